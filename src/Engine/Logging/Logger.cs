namespace Engine.Logging;

/// <summary>
/// The run's logger. Every line goes to every sink at or above <see cref="MinimumLevel"/>, its secrets masked first:
/// every way to log ends here, so this is the one place that masks.
/// </summary>
public sealed class Logger
{
    [ThreadStatic]
    private static Logger? current;

    private readonly List<ILogSink> sinks = [];
    private readonly Func<long> frame;

    public Logger(Func<long> frame) => this.frame = frame;

    /// <summary>Where lines go while no run is current: standard error, through the same masking.</summary>
    internal static Logger WithoutRun { get; } = CreateWithoutRun();

    /// <summary>The logger of the run current on this thread (the run's scope sets it), or the one without a run.</summary>
    public static Logger Current => current ?? WithoutRun;

    /// <summary>Makes <paramref name="logger"/> current on this thread and gives back the one it replaces.</summary>
    internal static Logger? Swap(Logger? logger)
    {
        var previous = current;
        current = logger;
        return previous;
    }

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (level < MinimumLevel || level == LogLevel.None)
            return;
        var entry = new LogEntry(level, SecretMask.Mask(message), exception, frame());
        for (var i = 0; i < sinks.Count; i++)
            sinks[i].Write(entry);
    }

    private static Logger CreateWithoutRun()
    {
        var logger = new Logger(static () => 0);
        logger.AddSink(new StandardErrorLogSink());
        return logger;
    }
}
