/*
 * Holds the differences between the two kinds of show as data, so that one set of steps in
 * AdManager serves both. Two static AdShowKind objects carry the texts, event names and delegates;
 * each delegate is given the manager or its stats and reaches the matching member there. What
 * changes during a show lies in an AdShowState per kind in each manager, and AdShowHandlers
 * bundles the handlers for a unit's events. A new difference between the kinds belongs here as a
 * required property, which the compiler then demands from both objects.
 */
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Stats;

namespace Quorvex.Ads.Core;

public partial class AdManager
{
    /// <summary>
    /// What tells an interstitial show from a rewarded one: its texts, analytics events, counters, events and handlers.
    /// The steps of a show are the same for both.
    /// </summary>
    private sealed class AdShowKind
    {
        /// <summary>
        /// Shared by all managers, so it must hold no state of any one of them; this is why the
        /// delegates take the manager or the stats as a parameter.
        /// </summary>
        public static readonly AdShowKind Interstitial = new()
        {
            ShowName = "ShowInterstitial",
            AdType = "interstitial",
            RevenueFormat = "interstitial",
            CallEvent = AnalyticEvents.AdCallInterstitial,
            NotInitializedEvent = AnalyticEvents.AdCallFailNotInitializedInterstitial,
            StillLoadingEvent = AnalyticEvents.AdCallFailStillLoadingInterstitial,
            NoAdToShowEvent = AnalyticEvents.AdCallFailNoAdToShowInterstitial,
            CachedEvent = AnalyticEvents.AdCachedInterstitial,
            SuccessEvent = AnalyticEvents.AdCallSuccessInterstitial,
            ImpressionEvent = AnalyticEvents.AdImpressionInterstitial,
            ClickEvent = AnalyticEvents.AdClickInterstitial,
            CloseEvent = AnalyticEvents.AdCloseInterstitial,
            FailedToDisplayEvent = AnalyticEvents.AdFailedToDisplayInterstitial,
            State = m => m.interstitialShow,
            ShowCount = s => s.InterstitialShowCount,
            CountShow = s => ++s.InterstitialShowCount,
            CountShowSuccess = s => s.InterstitialShowSuccessCount++,
            CountOpportunity = s => s.IncrementInterstitialOpportunityCount(),
            CountImpression = s => s.IncrementInterstitialImpressionCount(),
            CountClick = s => s.IncrementInterstitialClickCount(),
            Select = (m, parameters) => m.SelectInterstitialAdUnit(parameters, true),
            Request = m => m.RequestInterstitial(),
            WillBeShown = m => m.InterstitialWillBeShown,
            WasShown = m => m.InterstitialWasShown,
            Handlers = m => new(m.AdProvider_InterstitialAdShown, m.AdProvider_InterstitialAdClicked, m.AdProvider_InterstitialAdHidden,
                m.AdProvider_InterstitialAdFailedToDisplay),
        };

        /// <summary>
        /// Mirrors the interstitial entry member by member. The prefix increment in CountShow
        /// matters in both: from 4 it returns 5, where a postfix one would report 4.
        /// </summary>
        public static readonly AdShowKind Rewarded = new()
        {
            ShowName = "ShowRewardedVideo",
            AdType = "rewarded",
            RevenueFormat = "rewardedVideo",
            CallEvent = AnalyticEvents.AdCallRewarded,
            NotInitializedEvent = AnalyticEvents.AdCallFailNotInitializedRewarded,
            StillLoadingEvent = AnalyticEvents.AdCallFailStillLoadingRewarded,
            NoAdToShowEvent = AnalyticEvents.AdCallFailNoAdToShowRewarded,
            CachedEvent = AnalyticEvents.AdCachedRewarded,
            SuccessEvent = AnalyticEvents.AdCallSuccessRewarded,
            ImpressionEvent = AnalyticEvents.AdImpressionRewarded,
            ClickEvent = AnalyticEvents.AdClickRewarded,
            CloseEvent = AnalyticEvents.AdCloseRewarded,
            FailedToDisplayEvent = AnalyticEvents.AdFailedToDisplayRewarded,
            State = m => m.rewardedShow,
            ShowCount = s => s.RewardedShowCount,
            CountShow = s => ++s.RewardedShowCount,
            CountShowSuccess = s => s.RewardedShowSuccessCount++,
            CountOpportunity = s => s.IncrementRewardedVideoOpportunityCount(),
            CountImpression = s => s.IncrementRewardedVideoImpressionCount(),
            CountClick = s => s.IncrementRewardedVideoClickCount(),
            Select = (m, parameters) => m.SelectRewardedVideoAdUnit(parameters, true),
            Request = m => m.RequestRewardedVideo(),
            WillBeShown = m => m.RewardedVideoWillBeShown,
            WasShown = m => m.RewardedVideoWasShown,
            Handlers = m => new(m.AdProvider_RewardedAdShown, m.AdProvider_RewardedAdClicked, m.AdProvider_RewardedAdHidden,
                m.AdProvider_RewardedAdFailedToDisplay),
        };

        /// <summary>The public call that starts it, as its log lines name it.</summary>
        public required string ShowName { get; init; }

