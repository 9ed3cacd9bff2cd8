namespace Engine.Logging;

/// <summary>Keeps every line of a run's log, so tools and tests can read it and refuse errors nobody expected.</summary>
public sealed class LogRecorder : ILogSink
{
    private readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> Entries => entries;

    public void Write(in LogEntry entry) => entries.Add(entry);

    /// <summary>Hands over the errors logged so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message).ToList();
        entries.RemoveAll(e => e.Level >= LogLevel.Error);
        return errors;
    }

    /// <summary>Throws when an error was logged that nobody took.</summary>
    public void ThrowIfErrors()
    {
        var errors = entries.Where(e => e.Level >= LogLevel.Error).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException("Unexpected errors were logged:" + Environment.NewLine + string.Join(Environment.NewLine, errors));
    }
}
