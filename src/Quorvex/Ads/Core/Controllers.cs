/*
 * Adapts AdsConfigManager to the two controller interfaces: interstitial questions go straight to
 * the rules, while banner answers come from the configuration once there is one.
 */
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Rules;

namespace Quorvex.Ads.Core;

/// <summary>The rule-based interstitial decision.</summary>
public sealed class DefaultInterstitialController(AdsConfigManager rules) : IInterstitialController
{
    public void Init() => rules.Init();

    public bool PlacementEnabled(InterstitialPlacement placement) => rules.PlacementEnabled(placement);

    public bool ShouldShow(AdOpportunity opportunity) => rules.CheckIfInterstitialAvailable(opportunity);
}

/// <summary>Banners on unless a configuration switches them off; its position counts while one exists.</summary>
public sealed class DefaultBannerController(AdsConfigManager rules) : IBannerController
{
    private BannerPosition position = BannerPosition.Bottom;

    public bool BannerEnabled => !rules.HasConfig || rules.Config.EnableBanners;

    public BannerPosition BannerPosition
    {
        get => rules.HasConfig ? rules.Config.BannerPosition : position;
        // Always stored, but read back only without a configuration. Setting Top while the
        // configuration says Bottom still yields Bottom.
        set => position = value;
    }
}
