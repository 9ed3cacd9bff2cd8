/*
 * Runs the show of an interstitial or a rewarded video from the public call to the completed task.
 * A Show method builds an opportunity, applies its gates and hands over to ShowAd, which does the
 * shared steps and starts the unit; the completion callback leads to CompleteShow, which raises
 * the events, clears IsShowingAd and completes the task. The unit's own events arrive separately
 * through the AdProvider_ handlers and use the parameters that ShowAd stored for that kind.
 * Interstitials can also run as back-to-back pairs, counted per placement and sharing one task and
 * one list of ads.
 */
using System.Globalization;
using Engine.Loop;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Delivery;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Core;

public partial class AdManager
{
    private const string CrashTimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    /// <summary>
    /// Per placement, the single shows left before a pair is due: 0 means the next show may be a
    /// pair, and -1 means that pairs are off.
    /// </summary>
    private readonly Dictionary<string, int> impressionsBeforeBackToBack = [];
    private readonly AdShowState interstitialShow = new();
    private readonly AdShowState rewardedShow = new();

    /// <summary>
    /// One flag for both kinds, so a running rewarded video also blocks an interstitial. It stays
    /// true from the first ad of a pair to the end of the second.
    /// </summary>
    public bool IsShowingAd { get; protected set; }

    public Dictionary<string, object?> InterstitialCustomAnalyticsParams => interstitialShow.CustomAnalyticsParams;

    public Dictionary<string, object?> RewardedCustomAnalyticsParams => rewardedShow.CustomAnalyticsParams;

    public DateTime InterstitialShownTime => interstitialShow.ShownTime;

    public DateTime RewardedShownTime => rewardedShow.ShownTime;

    /// <summary>
    /// Raised for each ad that starts, so twice for a full pair, whereas AdWasShown is raised once
    /// when the pair ends. The general event comes before the one of the kind.
    /// </summary>
    public event Action<AdWillBeShownEventArgs>? AdWillBeShown;
    public event Action<AdWillBeShownEventArgs>? InterstitialWillBeShown;
    public event Action<AdWillBeShownEventArgs>? RewardedVideoWillBeShown;
    public event Action<AdWasShownEventArgs>? AdWasShown;
    public event Action<AdWasShownEventArgs>? InterstitialWasShown;
    public event Action<AdWasShownEventArgs>? RewardedVideoWasShown;

    public virtual AdShowResult ShowInterstitial(string placement) => ShowInterstitial(new InterstitialPlacement(placement));

    public virtual AdShowResult ShowInterstitial(InterstitialPlacement placement) => ShowInterstitial(placement, null);

    /// <summary>
    /// The order of the gates decides what is counted: a disabled placement returns before an
    /// opportunity exists, while the later refusals have already counted one.
    /// </summary>
    public AdShowResult ShowInterstitial(InterstitialPlacement placement, IAdUnit? overrideAdUnit)
    {
        var kind = AdShowKind.Interstitial;
        if (!InterstitialController.PlacementEnabled(placement))
            return ProcessFailure(kind, AdFailureReasons.PlacementNotEnabled);
        var opportunity = CreateAdOpportunity(kind, placement.Id);
        if (IsShowingAd)
            return ProcessFailure(kind, AdFailureReasons.AlreadyShowingAnAd);
        if (!ShouldShowAd(opportunity))
            return ProcessFailure(kind, AdFailureReasons.ShouldShowCheckFailed);
        // The override is applied after ShouldShowAd, so that check judges the opportunity with
        // the selected units.
        return ShowInterstitialInternal(WithOverride(opportunity, overrideAdUnit));
    }

    public virtual AdShowResult ShowRewardedVideo(string placement) => ShowRewardedVideo(new RewardedVideoPlacement(placement));

    public virtual AdShowResult ShowRewardedVideo(RewardedVideoPlacement placement) => ShowRewardedVideo(placement, null);

