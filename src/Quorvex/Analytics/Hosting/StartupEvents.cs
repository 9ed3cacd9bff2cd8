using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Analytics.Startup;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Hosting;

/// <summary>The start-up events of one start, over the platform's device bridges and the partners' ids.</summary>
public static class StartupEvents
{
    public static void Log(AnalyticsHub hub, AppsFlyerManager appsFlyer, IAdjustManager adjust)
    {
        var device = new BridgeInstallData();
        hub.LogStartupEvents(device, device, new StartupIds
        {
            FirebaseInstanceId = FirebaseAnalyticsTracker.GetInstanceId,
            AppsFlyerId = appsFlyer.GetAppsFlyerId,
            AdjustId = adjust.GetId,
        });
    }
}
