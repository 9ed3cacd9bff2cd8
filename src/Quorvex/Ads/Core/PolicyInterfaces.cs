/*
 * Gathers the replaceable decisions behind AdManager: provider creation, interstitial and banner
 * policy, input blocking and deferred shows. AdManager exposes the first four through protected
 * setters, so a subclass can substitute its own.
 */
using Quorvex.Ads.Delivery;

namespace Quorvex.Ads.Core;

public interface IAdProviderFactory
{
    AdProvider Create();
}

public interface IInterstitialController
{
    void Init();

    bool PlacementEnabled(InterstitialPlacement placement);

    bool ShouldShow(AdOpportunity opportunity);
}

public interface IBannerController
{
    bool BannerEnabled { get; }

    BannerPosition BannerPosition { get; set; }
}

public interface IAdBlocker
{
    void Enable();

    void Disable();
}

public interface IDelayedAdWrapper
{
    AdShowResult Show();
}
