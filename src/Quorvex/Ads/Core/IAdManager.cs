/*
 * Lists what game code can ask of the ads library: request, show and query each format, follow
 * shows through events, and feed in attributes, counters and restrictions. Show calls answer at
 * once with an AdShowResult whose Task completes when the show ends. The delayed wrappers split
 * choosing an ad from showing it.
 */
using Quorvex.Ads.Config;
using Quorvex.Ads.Stats;

namespace Quorvex.Ads.Core;

/// <summary>The ads library's face towards the game and the platform.</summary>
public interface IAdManager : Platform.Sdk.IAdManager
{
    bool Initialized { get; }

    AdStats Stats { get; }

    AdsConfig Config { get; }

    bool IsShowingAd { get; }

    bool IsShowingBanner { get; }

    /// <summary>
    /// Raised with the placement before a show; the default ad blocker switches on here and off
    /// again at AdWasShown.
    /// </summary>
    event Action<AdWillBeShownEventArgs>? AdWillBeShown;

    event Action<AdWasShownEventArgs>? AdWasShown;

    void SetUserAttribute(string key, int value);

    void SetUserAttribute(string key, float value);

    void RegisterCustomInterstitialRestriction(string analyticsKey, Func<string, bool> restrictionFunc);

    void UnregisterCustomInterstitialRestriction(string analyticsKey);

    event Action<AdWillBeShownEventArgs>? InterstitialWillBeShown;

    event Action<AdWasShownEventArgs>? InterstitialWasShown;

    bool HasCachedInterstitial { get; }

    void RequestInterstitial();

    AdShowResult ShowInterstitial(string placement);

    /// <summary>
    /// Null when no wrapper can be given, so check before calling Show on it.
    /// </summary>
    IDelayedAdWrapper? TryGetDelayedInterstitialWrapper(string placement);

    event Action<AdWillBeShownEventArgs>? RewardedVideoWillBeShown;

    event Action<AdWasShownEventArgs>? RewardedVideoWasShown;

    bool HasCachedRewardedVideo { get; }

    void RequestRewardedVideo();

    AdShowResult ShowRewardedVideo(string placement);

    IDelayedAdWrapper? TryGetDelayedRewardedWrapper(string placement);

    event Action<AdWasShownEventArgs>? BannerAdWasShown;

    void ShowBanner();

    void HideBanner();

    BannerType GetBannerType();

    void ShowDebugScreen();

    bool DebugLogsEnabled { get; set; }

    void ShowMediationDebugger();

    /// <summary>
    /// Takes a function, not a number, so the value can be read when it is needed.
    /// </summary>
    void RegisterCustomCounter(string key, Func<int> accessFunc);

    void UnregisterCustomCounter(string key);
}