    /// <summary>
    /// Has no placement or ShouldShow gate as interstitials do; only a running show refuses here,
    /// and ShowAd checks the rest.
    /// </summary>
    public AdShowResult ShowRewardedVideo(RewardedVideoPlacement placement, IAdUnit? overrideAdUnit)
    {
        var opportunity = CreateAdOpportunity(AdShowKind.Rewarded, placement.Id);
        if (IsShowingAd)
            return ProcessFailure(AdShowKind.Rewarded, AdFailureReasons.AlreadyShowingAnAd);
        return ShowRewardedVideoInternal(WithOverride(opportunity, overrideAdUnit));
    }

    public bool ShouldShowAd(AdOpportunity opportunity) => InterstitialController.ShouldShow(opportunity);

    /// <summary>
    /// Counts an opportunity even when it returns null. The wrapper keeps the opportunity made
    /// here, so a later show uses the units selected now.
    /// </summary>
    public IDelayedAdWrapper? TryGetDelayedInterstitialWrapper(string placement)
    {
        var opportunity = CreateAdOpportunity(AdShowKind.Interstitial, placement);
        var shouldShow = ShouldShowAd(opportunity);
        var cached = HasCachedInterstitial;
        return shouldShow && cached ? new DelayedInterstitialWrapper(this, opportunity) : null;
    }

    public IDelayedAdWrapper? TryGetDelayedRewardedWrapper(string placement)
    {
        var opportunity = CreateAdOpportunity(AdShowKind.Rewarded, placement);
        return HasCachedRewardedVideo ? new DelayedRewardedWrapper(this, opportunity) : null;
    }

    /// <summary>
    /// Keeps the placement and the parameters but replaces the candidates with a list of one, which
    /// also rules out a back-to-back pair, as that needs two.
    /// </summary>
    private static AdOpportunity WithOverride(AdOpportunity opportunity, IAdUnit? overrideAdUnit) =>
        overrideAdUnit is null ? opportunity : new AdOpportunity(opportunity.Placement, opportunity.CustomAnalyticsParams, [overrideAdUnit]);

    private AdShowResult ProcessFailure(AdShowKind kind, string reason)
    {
        logger.Warning?.Log("[QVXSDK][Ads] " + kind.ShowName + " failed. Reason: " + reason);
        return AdShowResult.Fail;
    }

    private AdOpportunity CreateAdOpportunity(AdShowKind kind, string placement)
    {
        logger.Info?.Log("[QVXSDK][Ads] " + kind.ShowName + "(" + placement + ")");
        kind.CountOpportunity(Stats);
        var parameters = new Dictionary<string, object?>();
        // The selector gets the same dictionary that goes into the opportunity, so whatever it
        // adds there ends up in the show's analytics events.
        var candidates = kind.Select(this, parameters);
        CheckIfAdsExpired();
        return new AdOpportunity(placement, parameters, candidates);
    }

    internal AdShowResult ShowInterstitialInternal(AdOpportunity opportunity) => ShowAd(AdShowKind.Interstitial, opportunity, StartInterstitial);

    internal AdShowResult ShowRewardedVideoInternal(AdOpportunity opportunity) => ShowAd(AdShowKind.Rewarded, opportunity, StartRewardedVideo);

