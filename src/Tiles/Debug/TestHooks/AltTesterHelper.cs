using Quorvex.Analytics.Partners;
using Quorvex.Platform.Sdk;
using Quorvex.Sdk;

namespace Tiles.Debug.TestHooks;

/// <summary>
/// The hook a UI-test driver running inside the app's process synchronises through. It opens no transport of its
/// own: whatever reaches it has to be in the process already, so no outside caller can replace remote config.
/// </summary>
public static class AltTesterHelper
{
    private static TaskCompletionSource<bool> Ready => Runtime.Current.Service<ReadyHolder>().Source;

    public static void AltTesterReady() => Ready.TrySetResult(true);

    public static async Task WaitForAltTester()
    {
        var started = Time.RealtimeSinceStartup;
        await Ready.Task;
        var waited = (long)Math.Round((Time.RealtimeSinceStartup - started) * 1000);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[QVXSDK] WaitForAltTester waited {0} ms", waited));
    }

    public static void EnableAdsDebugLogs()
    {
        if (SDK.Ads is Quorvex.Ads.Core.IAdManager ads)
            ads.DebugLogsEnabled = true;
    }

    public static void SetRemoteConfigOverrides(string json) => SDKCore.RemoteConfig.SetLocalOverrides(json);

    public static List<string> GetLoggedAnalyticsEvents() => AltTesterTracker.GetLoggedEvents();

    private sealed class ReadyHolder
    {
        public TaskCompletionSource<bool> Source { get; } = new();
    }
}
