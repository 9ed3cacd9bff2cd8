/*
 * Fills in the interstitial side of AdUnit: event names, the request counter, revenue ranking and
 * the provider calls. The base class decides when these members run and handles the provider's
 * answers. Ranking reads the held ad and the configuration afresh each time, so a configuration
 * update can change the order without a new load.
 */
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Stats;

namespace Quorvex.Ads.Delivery;

public class InterstitialAdUnit(AdProvider provider, AnalyticsHelper analyticsHelper, PublisherSignals publisherSignals, AdStats statistics, string? tag, IAdUnitSettings settings)
    : AdUnit(provider, analyticsHelper, publisherSignals, statistics, tag, settings)
{
    public override string AnalyticsType => "interstitial";

    /// <summary>The configuration's factor for the held ad's network; 1 when none is given.</summary>
    private double NetworkRankingMultiplier =>
        AdManager.Current?.Config.NetworkRankingMultiplier?.InterstitialRankings is { } rankings && rankings.TryGetValue(AdInfo.NetworkName ?? string.Empty, out var factor)
            ? factor
            : 1;

    /// <summary>
    /// An ad with revenue 0.01, a unit multiplier of 1.5 and a network factor of 2 ranks as 0.03.
    /// </summary>
    public override double RankingRevenue => AdInfo.Revenue * Settings.RevenueMultiplier * NetworkRankingMultiplier;

    /// <summary>
    /// Spells out the factors of RankingRevenue; keep the two in step.
    /// </summary>
    public override string RankingRevenueDescription =>
        $"{Number(AdInfo.Revenue)} * {Number(Settings.RevenueMultiplier)} * {Number(NetworkRankingMultiplier)} ({AdInfo.NetworkName})";

    protected override string KindText => "interstitial";

    protected override string RequestEvent => AnalyticEvents.AdRequestInterstitial;

    protected override string SuccessEvent => AnalyticEvents.AdRequestSuccessInterstitial;

    protected override string FailedEvent => AnalyticEvents.AdRequestFailedToLoadInterstitial;

    protected override string ExpiredEvent => AnalyticEvents.AdExpiredInterstitial;

    protected override bool ReportsAuctionOnFailure => true;

    /// <summary>
    /// The counter lives in the shared runtime statistics, so it numbers requests across
    /// interstitial units. The increment comes first: a stored 0 gives 1.
    /// </summary>
    protected override int NextRequestCount() => ++Statistics.Runtime.InterstitialRequestCount;

    protected override void Hook(bool add) => Provider.Hook(Hooks, add);

    protected override void RequestFromProvider(string adUnitId, float cpmFloor) => RequestInternal(adUnitId, cpmFloor, Settings);

    /// <summary>
    /// A subclass can override this to change the provider call while keeping the base class's
    /// checks and error handling.
    /// </summary>
    protected virtual void RequestInternal(string adUnitId, float cpmFloor, IAdUnitSettings settings) =>
        Provider.RequestInterstitial(adUnitId, cpmFloor, settings);

    protected override void CheckIfExpiredInternal() => Provider.CheckIfInterstitialExpired(AdUnitId, this);

    /// <summary>
    /// The provider's callback carries no result, so a closed interstitial reports true; false
    /// comes from Show when the provider throws.
    /// </summary>
    protected override void ShowInternal(Action<bool>? callback) =>
        Provider.ShowInterstitial(AdUnitId, () => callback?.Invoke(true));

    public override string ToString() => $"({Mediation},\"{AdUnitId}\",int)";
}
