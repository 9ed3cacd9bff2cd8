using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Partners;

/// <summary>Puts Firebase, AppsFlyer and Adjust behind the server tracker in the hub's default list, in that order.</summary>
public static class PartnerTrackers
{
    public static void AddDefaults(AnalyticsHub hub, IFirebaseAnalyticsSdk firebase, AppsFlyerManager appsFlyer, IAdjustManager adjust)
    {
        var environment = hub.Environment;
        hub.PartnerTrackers.Add(new FirebaseAnalyticsTracker(firebase, environment.Server, environment.Sections, environment.AdvertisingId));
        hub.PartnerTrackers.Add(new AppsFlyerAnalyticsTracker(appsFlyer, environment.Remote));
        hub.PartnerTrackers.Add(new AdjustAnalyticsTracker(adjust));
    }
}
