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
            Engine.Logging.Log.Error(message);
    }

    public static void LogWarning(string message)
    {
        if (LogLevel >= LegacyLogLevel.Warning)
            Engine.Logging.Log.Warning(message);
    }

    public static void Log(string message)
    {
        if (LogLevel >= LegacyLogLevel.Info)
            Engine.Logging.Log.Info(message);
    }

    public static void LogVerbose(string message)
    {
        if (LogLevel >= LegacyLogLevel.Verbose)
            Engine.Logging.Log.Info(message);
    }

    /// <summary>An exception to the engine's exception log, masked like every line.</summary>
    public static void LogException(Exception exception) => Engine.Logging.Log.Exception(exception);
}
