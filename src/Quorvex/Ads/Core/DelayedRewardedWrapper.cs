/*
 * Defers a rewarded show, reusing the opportunity captured at construction.
 */
namespace Quorvex.Ads.Core;

public sealed class DelayedRewardedWrapper(AdManager manager, AdOpportunity opportunity) : IDelayedAdWrapper
{
    public AdShowResult Show() => manager.ShowRewardedVideoInternal(opportunity);
}
