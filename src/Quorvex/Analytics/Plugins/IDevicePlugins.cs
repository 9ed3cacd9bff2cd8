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

/// <summary>Install, store, carrier and device facts as JSON texts; empty when unknown.</summary>
public interface IInstallDataPlugin
{
    string InstallSourceJson { get; }

    string StoreAvailabilityJson { get; }

    string InstallDataJson { get; }

    string CarrierJson { get; }

    string DeviceJson { get; }

    Task<string> GetInstallReferrerJsonAsync();
}
