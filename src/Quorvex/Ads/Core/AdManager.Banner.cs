/*
 * Keeps the wish for a banner apart from its display. ShowBanner records the wish even before
 * initialisation, and InitAdProvider acts on it at the end of startup. HideBanner drops the wish,
 * whereas SuppressBanner only hides the ad until UnsuppressBanner shows it again. The provider's
 * callbacks for loads and clicks become analytics events, and a load also feeds crash metadata,
 * revenue and BannerAdWasShown.
 */
using System.Globalization;
using Engine.Loop;
using Quorvex.Ads.Analytics;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Core;

public partial class AdManager
{
    private bool bannerShouldBeShown;
    private bool bannerShouldBeSuppressed;

    public bool IsShowingBanner { get; private set; }

    public bool BannerWanted => bannerShouldBeShown;

    /// <summary>
    /// The floor of the latest request to the provider, kept so that the impression event can
    /// report it.
    /// </summary>
    public float BannerCpmFloor { get; private set; } = -1;

    public event Action<AdWasShownEventArgs>? BannerAdWasShown;

    public virtual void ShowBanner() => ShowBanner(BannerController.BannerPosition);

    public void ShowBanner(BannerPosition position)
    {
        logger.Info?.Log($"[QVXSDK][Ads] ShowBanner({position})");
        bannerShouldBeShown = true;
        // Stored before the early returns, because the later replay calls ShowBanner without a
        // position and reads it from the controller.
        BannerController.BannerPosition = position;
        if (!Initialized)
            return;
        if (!BannerController.BannerEnabled)
        {
            logger.Info?.Log("[QVXSDK][Ads] Banners are disabled by controller");
            return;
        }
        // Set before the suppression test, so it stays true while a wanted banner is suppressed.
        IsShowingBanner = true;
        if (bannerShouldBeSuppressed)
            return;
        BannerCpmFloor = RulesComponent.HasConfig ? Config.BannerCpmFloor : -1;
        adProvider?.ShowBanner(BannerController.BannerPosition, BannerCpmFloor);
    }

    public virtual void HideBanner()
    {
        logger.Info?.Log("[QVXSDK][Ads] HideBanner()");
        bannerShouldBeShown = false;
        IsShowingBanner = false;
        if (Initialized)
            adProvider?.HideBanner();
    }

    /// <summary>Hides a wanted banner while something else owns the screen; the wish is kept.</summary>
    public void SuppressBanner()
    {
        // Set even with no banner wanted, so a later ShowBanner stops short of the provider until
        // UnsuppressBanner.
        bannerShouldBeSuppressed = true;
        if (Initialized && bannerShouldBeShown)
            adProvider?.HideBanner();
    }

    public void UnsuppressBanner()
    {
        // Cleared first, since ShowBanner returns before reaching the provider while the flag is
        // set.
        bannerShouldBeSuppressed = false;
        if (Initialized && bannerShouldBeShown)
            ShowBanner();
    }

    public BannerType GetBannerType() => adProvider?.GetBannerType() ?? BannerType.Banner;

    protected virtual void AdProvider_BannerAdLoaded(AdInfo adInfo)
    {
        Proxy.SetCrashMetadata("ad_type", "banner");
        Proxy.SetCrashMetadata("banner_ts", Time.UtcNow.ToString(CrashTimeFormat, CultureInfo.InvariantCulture));
        Proxy.SetCrashMetadata("banner_network", adInfo.NetworkName);
        Proxy.SetCrashMetadata("banner_creative_id", adInfo.CreativeId);
        LogEvent(AnalyticEvents.AdImpressionBanner, AnalyticsHelper.SetAdInfoAnalyticsPayload(new Dictionary<string, object?> { ["cpm_floor"] = BannerCpmFloor }, adInfo));
        ProcessAdRevenue(adInfo, adProvider?.Name ?? string.Empty, "banner");
        BannerAdWasShown?.SafeInvoke(new AdWasShownEventArgs(null, [adInfo]));
    }

    protected virtual void AdProvider_BannerAdClicked(AdInfo adInfo) =>
        LogEvent(AnalyticEvents.AdClickBanner, AnalyticsHelper.SetAdInfoAnalyticsPayload([], adInfo));
}