    /// <summary>
    /// The steps both kinds take: count, check, announce, record and subscribe; <paramref name="start"/> then shows
    /// the unit with that kind's completion.
    /// </summary>
    private AdShowResult ShowAd(AdShowKind kind, AdOpportunity opportunity, Action<IAdUnit, AdOpportunity, AdInfo> start)
    {
        var unit = opportunity.AdUnit;
        var state = kind.State(this);
        // The show is counted here, ahead of the checks, so refused calls raise the count too. The
        // unit may still be null at this point, which leaves funnel_id null.
        var parameters = DictionaryMergeEx.Merge(opportunity.CustomAnalyticsParams, new Dictionary<string, object?>
        {
            ["count"] = kind.CountShow(Stats),
            ["placement"] = opportunity.Placement,
            ["funnel_id"] = unit?.FunnelId,
        });
        // Stored before the first event because LogShowEvent reads the parameters from the state
        // and not from this method.
        state.CustomAnalyticsParams = parameters;
        LogShowEvent(kind, kind.CallEvent);
        if (!Initialized)
        {
            LogShowEvent(kind, kind.NotInitializedEvent);
            return ProcessFailure(kind, AdFailureReasons.NotInitialized);
        }
        if (unit is not { IsLoaded: true })
        {
            LogShowEvent(kind, unit is { IsLoading: true } ? kind.StillLoadingEvent : kind.NoAdToShowEvent);
            // Asks for a new load, so that a later call may find an ad; the current call still
            // fails.
            kind.Request(this);
            return ProcessFailure(kind, AdFailureReasons.NothingToShow);
        }
        var info = unit.AdInfo;
        var willBeShown = new AdWillBeShownEventArgs(opportunity.Placement);
        AdWillBeShown?.SafeInvoke(willBeShown);
        kind.WillBeShown(this)?.SafeInvoke(willBeShown);
        // This is the dictionary held in the state, so the additions appear in the success event
        // below but not in the call event, which was logged from a copy.
        AnalyticsHelper.SetAdUnitAnalyticsPayload(parameters, unit);
        LogEvent(kind.CachedEvent, CachedPayload(kind.ShowCount(Stats), unit, opportunity));
        LogShowEvent(kind, kind.SuccessEvent);
        WriteShowCrashKeys(kind.AdType, kind.AdType + "_ts", info);
        // Must be set before the unit starts, since OnAdHidden measures the display time from it.
        state.ShownTime = Time.UtcNow;
        kind.CountShowSuccess(Stats);
        // Set before start, because a unit that completes at once clears the flag inside that
        // call; setting it afterwards would leave it true with no ad on screen.
        IsShowingAd = true;
        // The second ad of a pair arrives with the task source of the first, so the caller's task
        // ends only when the pair does. CompleteShow relies on it being there.
        opportunity.tcs ??= new TaskCompletionSource<bool>();
        opportunity.ads.Add(info);
        SubscribeHandlers(unit, kind);
        start(unit, opportunity, info);
        return new AdShowResult(true, info, opportunity.ads, opportunity.tcs.Task);
    }

