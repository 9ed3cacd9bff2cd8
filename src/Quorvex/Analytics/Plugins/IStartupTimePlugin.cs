namespace Quorvex.Analytics.Plugins;

/// <summary>The start-up-time plugin: when the process started, by two measures.</summary>
public interface IStartupTimePlugin
{
    bool IsInitialized { get; }

    /// <summary>Milliseconds since the process started.</summary>
    long ProcessMilliseconds { get; }

    /// <summary>The same span by the system's own count.</summary>
    long SysctlMilliseconds { get; }
}
