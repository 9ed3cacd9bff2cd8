/*
 * Selects rewarded candidates through the shared helper, giving it the manager's rewarded loaders,
 * the interstitial loaders as the alternative, and the switch that permits them.
 */
using Quorvex.Ads.Config;
using Quorvex.Ads.Core;

namespace Quorvex.Ads.Delivery;

public sealed class RewardedVideoAdUnitSelector(AdManager adManager) : IAdUnitSelector
{
    /// <summary>
    /// Read through the manager at each access, not kept here.
    /// </summary>
    public AdsConfig Config => adManager.Config;

    public List<IAdUnit> Select(Dictionary<string, object?>? customAnalyticsParams) =>
        AdUnitSelectorHelper.Select(adManager.RewardedVideoAdSlotLoaders, adManager.InterstitialAdSlotLoaders, Config.EnableInterstitialInsteadRewarded, "interstitial", customAnalyticsParams);
}
