namespace Quorvex.Platform.Logging;

/// <summary>The legacy static face: messages carry their tags in the text, gated by the shifted level.</summary>
public static class Logger
{
    public static LegacyLogLevel LogLevel
    {
        get => LoggerFactory.Default.Settings.GetPlatformLogLevel();
        set => LoggerFactory.Default.Settings.SetPlatformLogLevel(value);
    }

    public static LegacyLogLevel LogLevelOverride
    {
        get => LogLevel;
        set => LogLevel = value;
    }

    public static void LogError(string message)
    {
        if (LogLevel >= LegacyLogLevel.Error)
            EngineLog.Error(message);
    }

    public static void LogWarning(string message)
    {
        if (LogLevel >= LegacyLogLevel.Warning)
            EngineLog.Warning(message);
    }

    public static void Log(string message)
    {
        if (LogLevel >= LegacyLogLevel.Info)
            EngineLog.Info(message);
    }

    public static void LogVerbose(string message)
    {
        if (LogLevel >= LegacyLogLevel.Verbose)
            EngineLog.Info(message);
    }

    /// <summary>An exception to the engine's exception log, masked like every line.</summary>
    public static void LogException(Exception exception) => EngineLog.Exception(exception);
}
