/*
 * Describes the mediation SDK as commands and events. Loads and shows return nothing; their
 * outcome comes by event, possibly before the command returns, as in UnavailableMaxSdk. Handlers
 * should therefore be attached before Initialize or a load is called.
 */
namespace Quorvex.Ads.Plugins;

/// <summary>The mediation SDK, as the primary provider uses it. Every event carries the ad-unit id.</summary>
public interface IMaxSdk
{
    /// <summary>
    /// The exception to the rule above: it carries no ad-unit id.
    /// </summary>
    event Action? SdkInitialized;

    /// <summary>
    /// The ad info may be null here and in the other events that carry it, so handlers must check
    /// it.
    /// </summary>
    event Action<string, MaxAdInfo?>? InterstitialLoaded;
    /// <summary>
    /// A failed load has only an error code, with no ad info.
    /// </summary>
    event Action<string, int>? InterstitialLoadFailed;
    event Action<string, int, MaxAdInfo?>? InterstitialDisplayFailed;
    event Action<string, MaxAdInfo?>? InterstitialRevenuePaid;
    event Action<string, MaxAdInfo?>? InterstitialClicked;
    event Action<string, MaxAdInfo?>? InterstitialHidden;
    event Action<string, MaxAdInfo?>? RewardedLoaded;
    event Action<string, int>? RewardedLoadFailed;
    event Action<string, int, MaxAdInfo?>? RewardedDisplayFailed;
    event Action<string, MaxAdInfo?>? RewardedRevenuePaid;
    event Action<string, MaxAdInfo?>? RewardedClicked;
    event Action<string, string, int, MaxAdInfo?>? RewardedReceivedReward;
    event Action<string, MaxAdInfo?>? RewardedHidden;
    event Action<string, MaxAdInfo?>? BannerLoaded;
    event Action<string, int>? BannerLoadFailed;
    event Action<string, MaxAdInfo?>? BannerClicked;

    /// <summary>With no ids, every ad unit of the app.</summary>
    void Initialize(IReadOnlyList<string>? adUnitIds);

    void SetUserId(string userId);

    void SetVerboseLogging(bool enabled);

    void SetMuted(bool muted);

    void SetExtraParameter(string name, string value);

    void SetInterstitialExtraParameter(string adUnitId, string name, string value);

    /// <summary>
    /// Unlike the plain extra parameter, this accepts any object, including null, so a value need
    /// not be turned into text first.
    /// </summary>
    void SetInterstitialLocalExtraParameter(string adUnitId, string name, object? value);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    void SetRewardedExtraParameter(string adUnitId, string name, string value);

    void LoadRewarded(string adUnitId);

    bool IsRewardedReady(string adUnitId);

    void ShowRewarded(string adUnitId);

    void SetBannerExtraParameter(string adUnitId, string name, string value);

    /// <summary>
    /// Takes objects or null, like its interstitial counterpart.
    /// </summary>
    void SetBannerLocalExtraParameter(string adUnitId, string name, object? value);

    void CreateBanner(string adUnitId, bool top);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);

    void ShowMediationDebugger();

    bool IsTablet();
}
