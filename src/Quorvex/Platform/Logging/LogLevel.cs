namespace Quorvex.Platform.Logging;

/// <summary>The level of the platform's loggers; errors are always written.</summary>
public enum LogLevel
{
    Error = 0,
    Warning = 1,
    Info = 2,
    Verbose = 3,
}

/// <summary>The older five-step level: the current level shifted by one.</summary>
public enum LegacyLogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 3,
    Verbose = 4,
}
