namespace Quorvex.Platform.Logging;

/// <summary>The level of the platform's loggers; errors are always written.</summary>
public enum LogLevel
{
    Error = 0,
    Warning = 1,
    Info = 2,
    Verbose = 3,
}