    /// <summary>Back-to-back bookkeeping, then the show; the first of a pair completes into the second.</summary>
    private void StartInterstitial(IAdUnit unit, AdOpportunity opportunity, AdInfo info)
    {
        // The configured frequency is read at the first show of a placement; a changed value is
        // picked up only when a pair resets the counter.
        if (!impressionsBeforeBackToBack.ContainsKey(opportunity.Placement))
            impressionsBeforeBackToBack[opportunity.Placement] = BackToBackFrequency(opportunity.Placement);
        logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads] Back to back interstitial counter is {0}", impressionsBeforeBackToBack[opportunity.Placement]));
        logger.Info?.Log($"[QVXSDK][Ads] Show adunit {unit}");
        // With frequency 2 the counter goes 2, 1, 0 over two single shows, and the third show is a
        // pair. If only one candidate exists at 0, the counter stays there and the pair waits for
        // a later show.
        var firstOfPair = opportunity.AdUnits!.Count >= 2 && impressionsBeforeBackToBack[opportunity.Placement] == 0;
        Action<bool> completion = firstOfPair
            ? _ => FirstOfPairCompletion(opportunity, info)
            : result => InterstitialCompletion(opportunity, info, result);
        RulesComponent.InterstitialWillBeShown(info.AdUnitId, opportunity.Placement);
        unit.Show(completion);
    }

    /// <summary>The show; its task ends with the unit's result (true when the reward was earned).</summary>
    private void StartRewardedVideo(IAdUnit unit, AdOpportunity opportunity, AdInfo info)
    {
        logger.Info?.Log($"[QVXSDK][Ads] Show adunit {unit}");
        // The result is passed twice: once for the log, once as the task's value.
        unit.Show(result => CompleteShow(AdShowKind.Rewarded, opportunity, info, result, result));
    }

    /// <summary>
    /// Gives -1 for a placement without an entry. That value is never 0 and never counted down, so
    /// no pair starts.
    /// </summary>
    private int BackToBackFrequency(string placement) =>
        Config.Placements is { } map && map.TryGetValue(placement, out var entry) ? entry.BackToBackFrequency : -1;

    private void InterstitialCompletion(AdOpportunity opportunity, AdInfo info, bool result)
    {
        if (impressionsBeforeBackToBack.TryGetValue(opportunity.Placement, out var counter) && counter > 0)
            impressionsBeforeBackToBack[opportunity.Placement] = counter - 1;
        // The task of an interstitial ends with true whatever the unit reported; the real result
        // only reaches the log.
        CompleteShow(AdShowKind.Interstitial, opportunity, info, result, true);
    }

    private void CompleteShow(AdShowKind kind, AdOpportunity opportunity, AdInfo info, bool result, bool taskResult)
    {
        logger.Info?.Log($"[QVXSDK][Ads] {kind.ShowName} finished with result: {result}");
        // Written at completion, while creative_id is written at the start, so two different
        // values in a crash record mean that the last show had not completed.
        Proxy.SetCrashMetadata("successful_creative_id", info.CreativeId);
        var wasShown = new AdWasShownEventArgs(opportunity.Placement, opportunity.ads);
        AdWasShown?.SafeInvoke(wasShown);
        kind.WasShown(this)?.SafeInvoke(wasShown);
        // Cleared after the events, so a handler that calls a Show method is still refused, but
        // before the task completes, so code awaiting the task can start the next ad.
        IsShowingAd = false;
        opportunity.tcs!.TrySetResult(taskResult);
    }

    /// <summary>
    /// The first ad of a back-to-back pair closed: the second follows under the same completion. When the second cannot
    /// start, the pair ends as a single show would, so nobody waits for an ad that never comes.
    /// </summary>
    private void FirstOfPairCompletion(AdOpportunity opportunity, AdInfo info)
    {
        logger.Info?.Log("[QVXSDK][Ads] Only first interstitial finished");
        var frequency = BackToBackFrequency(opportunity.Placement);
        // One more than the frequency, because the completion of the second ad counts one down:
        // with frequency 2 the counter becomes 3 and then 2. With frequency 0 it returns to 0, so
        // the next show can be a pair again.
        impressionsBeforeBackToBack[opportunity.Placement] = frequency >= 0 ? frequency + 1 : frequency;
        // Selects afresh, since the first unit has been used. The public gates are passed over, as
        // IsShowingAd is still true and would refuse the second ad.
        var next = CreateAdOpportunity(AdShowKind.Interstitial, opportunity.Placement);
        next.tcs = opportunity.tcs;
        next.ads = opportunity.ads;
        var second = ShowInterstitialInternal(next);
        // A refused second ad was not added to the shared list, so the event reports the first ad
        // alone, and the counter goes down just as after a full pair.
        if (!second.WasShown)
            InterstitialCompletion(opportunity, info, true);
    }

    /// <summary>
    /// The time key differs per kind, so the last time of each is kept; the other keys are
    /// overwritten by whichever show comes next.
    /// </summary>
    private void WriteShowCrashKeys(string adType, string timeKey, AdInfo info)
    {
        Proxy.SetCrashMetadata("ad_type", adType);
        Proxy.SetCrashMetadata(timeKey, Time.UtcNow.ToString(CrashTimeFormat, CultureInfo.InvariantCulture));
        Proxy.SetCrashMetadata("network", info.NetworkName);
        Proxy.SetCrashMetadata("creative_id", info.CreativeId);
    }

    /// <summary>
    /// Lists only the candidates that are loaded, and gives an empty list when there are none.
    /// </summary>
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

    /// <summary>
    /// Hands over a copy, because the stored parameters go on changing during the show and would
    /// alter an event already logged.
    /// </summary>
    private void LogShowEvent(AdShowKind kind, string name) => LogEvent(name, new Dictionary<string, object?>(kind.State(this).CustomAnalyticsParams));

    /// <summary>A unit carries the handlers of the kind it is shown as, never those of the other.</summary>
    private void SubscribeHandlers(IAdUnit unit, AdShowKind kind)
    {
        // Both sets come off first, so a unit shown repeatedly does not run a handler twice, and
        // one last shown as the other kind does not report to it.
        AdShowKind.Interstitial.Handlers(this).Detach(unit);
        AdShowKind.Rewarded.Handlers(this).Detach(unit);
        kind.Handlers(this).Attach(unit);
    }

    protected virtual void AdProvider_InterstitialAdShown(IAdUnit unit, AdInfo adInfo) => OnAdShown(AdShowKind.Interstitial, unit, adInfo);

    protected virtual void AdProvider_InterstitialAdClicked(IAdUnit unit, AdInfo adInfo) => OnAdClicked(AdShowKind.Interstitial);

    protected virtual void AdProvider_InterstitialAdHidden(IAdUnit unit, AdInfo adInfo) => OnAdHidden(AdShowKind.Interstitial);

    protected virtual void AdProvider_InterstitialAdFailedToDisplay(IAdUnit unit, ErrorInfo error) => OnAdFailedToDisplay(AdShowKind.Interstitial, error);

    protected virtual void AdProvider_RewardedAdShown(IAdUnit unit, AdInfo adInfo) => OnAdShown(AdShowKind.Rewarded, unit, adInfo);

    protected virtual void AdProvider_RewardedAdClicked(IAdUnit unit, AdInfo adInfo) => OnAdClicked(AdShowKind.Rewarded);

    protected virtual void AdProvider_RewardedAdHidden(IAdUnit unit, AdInfo adInfo) => OnAdHidden(AdShowKind.Rewarded);

    protected virtual void AdProvider_RewardedAdFailedToDisplay(IAdUnit unit, ErrorInfo error) => OnAdFailedToDisplay(AdShowKind.Rewarded, error);

    private void OnAdShown(AdShowKind kind, IAdUnit unit, AdInfo adInfo)
    {
        // Refreshes the stored parameters before the impression event, so later events of the same
        // show, such as click and close, carry the ad's details too.
        AnalyticsHelper.SetAdInfoAnalyticsPayload(kind.State(this).CustomAnalyticsParams, adInfo);
        LogShowEvent(kind, kind.ImpressionEvent);
        ProcessAdRevenue(adInfo, unit.Mediation, kind.RevenueFormat);
        kind.CountImpression(Stats);
        Proxy.Analytics.SendAdEvent(AnalyticEvents.AdImpression, null);
    }

    private void OnAdClicked(AdShowKind kind)
    {
        kind.CountClick(Stats);
        LogShowEvent(kind, kind.ClickEvent);
    }

    private void OnAdHidden(AdShowKind kind)
    {
        var state = kind.State(this);
        // Milliseconds since just before the unit was started, so the time the ad took to appear
        // is included; 15 seconds gives 15000.
        state.CustomAnalyticsParams["time"] = (Time.UtcNow - state.ShownTime).TotalMilliseconds;
        LogShowEvent(kind, kind.CloseEvent);
    }

    private void OnAdFailedToDisplay(AdShowKind kind, ErrorInfo error)
    {
        // Only the error event is logged here; IsShowingAd and the task are left to the unit's
        // completion callback.
        kind.State(this).CustomAnalyticsParams["error"] = error.Message;
        LogShowEvent(kind, kind.FailedToDisplayEvent);
    }

    public void ProcessAdRevenue(AdInfo adInfo, string mediation, string adFormat) =>
        Proxy.TrackAdRevenue((decimal)adInfo.Revenue, "USD", mediation, adInfo.NetworkName, adInfo.AdUnitId, adFormat);
}
