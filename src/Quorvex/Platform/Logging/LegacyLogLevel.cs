namespace Quorvex.Platform.Logging;

/// <summary>The older five-step level: the current level shifted by one.</summary>
public enum LegacyLogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 3,
    Verbose = 4,
}
