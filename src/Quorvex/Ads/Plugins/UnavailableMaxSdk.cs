/*
 * Answers the mediation interface without an SDK behind it. Initialisation, interstitial and
 * rewarded calls raise their events synchronously, before the call returns, so a handler must
 * already be attached to hear them. Settings and banner calls do nothing, and the readiness
 * queries return false.
 */
namespace Quorvex.Ads.Plugins;

/// <summary>No mediation SDK here: it reports itself initialised at once and every load fails, so nobody waits.</summary>
public sealed class UnavailableMaxSdk : IMaxSdk
{
    /// <summary>
    /// The one code passed with every load and display failure raised here.
    /// </summary>
    private const int NoFill = 204;

    public event Action? SdkInitialized;
    /// <summary>
    /// Events that are never raised have empty accessors: handlers are accepted and dropped, so no
    /// delegate is stored. An event that should start firing must first become an ordinary one,
    /// like InterstitialLoadFailed.
    /// </summary>
    public event Action<string, MaxAdInfo?>? InterstitialLoaded { add { } remove { } }
    public event Action<string, int>? InterstitialLoadFailed;
    public event Action<string, int, MaxAdInfo?>? InterstitialDisplayFailed;
    public event Action<string, MaxAdInfo?>? InterstitialRevenuePaid { add { } remove { } }
    public event Action<string, MaxAdInfo?>? InterstitialClicked { add { } remove { } }
    public event Action<string, MaxAdInfo?>? InterstitialHidden { add { } remove { } }
    public event Action<string, MaxAdInfo?>? RewardedLoaded { add { } remove { } }
    public event Action<string, int>? RewardedLoadFailed;
    public event Action<string, int, MaxAdInfo?>? RewardedDisplayFailed;
    public event Action<string, MaxAdInfo?>? RewardedRevenuePaid { add { } remove { } }
    public event Action<string, MaxAdInfo?>? RewardedClicked { add { } remove { } }
    public event Action<string, string, int, MaxAdInfo?>? RewardedReceivedReward { add { } remove { } }
    public event Action<string, MaxAdInfo?>? RewardedHidden { add { } remove { } }
    public event Action<string, MaxAdInfo?>? BannerLoaded { add { } remove { } }
    public event Action<string, int>? BannerLoadFailed { add { } remove { } }
    public event Action<string, MaxAdInfo?>? BannerClicked { add { } remove { } }

    /// <summary>
    /// The ids are ignored, and each call raises the event again.
    /// </summary>
    public void Initialize(IReadOnlyList<string>? adUnitIds) => SdkInitialized?.Invoke();

    public void SetUserId(string userId)
    {
    }

    public void SetVerboseLogging(bool enabled)
    {
    }

    public void SetMuted(bool muted)
    {
    }

    public void SetExtraParameter(string name, string value)
    {
    }

    public void SetInterstitialExtraParameter(string adUnitId, string name, string value)
    {
    }

    public void SetInterstitialLocalExtraParameter(string adUnitId, string name, object? value)
    {
    }

    /// <summary>
    /// The failure is raised inside this call, so a handler that loads again at once would recurse;
    /// a retry needs a delay or another turn of the loop.
    /// </summary>
    public void LoadInterstitial(string adUnitId) => InterstitialLoadFailed?.Invoke(adUnitId, NoFill);

    public bool IsInterstitialReady(string adUnitId) => false;

    /// <summary>
    /// Showing without a ready ad still gets an answer, with null for the ad info because no ad was
    /// ever loaded.
    /// </summary>
    public void ShowInterstitial(string adUnitId) => InterstitialDisplayFailed?.Invoke(adUnitId, NoFill, null);

    public void SetRewardedExtraParameter(string adUnitId, string name, string value)
    {
    }

    /// <summary>
    /// Same synchronous failure as for interstitials, through the rewarded event.
    /// </summary>
    public void LoadRewarded(string adUnitId) => RewardedLoadFailed?.Invoke(adUnitId, NoFill);

    public bool IsRewardedReady(string adUnitId) => false;

    public void ShowRewarded(string adUnitId) => RewardedDisplayFailed?.Invoke(adUnitId, NoFill, null);

    public void SetBannerExtraParameter(string adUnitId, string name, string value)
    {
    }

    public void SetBannerLocalExtraParameter(string adUnitId, string name, object? value)
    {
    }

    /// <summary>
    /// Raises no event, and the banner events above drop their handlers, so callers hear nothing
    /// back.
    /// </summary>
    public void CreateBanner(string adUnitId, bool top)
    {
    }

    public void ShowBanner(string adUnitId)
    {
    }

    public void HideBanner(string adUnitId)
    {
    }

    public void DestroyBanner(string adUnitId)
    {
    }

    public void ShowMediationDebugger()
    {
    }

    public bool IsTablet() => false;
}
