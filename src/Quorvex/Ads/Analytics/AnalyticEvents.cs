/*
 * Holds event names as compile-time strings, with no logic of its own. Each constant's name is its
 * text without the underscores, and most texts end in the ad format they concern. Being public
 * constants, the values are copied into assemblies that use them, so those must be rebuilt after a
 * change.
 */
namespace Quorvex.Ads.Analytics;

/// <summary>The event names of the ads library.</summary>
public static class AnalyticEvents
{
    public const string AdManagerInitialized = "Ad_Manager_Initialized";
    public const string AdCallInterstitial = "Ad_Call_Interstitial";
    public const string AdCallRewarded = "Ad_Call_Rewarded";
    /// <summary>
    /// The failed-call names put the reason between the stage and the format, written as one word
    /// without underscores. Each reason has an interstitial and a rewarded name, so a new reason
    /// needs both to keep the pattern.
    /// </summary>
    public const string AdCallFailNotInitializedInterstitial = "Ad_Call_Fail_NotInitialized_Interstitial";
    public const string AdCallFailNotInitializedRewarded = "Ad_Call_Fail_NotInitialized_Rewarded";
    public const string AdCallFailStillLoadingInterstitial = "Ad_Call_Fail_StillLoading_Interstitial";
    public const string AdCallFailStillLoadingRewarded = "Ad_Call_Fail_StillLoading_Rewarded";
    public const string AdCallFailNoAdToShowInterstitial = "Ad_Call_Fail_NoAdToShow_Interstitial";
    public const string AdCallFailNoAdToShowRewarded = "Ad_Call_Fail_NoAdToShow_Rewarded";
    public const string AdCachedInterstitial = "Ad_Cached_Interstitial";
    public const string AdCachedRewarded = "Ad_Cached_Rewarded";
    public const string AdCallSuccessInterstitial = "Ad_Call_Success_Interstitial";
    public const string AdCallSuccessRewarded = "Ad_Call_Success_Rewarded";
    public const string AdImpressionInterstitial = "Ad_Impression_Interstitial";
    public const string AdImpressionRewarded = "Ad_Impression_Rewarded";
    /// <summary>
    /// Carries no format, unlike the two names above it, and is a separate event name, not a prefix
    /// that covers them.
    /// </summary>
    public const string AdImpression = "Ad_Impression";
    public const string AdClickInterstitial = "Ad_Click_Interstitial";
    public const string AdClickRewarded = "Ad_Click_Rewarded";
    public const string AdCloseInterstitial = "Ad_Close_Interstitial";
    public const string AdCloseRewarded = "Ad_Close_Rewarded";
    public const string AdFailedToDisplayInterstitial = "Ad_FailedToDisplay_Interstitial";
    public const string AdFailedToDisplayRewarded = "Ad_FailedToDisplay_Rewarded";
    /// <summary>
    /// Banners have names for impression and click only; the call, cache, close and request names
    /// exist for the full-screen formats.
    /// </summary>
    public const string AdImpressionBanner = "Ad_Impression_Banner";
    public const string AdClickBanner = "Ad_Click_Banner";
    public const string AdBlockerClick = "Ad_Blocker_Click";
    public const string AdCheck = "Ad_Check";
    public const string AdCheckML = "Ad_Check_ML";
    /// <summary>
    /// Has no rewarded counterpart, unlike the other call names.
    /// </summary>
    public const string AdCallDecisionInterstitial = "Ad_Call_Decision_Interstitial";
    public const string AdRequestInterstitial = "Ad_Request_Interstitial";
    public const string AdRequestRewarded = "Ad_Request_Rewarded";
    public const string AdRequestSuccessInterstitial = "Ad_Request_Success_Interstitial";
    public const string AdRequestSuccessRewarded = "Ad_Request_Success_Rewarded";
    public const string AdRequestFailedToLoadInterstitial = "Ad_Request_FailedToLoad_Interstitial";
    public const string AdRequestFailedToLoadRewarded = "Ad_Request_FailedToLoad_Rewarded";
    public const string AdExpiredInterstitial = "Ad_Expired_Interstitial";
    public const string AdExpiredRewarded = "Ad_Expired_Rewarded";
    /// <summary>
    /// One name for both formats, so the text alone does not tell which request was meant.
    /// </summary>
    public const string AdRequestThrottled = "Ad_Request_Throttled";
    /// <summary>
    /// The only text here that does not start with Ad_, which matters to anything that selects
    /// events by that prefix.
    /// </summary>
    public const string MLBundleProcessed = "ML_Bundle_Processed";
}
