/*
 * Forwards install, store, carrier and device queries to NativeAndroidData and start-up timings to
 * StartupTime. It stores no result, so each property read calls the helper again; StartupEvents
 * passes one instance for both interfaces.
 */
using Quorvex.Analytics.Plugins;
using Quorvex.Platform.Device;

namespace Quorvex.Analytics.Hosting;

/// <summary>The platform's install-data and start-up-time bridges.</summary>
public sealed class BridgeInstallData : IInstallDataPlugin, IStartupTimePlugin
{
    public string InstallSourceJson => NativeAndroidData.GetInstallSourceData();

    public string StoreAvailabilityJson => NativeAndroidData.GetPlayStoreAvailableData();

    public string InstallDataJson => NativeAndroidData.GetDeviceInstallData();

    public string CarrierJson => NativeAndroidData.GetCarrierData();

    public string DeviceJson => NativeAndroidData.GetDeviceData();

    public bool IsInitialized => StartupTime.Initialized();

    public long ProcessMilliseconds => StartupTime.GetTimeFromStartup();

    public long SysctlMilliseconds => StartupTime.GetTimeFromStartupSysctl();

    /// <summary>
    /// Hands back the helper's own task, so a failure in it surfaces when the caller awaits.
    /// </summary>
    public Task<string> GetInstallReferrerJsonAsync() => NativeAndroidData.RequestInstallReferrerData();
}
