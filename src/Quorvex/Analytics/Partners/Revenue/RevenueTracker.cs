/*
 * Passes each revenue record straight on to the partner SDK wrappers, one after another and
 * without keeping state. Ad revenue goes to AppsFlyer, Adjust and Firebase, purchases to AppsFlyer
 * and Adjust. The calls run in sequence, so an exception from one partner keeps the later ones
 * from being called.
 */
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;

namespace Quorvex.Analytics.Partners.Revenue;

/// <summary>The single entry for ad and purchase revenue, fanned out to the partners. All of it counts as USD.</summary>
public sealed class RevenueTracker(AppsFlyerManager appsFlyer, IAdjustManager adjust) : IRevenueTracker
{
    public void TrackAdRevenue(AdRevenueData data)
    {
        // The partners' ad calls take a double, so the decimal is converted once and they receive
        // the same amount. CurrencyCode is not passed on.
        var revenue = (double)data.Revenue;
        appsFlyer.SendAdRevenue(data.AdProviderName, data.NetworkName, data.AdUnitId, data.AdFormat, revenue);
        adjust.SendAdRevenue(data.AdProviderName, data.NetworkName, data.AdUnitId, data.AdFormat, revenue);
        FirebaseAnalyticsTracker.SendAdRevenue(data.AdProviderName, data.NetworkName, data.AdUnitId, data.AdFormat, revenue);
    }

    public void TrackIapRevenue(IapRevenueData data)
    {
        // Sandbox purchases stop here, before any partner counts them as revenue.
        if (data.Sandbox)
            return;
        appsFlyer.SendPurchaseEvent(data.CurrencyCode, data.Revenue, null);
        adjust.SendPurchaseEvent(data.CurrencyCode, data.Revenue, data.TransactionId);
    }
}
