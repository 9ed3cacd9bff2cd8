/*
 * Binds the general ad unit to rewarded videos: requests, shows, expiry checks and hooks go to the
 * provider's rewarded members, under the rewarded event names. The base class supplies the flow
 * that these overrides plug into, and the class keeps no state of its own beyond the request count
 * it raises in the shared statistics.
 */
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Stats;

namespace Quorvex.Ads.Delivery;

public class RewardedVideoAdUnit(AdProvider provider, AnalyticsHelper analyticsHelper, PublisherSignals publisherSignals, AdStats statistics, string? tag, IAdUnitSettings settings)
    : AdUnit(provider, analyticsHelper, publisherSignals, statistics, tag, settings)
{
    public override string AnalyticsType => "rewarded";

    /// <summary>The network factors of the configuration rank interstitials only.</summary>
    public override double RankingRevenue => AdInfo.Revenue * Settings.RevenueMultiplier;

    /// <summary>
    /// Spells out the product that RankingRevenue computes, so the two must change together;
    /// revenue 2 with multiplier 1.5 ranks as 3.
    /// </summary>
    public override string RankingRevenueDescription => $"{Number(AdInfo.Revenue)} * {Number(Settings.RevenueMultiplier)}";

    protected override string KindText => "rewarded video";

    protected override string RequestEvent => AnalyticEvents.AdRequestRewarded;

    protected override string SuccessEvent => AnalyticEvents.AdRequestSuccessRewarded;

    protected override string FailedEvent => AnalyticEvents.AdRequestFailedToLoadRewarded;

    protected override string ExpiredEvent => AnalyticEvents.AdExpiredRewarded;

    protected override bool ReportsAuctionOnFailure => false;

    /// <summary>
    /// Incremented before it is returned, so the number already includes this request: a count of 0
    /// yields 1.
    /// </summary>
    protected override int NextRequestCount() => ++Statistics.Runtime.RewardedVideoRequestCount;

    protected override void Hook(bool add) => Provider.HookRewarded(Hooks, add);

    protected override void RequestFromProvider(string adUnitId, float cpmFloor) => Provider.RequestRewardedVideo(adUnitId, cpmFloor, Settings);

    protected override void CheckIfExpiredInternal() => Provider.CheckIfRewardedVideoExpired(AdUnitId, this);

    /// <summary>
    /// The provider gets a callback even when the caller gave none, and the reward result passes
    /// through unchanged.
    /// </summary>
    protected override void ShowInternal(Action<bool>? callback) => Provider.ShowRewardedVideo(AdUnitId, rewarded => callback?.Invoke(rewarded));

    public override string ToString() => $"({Mediation},\"{AdUnitId}\",rv)";
}