        /// <summary>The crash key "ad_type"; with "_ts" the key of the show's time.</summary>
        public required string AdType { get; init; }

        /// <summary>
        /// The ad format reported with the revenue. It is separate from AdType because the rewarded
        /// kind uses "rewardedVideo" here and "rewarded" there.
        /// </summary>
        public required string RevenueFormat { get; init; }

        /// <summary>
        /// Logged for each call that reaches ShowAd, before any check, so it is followed by either
        /// a failure event or the success event.
        /// </summary>
        public required string CallEvent { get; init; }

        public required string NotInitializedEvent { get; init; }

        /// <summary>
        /// Chosen over NoAdToShowEvent when a unit exists and is loading; a missing unit, or one
        /// neither loaded nor loading, gets the other event.
        /// </summary>
        public required string StillLoadingEvent { get; init; }

        public required string NoAdToShowEvent { get; init; }

        public required string CachedEvent { get; init; }

        /// <summary>
        /// Means that the checks passed and the unit is about to start, not that the ad appeared;
        /// ImpressionEvent reports that.
        /// </summary>
        public required string SuccessEvent { get; init; }

        public required string ImpressionEvent { get; init; }

        public required string ClickEvent { get; init; }

        public required string CloseEvent { get; init; }

        public required string FailedToDisplayEvent { get; init; }

        /// <summary>
        /// Returns the same object on each call for a given manager, so parameters written by one
        /// handler are there for the next.
        /// </summary>
        public required Func<AdManager, AdShowState> State { get; init; }

        /// <summary>
        /// Reads without counting, which gives the cached event the same number that CountShow has
        /// just put into the parameters.
        /// </summary>
        public required Func<AdStats, int> ShowCount { get; init; }

        /// <summary>Counts a show and answers the new count.</summary>
        public required Func<AdStats, int> CountShow { get; init; }

        /// <summary>
        /// Runs only after the checks in ShowAd, whereas CountShow runs before them: a call made
        /// too early raises the show count alone.
        /// </summary>
        public required Action<AdStats> CountShowSuccess { get; init; }

        /// <summary>
        /// Called whenever an opportunity is created, so delayed wrappers and the second ad of a
        /// pair count as well.
        /// </summary>
        public required Action<AdStats> CountOpportunity { get; init; }

        /// <summary>
        /// Follows the unit's shown event and not the call, so a show that has started adds nothing
        /// until the unit reports it.
        /// </summary>
        public required Action<AdStats> CountImpression { get; init; }

        public required Action<AdStats> CountClick { get; init; }

        public required Func<AdManager, Dictionary<string, object?>, List<IAdUnit>?> Select { get; init; }

        /// <summary>
        /// Calls the virtual request method, so an override in a derived manager takes effect here
        /// too.
        /// </summary>
        public required Action<AdManager> Request { get; init; }

        /// <summary>
        /// Reads the event at the moment of the call. A stored delegate would miss later
        /// subscribers, since delegates do not change once made. Null means that nobody has
        /// subscribed.
        /// </summary>
        public required Func<AdManager, Action<AdWillBeShownEventArgs>?> WillBeShown { get; init; }

        public required Func<AdManager, Action<AdWasShownEventArgs>?> WasShown { get; init; }

        /// <summary>
        /// Builds new delegates on each call, bound to the overrides of a derived manager if it has
        /// any.
        /// </summary>
        public required Func<AdManager, AdShowHandlers> Handlers { get; init; }
    }

    /// <summary>The analytics parameters and the start time of the last show of one kind.</summary>
    private sealed class AdShowState
    {
        /// <summary>
        /// Replaced as a whole by each call to ShowAd, even one that then fails, so a reference
        /// taken earlier still shows the previous call's values.
        /// </summary>
        public Dictionary<string, object?> CustomAnalyticsParams { get; set; } = [];

        /// <summary>
        /// Keeps the default DateTime until the first show starts, and refused calls leave it
        /// unchanged.
        /// </summary>
        public DateTime ShownTime { get; set; }
    }

    /// <summary>The four handlers of one kind, put on and taken off a shown unit together.</summary>
    private readonly record struct AdShowHandlers(
        Action<IAdUnit, AdInfo> Shown,
        Action<IAdUnit, AdInfo> Clicked,
        Action<IAdUnit, AdInfo> Hidden,
        Action<IAdUnit, ErrorInfo> FailedToDisplay)
    {
        /// <summary>
        /// Adds without checking for earlier subscriptions, so Detach has to come first or each
        /// handler would run twice.
        /// </summary>
        public void Attach(IAdUnit unit)
        {
            unit.OnShown += Shown;
            unit.OnClicked += Clicked;
            unit.OnHidden += Hidden;
            unit.OnFailedToDisplay += FailedToDisplay;
        }

        /// <summary>
        /// Works although the delegates are newly made, because .NET compares them by target and
        /// method. Removing a handler that was not added changes nothing on an ordinary event, so a
        /// unit's first show needs no special case.
        /// </summary>
        public void Detach(IAdUnit unit)
        {
            unit.OnShown -= Shown;
            unit.OnClicked -= Clicked;
            unit.OnHidden -= Hidden;
            unit.OnFailedToDisplay -= FailedToDisplay;
        }
    }
}
