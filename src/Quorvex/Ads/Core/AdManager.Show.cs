using System.Globalization;
using Engine.Loop;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Delivery;
using Quorvex.Platform.Utilities;

namespace Quorvex.Ads.Core;

public partial class AdManager
{
    private const string CrashTimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private readonly Dictionary<string, int> impressionsBeforeBackToBack = [];

    public bool IsShowingAd { get; protected set; }

    public Dictionary<string, object?> InterstitialCustomAnalyticsParams { get; private set; } = [];

    public Dictionary<string, object?> RewardedCustomAnalyticsParams { get; private set; } = [];

    public DateTime InterstitialShownTime { get; private set; }

    public DateTime RewardedShownTime { get; private set; }

    public event Action<AdWillBeShownEventArgs>? AdWillBeShown;
    public event Action<AdWillBeShownEventArgs>? InterstitialWillBeShown;
    public event Action<AdWillBeShownEventArgs>? RewardedVideoWillBeShown;
    public event Action<AdWasShownEventArgs>? AdWasShown;
    public event Action<AdWasShownEventArgs>? InterstitialWasShown;
    public event Action<AdWasShownEventArgs>? RewardedVideoWasShown;

    public virtual AdShowResult ShowInterstitial(string placement) => ShowInterstitial(new InterstitialPlacement(placement));

    public virtual AdShowResult ShowInterstitial(InterstitialPlacement placement) => ShowInterstitial(placement, null);

    public AdShowResult ShowInterstitial(InterstitialPlacement placement, IAdUnit? overrideAdUnit)
    {
        if (!InterstitialController.PlacementEnabled(placement))
            return ProcessInterstitialFailure(AdFailureReasons.PlacementNotEnabled);
        var opportunity = CreateInterstitialAdOpportunity(placement.Id);
        if (IsShowingAd)
            return ProcessInterstitialFailure(AdFailureReasons.AlreadyShowingAnAd);
        if (!ShouldShowAd(opportunity))
            return ProcessInterstitialFailure(AdFailureReasons.ShouldShowCheckFailed);
        if (overrideAdUnit is not null)
            opportunity = new AdOpportunity(opportunity.Placement, opportunity.CustomAnalyticsParams, [overrideAdUnit]);
        return ShowInterstitialInternal(opportunity);
    }

    public virtual AdShowResult ShowRewardedVideo(string placement) => ShowRewardedVideo(new RewardedVideoPlacement(placement));

    public virtual AdShowResult ShowRewardedVideo(RewardedVideoPlacement placement) => ShowRewardedVideo(placement, null);

    public AdShowResult ShowRewardedVideo(RewardedVideoPlacement placement, IAdUnit? overrideAdUnit)
    {
        var opportunity = CreateRewardedAdOpportunity(placement.Id);
        if (IsShowingAd)
            return ProcessRewardedFailure(AdFailureReasons.AlreadyShowingAnAd);
        if (overrideAdUnit is not null)
            opportunity = new AdOpportunity(opportunity.Placement, opportunity.CustomAnalyticsParams, [overrideAdUnit]);
        return ShowRewardedVideoInternal(opportunity);
    }

    public bool ShouldShowAd(AdOpportunity opportunity) => InterstitialController.ShouldShow(opportunity);

    public IDelayedAdWrapper? TryGetDelayedInterstitialWrapper(string placement)
    {
        var opportunity = CreateInterstitialAdOpportunity(placement);
        var shouldShow = ShouldShowAd(opportunity);
        var cached = HasCachedInterstitial;
        return shouldShow && cached ? new DelayedInterstitialWrapper(this, opportunity) : null;
    }

    public IDelayedAdWrapper? TryGetDelayedRewardedWrapper(string placement)
    {
        var opportunity = CreateRewardedAdOpportunity(placement);
        return HasCachedRewardedVideo ? new DelayedRewardedWrapper(this, opportunity) : null;
    }

