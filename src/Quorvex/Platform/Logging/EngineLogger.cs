/*
 * Gives each log level its own handler, or null when the level in the settings is lower, so
 * callers writing through "?." skip both the call and the building of its message. The handlers
 * are created once in the constructor, and the properties only decide whether to hand them out.
 * Error is not filtered here, and verbose lines go to the engine's info log.
 */
namespace Quorvex.Platform.Logging;

/// <summary>A logger whose handlers write its prefix and the message to the engine's log; levels are read at each access.</summary>
public class EngineLogger : ILogger
{
    private readonly LoggerSettings settings;
    private readonly ILogHandler errorLogHandler;
    private readonly ILogHandler warningLogHandler;
    private readonly ILogHandler infoLogHandler;
    private readonly ILogHandler verboseLogHandler;

    public EngineLogger(LoggerSettings settings, string prefix)
    {
        this.settings = settings;
        Prefix = prefix;
        errorLogHandler = new EngineErrorLogger(prefix);
        warningLogHandler = new EngineWarningLogger(prefix);
        infoLogHandler = new EngineInfoLogger(prefix);
        verboseLogHandler = new EngineInfoLogger(prefix);
    }

    public string Prefix { get; }

    public virtual ILogHandler? Error => errorLogHandler;

    /// <summary>
    /// Levels grow with detail: at Warning (1) this handler is given, while Info (2) and Verbose
    /// (3) are null.
    /// </summary>
    public virtual ILogHandler? Warning => settings.LogLevel >= LogLevel.Warning ? warningLogHandler : null;

    public virtual ILogHandler? Info => settings.LogLevel >= LogLevel.Info ? infoLogHandler : null;

    public virtual ILogHandler? Verbose => settings.LogLevel >= LogLevel.Verbose ? verboseLogHandler : null;

    private sealed class EngineErrorLogger(string prefix) : ILogHandler
    {
        public void Log(string message) => Engine.Logging.Log.Error(prefix + message);
    }

    private sealed class EngineWarningLogger(string prefix) : ILogHandler
    {
        public void Log(string message) => Engine.Logging.Log.Warning(prefix + message);
    }

    private sealed class EngineInfoLogger(string prefix) : ILogHandler
    {
        public void Log(string message) => Engine.Logging.Log.Info(prefix + message);
    }
}
