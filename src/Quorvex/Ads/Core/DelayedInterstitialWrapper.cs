namespace Quorvex.Ads.Core;

/// <summary>Shows later, with the candidates chosen at wrap time and no further checks.</summary>
public sealed class DelayedInterstitialWrapper(AdManager manager, AdOpportunity opportunity) : IDelayedAdWrapper
{
    public AdShowResult Show() => manager.ShowInterstitialInternal(opportunity);
}
