namespace Quorvex.Analytics.Plugins;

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
