/*
 * Adapts the static platform helpers for advertising id, memory, install data and start-up time to
 * the interfaces the analytics consumes. The three classes keep no state and do not depend on each
 * other: a member calls its helper when used and stores nothing. PlatformEnvironment creates the
 * advertising-id and memory bridges, StartupEvents the install-data one.
 */
using Quorvex.Analytics.Plugins;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Device;

namespace Quorvex.Analytics.Hosting;

/// <summary>The platform's advertising-id bridge, so the analytics and the init call read one id.</summary>
public sealed class BridgeAdvertisingId : IAdvertisingIdHelper
{
    /// <summary>
    /// Handlers attach straight to the static helper's event, so one added through this object can
    /// be removed through another instance.
    /// </summary>
    public event Action? ForceRefreshed
    {
        add => IDFAHelper.ForceRefreshed += value;
        remove => IDFAHelper.ForceRefreshed -= value;
    }

    /// <summary>
    /// Compared at each read, so a changed permission status is seen; a status other than
    /// Authorized gives false.
    /// </summary>
    public bool IsTrackingAuthorized => IDFAPlugin.AuthorizationStatus == IDFAPlugin.Status.Authorized;

    public Task<string> GetAdvertisingIdAsync() => IDFAHelper.GetAsync();
}

/// <summary>The platform's memory bridge, in megabytes.</summary>
public sealed class BridgeMemory : IMemoryPlugin
{
    public long TotalMegabytes => MemoryPlugin.GetMemoryInfo().TotalMemoryMb;

    public long AvailableMegabytes => MemoryPlugin.GetMemoryInfo().AvailableMemoryMb;

    public bool IsLow => MemoryPlugin.GetMemoryInfo().IsLowMemory;
}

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

    public Task<string> GetInstallReferrerJsonAsync() => NativeAndroidData.RequestInstallReferrerData();
}
