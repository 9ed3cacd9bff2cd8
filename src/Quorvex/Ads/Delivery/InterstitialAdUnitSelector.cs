/*
 * Ranks interstitial units for showing, and lets rewarded units compete with them when the
 * configuration enables it.
 */
using Quorvex.Ads.Config;
using Quorvex.Ads.Core;

namespace Quorvex.Ads.Delivery;

public sealed class InterstitialAdUnitSelector(AdManager adManager) : IAdUnitSelector
{
    public AdsConfig Config => adManager.Config;

    public List<IAdUnit> Select(Dictionary<string, object?>? customAnalyticsParams) =>
        AdUnitSelectorHelper.Select(adManager.InterstitialAdSlotLoaders, adManager.RewardedVideoAdSlotLoaders, Config.EnableRewardedInsteadInterstitial, "rewarded", customAnalyticsParams);
}
