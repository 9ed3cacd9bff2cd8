/*
 * Puts the fake rewarded video ahead of the real candidates when fakes are both allowed and
 * enabled. If it is not loaded, the loaded fake interstitial goes first instead, provided the
 * configuration lets interstitials stand in for rewarded videos.
 */
using Quorvex.Ads.Delivery;

namespace Quorvex.Ads.Fake;

public sealed class FakeAdRewardedVideoAdUnitSelector(FakeAdProvider fake, IAdUnitSelector real) : IAdUnitSelector
{
    public List<IAdUnit> Select(Dictionary<string, object?>? customAnalyticsParams)
    {
        var list = real.Select(customAnalyticsParams);
        if (!fake.IsAllowed || !fake.IsEnabled)
            return list;
        if (fake.RewardedUnit.IsLoaded)
        {
            list.Insert(0, fake.RewardedUnit);
            return list;
        }
        if (Core.AdManager.Current?.Config.EnableInterstitialInsteadRewarded == true && fake.InterstitialUnit.IsLoaded)
        {
            // Written only for a swap, and into the caller's own dictionary.
            if (customAnalyticsParams is not null)
                customAnalyticsParams["swap_reason"] = "no_fill";
            list.Insert(0, fake.InterstitialUnit);
        }
        return list;
    }
}