    private AdShowResult ProcessInterstitialFailure(string reason)
    {
        logger.Warning?.Log("[QVXSDK][Ads] ShowInterstitial failed. Reason: " + reason);
        return AdShowResult.Fail;
    }

    private AdShowResult ProcessRewardedFailure(string reason)
    {
        logger.Warning?.Log("[QVXSDK][Ads] ShowRewardedVideo failed. Reason: " + reason);
        return AdShowResult.Fail;
    }

    private AdOpportunity CreateInterstitialAdOpportunity(string placement)
    {
        logger.Info?.Log("[QVXSDK][Ads] ShowInterstitial(" + placement + ")");
        Stats.IncrementInterstitialOpportunityCount();
        var parameters = new Dictionary<string, object?>();
        var candidates = SelectInterstitialAdUnit(parameters, true);
        CheckIfAdsExpired();
        return new AdOpportunity(placement, parameters, candidates);
    }

    private AdOpportunity CreateRewardedAdOpportunity(string placement)
    {
        logger.Info?.Log("[QVXSDK][Ads] ShowRewardedVideo(" + placement + ")");
        Stats.IncrementRewardedVideoOpportunityCount();
        var parameters = new Dictionary<string, object?>();
        var candidates = SelectRewardedVideoAdUnit(parameters, true);
        CheckIfAdsExpired();
        return new AdOpportunity(placement, parameters, candidates);
    }

