/*
 * Answers interstitial questions by passing each call to the shared AdsConfigManager, holding no
 * state of its own, so Init here initialises those shared rules.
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
