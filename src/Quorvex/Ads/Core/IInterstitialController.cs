/*
 * Decides whether an interstitial may show for an opportunity.
 */
using Quorvex.Ads.Delivery;

namespace Quorvex.Ads.Core;

public interface IInterstitialController
{
    void Init();

    bool PlacementEnabled(InterstitialPlacement placement);

    bool ShouldShow(AdOpportunity opportunity);
}