    internal AdShowResult ShowInterstitialInternal(AdOpportunity opportunity)
    {
        var unit = opportunity.AdUnit;
        Stats.InterstitialShowCount++;
        var parameters = DictionaryMergeEx.Merge(opportunity.CustomAnalyticsParams, new Dictionary<string, object?>
        {
            ["count"] = Stats.InterstitialShowCount,
            ["placement"] = opportunity.Placement,
            ["funnel_id"] = unit?.FunnelId,
        });
        InterstitialCustomAnalyticsParams = parameters;
        LogInterstitialEvent(AnalyticEvents.AdCallInterstitial);
        if (!Initialized)
        {
            LogInterstitialEvent(AnalyticEvents.AdCallFailNotInitializedInterstitial);
            return ProcessInterstitialFailure(AdFailureReasons.NotInitialized);
        }
        if (unit is not { IsLoaded: true })
        {
            LogInterstitialEvent(unit is { IsLoading: true } ? AnalyticEvents.AdCallFailStillLoadingInterstitial : AnalyticEvents.AdCallFailNoAdToShowInterstitial);
            RequestInterstitial();
            return ProcessInterstitialFailure(AdFailureReasons.NothingToShow);
        }
        var info = unit.AdInfo;
        var willBeShown = new AdWillBeShownEventArgs(opportunity.Placement);
        AdWillBeShown?.SafeInvoke(willBeShown);
        InterstitialWillBeShown?.SafeInvoke(willBeShown);
        AnalyticsHelper.SetAdUnitAnalyticsPayload(parameters, unit);
        LogEvent(AnalyticEvents.AdCachedInterstitial, CachedPayload(Stats.InterstitialShowCount, unit, opportunity));
        LogInterstitialEvent(AnalyticEvents.AdCallSuccessInterstitial);
        WriteShowCrashKeys("interstitial", "interstitial_ts", info);
        InterstitialShownTime = Time.UtcNow;
        Stats.InterstitialShowSuccessCount++;
        IsShowingAd = true;
        opportunity.tcs ??= new TaskCompletionSource<bool>();
        opportunity.ads.Add(info);
        SubscribeHandlers(unit, interstitial: true);
        if (!impressionsBeforeBackToBack.ContainsKey(opportunity.Placement))
            impressionsBeforeBackToBack[opportunity.Placement] = BackToBackFrequency(opportunity.Placement);
        logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads] Back to back interstitial counter is {0}", impressionsBeforeBackToBack[opportunity.Placement]));
        logger.Info?.Log($"[QVXSDK][Ads] Show adunit {unit}");
        var firstOfPair = opportunity.AdUnits!.Count >= 2 && impressionsBeforeBackToBack[opportunity.Placement] == 0;
        Action<bool> completion = firstOfPair
            ? _ => FirstOfPairCompletion(opportunity, info)
            : result => InterstitialCompletion(opportunity, info, result);
        RulesComponent.InterstitialWillBeShown(info.AdUnitId, opportunity.Placement);
        unit.Show(completion);
        return new AdShowResult(true, info, opportunity.ads, opportunity.tcs.Task);
    }

    private int BackToBackFrequency(string placement) =>
        Config.Placements is { } map && map.TryGetValue(placement, out var entry) ? entry.BackToBackFrequency : -1;

    private void InterstitialCompletion(AdOpportunity opportunity, AdInfo info, bool result)
    {
        logger.Info?.Log($"[QVXSDK][Ads] ShowInterstitial finished with result: {result}");
        if (impressionsBeforeBackToBack.TryGetValue(opportunity.Placement, out var counter) && counter > 0)
            impressionsBeforeBackToBack[opportunity.Placement] = counter - 1;
        Proxy.SetCrashMetadata("successful_creative_id", info.CreativeId);
        var wasShown = new AdWasShownEventArgs(opportunity.Placement, opportunity.ads);
        AdWasShown?.SafeInvoke(wasShown);
        InterstitialWasShown?.SafeInvoke(wasShown);
        IsShowingAd = false;
        opportunity.tcs!.TrySetResult(true);
    }

    /// <summary>
    /// The first ad of a back-to-back pair closed: the second follows under the same completion. When the second cannot
    /// start, the pair ends as a single show would, so nobody waits for an ad that never comes.
    /// </summary>
    private void FirstOfPairCompletion(AdOpportunity opportunity, AdInfo info)
    {
        logger.Info?.Log("[QVXSDK][Ads] Only first interstitial finished");
        var frequency = BackToBackFrequency(opportunity.Placement);
        impressionsBeforeBackToBack[opportunity.Placement] = frequency >= 0 ? frequency + 1 : frequency;
        var next = CreateInterstitialAdOpportunity(opportunity.Placement);
        next.tcs = opportunity.tcs;
        next.ads = opportunity.ads;
        var second = ShowInterstitialInternal(next);
        if (!second.WasShown)
            InterstitialCompletion(opportunity, info, true);
    }

    internal AdShowResult ShowRewardedVideoInternal(AdOpportunity opportunity)
    {
        var unit = opportunity.AdUnit;
        Stats.RewardedShowCount++;
        var parameters = DictionaryMergeEx.Merge(opportunity.CustomAnalyticsParams, new Dictionary<string, object?>
        {
            ["count"] = Stats.RewardedShowCount,
            ["placement"] = opportunity.Placement,
            ["funnel_id"] = unit?.FunnelId,
        });
        RewardedCustomAnalyticsParams = parameters;
        LogRewardedEvent(AnalyticEvents.AdCallRewarded);
        if (!Initialized)
        {
            LogRewardedEvent(AnalyticEvents.AdCallFailNotInitializedRewarded);
            return ProcessRewardedFailure(AdFailureReasons.NotInitialized);
        }
        if (unit is not { IsLoaded: true })
        {
            LogRewardedEvent(unit is { IsLoading: true } ? AnalyticEvents.AdCallFailStillLoadingRewarded : AnalyticEvents.AdCallFailNoAdToShowRewarded);
            RequestRewardedVideo();
            return ProcessRewardedFailure(AdFailureReasons.NothingToShow);
        }
        var info = unit.AdInfo;
        var willBeShown = new AdWillBeShownEventArgs(opportunity.Placement);
        AdWillBeShown?.SafeInvoke(willBeShown);
        RewardedVideoWillBeShown?.SafeInvoke(willBeShown);
        AnalyticsHelper.SetAdUnitAnalyticsPayload(parameters, unit);
        LogEvent(AnalyticEvents.AdCachedRewarded, CachedPayload(Stats.RewardedShowCount, unit, opportunity));
        LogRewardedEvent(AnalyticEvents.AdCallSuccessRewarded);
        WriteShowCrashKeys("rewarded", "rewarded_ts", info);
        RewardedShownTime = Time.UtcNow;
        Stats.RewardedShowSuccessCount++;
        IsShowingAd = true;
        opportunity.tcs ??= new TaskCompletionSource<bool>();
        opportunity.ads.Add(info);
        SubscribeHandlers(unit, interstitial: false);
        logger.Info?.Log($"[QVXSDK][Ads] Show adunit {unit}");
        unit.Show(result =>
        {
            logger.Info?.Log($"[QVXSDK][Ads] ShowRewardedVideo finished with result: {result}");
            Proxy.SetCrashMetadata("successful_creative_id", info.CreativeId);
            var wasShown = new AdWasShownEventArgs(opportunity.Placement, opportunity.ads);
            AdWasShown?.SafeInvoke(wasShown);
            RewardedVideoWasShown?.SafeInvoke(wasShown);
            IsShowingAd = false;
            opportunity.tcs!.TrySetResult(result);
        });
        return new AdShowResult(true, info, opportunity.ads, opportunity.tcs.Task);
    }

    private void WriteShowCrashKeys(string adType, string timeKey, AdInfo info)
    {
        Proxy.SetCrashMetadata("ad_type", adType);
        Proxy.SetCrashMetadata(timeKey, Time.UtcNow.ToString(CrashTimeFormat, CultureInfo.InvariantCulture));
        Proxy.SetCrashMetadata("network", info.NetworkName);
        Proxy.SetCrashMetadata("creative_id", info.CreativeId);
    }

    private static Dictionary<string, object?> CachedPayload(int count, IAdUnit shown, AdOpportunity opportunity) => new()
    {
        ["count"] = count,
        ["funnel_id"] = shown.FunnelId,
        ["cached_adunits"] = (opportunity.AdUnits ?? []).Where(u => u.IsLoaded).Select(u => new Dictionary<string, object?>
        {
            ["adunit"] = u.AdUnitId,
            ["ad_slot_id"] = u.AdSlotId,
            ["network"] = u.AdInfo.NetworkName,
            ["revenue"] = (decimal)u.AdInfo.Revenue,
            ["ranking_revenue"] = u.RankingRevenue,
        }).ToList(),
    };

    private void LogInterstitialEvent(string name) => LogEvent(name, new Dictionary<string, object?>(InterstitialCustomAnalyticsParams));

    private void LogRewardedEvent(string name) => LogEvent(name, new Dictionary<string, object?>(RewardedCustomAnalyticsParams));

    private void SubscribeHandlers(IAdUnit unit, bool interstitial)
    {
        unit.OnShown -= AdProvider_InterstitialAdShown;
        unit.OnClicked -= AdProvider_InterstitialAdClicked;
        unit.OnHidden -= AdProvider_InterstitialAdHidden;
        unit.OnFailedToDisplay -= AdProvider_InterstitialAdFailedToDisplay;
        unit.OnShown -= AdProvider_RewardedAdShown;
        unit.OnClicked -= AdProvider_RewardedAdClicked;
        unit.OnHidden -= AdProvider_RewardedAdHidden;
        unit.OnFailedToDisplay -= AdProvider_RewardedAdFailedToDisplay;
        if (interstitial)
        {
            unit.OnShown += AdProvider_InterstitialAdShown;
            unit.OnClicked += AdProvider_InterstitialAdClicked;
            unit.OnHidden += AdProvider_InterstitialAdHidden;
            unit.OnFailedToDisplay += AdProvider_InterstitialAdFailedToDisplay;
        }
        else
        {
            unit.OnShown += AdProvider_RewardedAdShown;
            unit.OnClicked += AdProvider_RewardedAdClicked;
            unit.OnHidden += AdProvider_RewardedAdHidden;
            unit.OnFailedToDisplay += AdProvider_RewardedAdFailedToDisplay;
        }
    }

    protected virtual void AdProvider_InterstitialAdShown(IAdUnit unit, AdInfo adInfo)
    {
        AnalyticsHelper.SetAdInfoAnalyticsPayload(InterstitialCustomAnalyticsParams, adInfo);
        LogInterstitialEvent(AnalyticEvents.AdImpressionInterstitial);
        ProcessAdRevenue(adInfo, unit.Mediation, "interstitial");
        Stats.IncrementInterstitialImpressionCount();
        Proxy.Analytics.SendAdEvent(AnalyticEvents.AdImpression, null);
    }

    protected virtual void AdProvider_InterstitialAdClicked(IAdUnit unit, AdInfo adInfo)
    {
        Stats.IncrementInterstitialClickCount();
        LogInterstitialEvent(AnalyticEvents.AdClickInterstitial);
    }

    protected virtual void AdProvider_InterstitialAdHidden(IAdUnit unit, AdInfo adInfo)
    {
        InterstitialCustomAnalyticsParams["time"] = (Time.UtcNow - InterstitialShownTime).TotalMilliseconds;
        LogInterstitialEvent(AnalyticEvents.AdCloseInterstitial);
    }

    protected virtual void AdProvider_InterstitialAdFailedToDisplay(IAdUnit unit, ErrorInfo error)
    {
        InterstitialCustomAnalyticsParams["error"] = error.Message;
        LogInterstitialEvent(AnalyticEvents.AdFailedToDisplayInterstitial);
    }

    protected virtual void AdProvider_RewardedAdShown(IAdUnit unit, AdInfo adInfo)
    {
        AnalyticsHelper.SetAdInfoAnalyticsPayload(RewardedCustomAnalyticsParams, adInfo);
        LogRewardedEvent(AnalyticEvents.AdImpressionRewarded);
        ProcessAdRevenue(adInfo, unit.Mediation, "rewardedVideo");
        Stats.IncrementRewardedVideoImpressionCount();
        Proxy.Analytics.SendAdEvent(AnalyticEvents.AdImpression, null);
    }

    protected virtual void AdProvider_RewardedAdClicked(IAdUnit unit, AdInfo adInfo)
    {
        Stats.IncrementRewardedVideoClickCount();
        LogRewardedEvent(AnalyticEvents.AdClickRewarded);
    }

    protected virtual void AdProvider_RewardedAdHidden(IAdUnit unit, AdInfo adInfo)
    {
        RewardedCustomAnalyticsParams["time"] = (Time.UtcNow - RewardedShownTime).TotalMilliseconds;
        LogRewardedEvent(AnalyticEvents.AdCloseRewarded);
    }

    protected virtual void AdProvider_RewardedAdFailedToDisplay(IAdUnit unit, ErrorInfo error)
    {
        RewardedCustomAnalyticsParams["error"] = error.Message;
        LogRewardedEvent(AnalyticEvents.AdFailedToDisplayRewarded);
    }

    public void ProcessAdRevenue(AdInfo adInfo, string mediation, string adFormat) =>
        Proxy.TrackAdRevenue((decimal)adInfo.Revenue, "USD", mediation, adInfo.NetworkName, adInfo.AdUnitId, adFormat);
}

/// <summary>Shows later, with the candidates chosen at wrap time and no further checks.</summary>
public sealed class DelayedInterstitialWrapper(AdManager manager, AdOpportunity opportunity) : IDelayedAdWrapper
{
    public AdShowResult Show() => manager.ShowInterstitialInternal(opportunity);
}

public sealed class DelayedRewardedWrapper(AdManager manager, AdOpportunity opportunity) : IDelayedAdWrapper
{
    public AdShowResult Show() => manager.ShowRewardedVideoInternal(opportunity);
}
