using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

/// <summary>Device, carrier, install and store data from the data plugins, handed back unchanged.</summary>
public static class NativeAndroidData
{
    private static INativeDataPlugin Plugin => PlatformPlugins.Current.NativeData;

    public static string GetDeviceData() => Plugin.GetDeviceData();

    public static string GetCarrierData() => Plugin.GetCarrierData();

    public static string GetDeviceInstallData() => Plugin.GetDeviceInstallData();

    public static string GetPlayStoreAvailableData() => Plugin.GetPlayStoreAvailableData();

    /// <summary>Empty text below API level 30, where the platform has no install-source record.</summary>
    public static string GetInstallSourceData()
    {
        if (GetSdkVersion() < 30)
        {
            Log.Logger.Warning?.Log("[QVXSDK][InstallData] Failed to get InstallSourceInfo. Build.VERSION < 30");
            return string.Empty;
        }
        return Plugin.GetInstallSourceData();
    }

    /// <summary>The referrer's JSON object; waits, with no time-out, for the plugin to call back.</summary>
    public static Task<string> RequestInstallReferrerData()
    {
        var source = new TaskCompletionSource<string>();
        var callback = new InstallReferrerCallback();
        callback.Completed += result => source.TrySetResult(result);
        Plugin.RequestReferrerInstallData(callback);
        return source.Task;
    }

    public static int GetSdkVersion() => Plugin.SdkInt;
}

#pragma warning disable IDE1006
#pragma warning restore IDE1006
