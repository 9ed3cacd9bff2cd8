/*
 * Wires the analytics to SDKCore, persistent storage and the device bridges in one
 * AnalyticsEnvironment. SdkAnalytics calls it when it makes its default hub.
 */
using Quorvex.Analytics.Environment;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;

namespace Quorvex.Analytics.Hosting;

/// <summary>The analytics' one view of the platform: game server, remote config, lifecycle, stats and device bridges.</summary>
public static class PlatformEnvironment
{
    /// <summary>
    /// LifecycleHelper, DataPath and AppVersion are read during this call, so they must be ready by
    /// then; session clearing and HostObject are delegates, evaluated only when invoked.
    /// </summary>
    public static AnalyticsEnvironment Create() => new()
    {
        Server = new PlatformAnalyticsServer(),
        Remote = new PlatformRemoteValues(),
        Lifecycle = new PlatformLifecycle(SDKCore.LifecycleHelper),
        DataFolder = PersistentData.DataPath,
        AppVersion = SDKCore.Stats.AppVersion,
        ClearSessionStorage = () => Platform.Storage.Storage.Session.DeleteAll(),
        Stats = new PlatformSdkStats(),
        Memory = new BridgeMemory(),
        AdvertisingId = new BridgeAdvertisingId(),
        HostObject = () => SDKCore.SceneObject,
    };
}
