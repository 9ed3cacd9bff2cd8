namespace Quorvex.Platform.Logging;

/// <summary>Writes messages of one level.</summary>
public interface ILogHandler
{
    void Log(string message);
}

/// <summary>One handler per level; a level that is off has none, so no message is built for it.</summary>
public interface ILogger
{
    ILogHandler? Error { get; }

    ILogHandler? Warning { get; }

    ILogHandler? Info { get; }

    ILogHandler? Verbose { get; }
}

/// <summary>A logger named after the type that owns it.</summary>
public interface ILogger<T> : ILogger;

public interface ILoggerFactory
{
    LoggerSettings Settings { get; }

    ILogger GetLogger(params string?[] tags);

    ILogger<T> GetLogger<T>(params string?[] tags);
}

public static class LogHandlerExtensions
{
    public static bool IsEnabled(this ILogHandler? handler) => handler is not null;
}
