/*
 * Fills payload dictionaries and sends the ads events. The two static writers change the
 * dictionary they are given and return that same one, so their calls can be nested inside
 * LogEvent, which adds the mediation if it is missing and passes the result to the SendAdEvent
 * extension.
 */
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Ads.Analytics;

/// <summary>Sends the ads events with the primary mediation, and writes the ad and unit fields of their payloads.</summary>
public sealed class AnalyticsHelper(AdManager adManager)
{
    public IAnalytics? Analytics => adManager.Proxy.Analytics;

    public void LogEvent(string eventName, Dictionary<string, object?>? payload)
    {
        payload ??= [];
        // A mediation key already present, such as the one SetAdUnitAnalyticsPayload writes, wins
        // over the primary provider's name.
        if (!payload.ContainsKey("mediation"))
            payload["mediation"] = adManager.PrimaryProvider?.Name ?? string.Empty;
        Analytics.SendAdEvent(eventName, payload);
    }

    public static Dictionary<string, object?> SetAdInfoAnalyticsPayload(Dictionary<string, object?> payload, AdInfo? adInfo)
    {
        if (adInfo is null)
            return payload;
        payload["adunit"] = adInfo.AdUnitId;
        payload["network"] = adInfo.NetworkName;
        payload["creative_id"] = adInfo.CreativeId;
        // The cast needs a finite value within the range of decimal; otherwise it throws
        // OverflowException.
        payload["revenue"] = (decimal)adInfo.Revenue;
        // Without an auction id the key is left out, not sent empty.
        if (!string.IsNullOrEmpty(adInfo.AuctionId))
            payload["auction_id"] = adInfo.AuctionId;
        return payload;
    }

    public static Dictionary<string, object?> SetAdUnitAnalyticsPayload(Dictionary<string, object?> payload, IAdUnit? unit)
    {
        if (unit is null)
            return payload;
        payload["ad_type"] = unit.AnalyticsType;
        payload["cpm_floor"] = unit.CpmFloor;
        payload["adunit_tag"] = unit.Tag;
        payload["mediation"] = unit.Mediation;
        payload["ranking_revenue"] = unit.RankingRevenue;
        payload["ad_slot_id"] = unit.AdSlotId;
        return SetAdInfoAnalyticsPayload(payload, unit.AdInfo);
    }
}
