using Quorvex.Ads.Delivery;

namespace Quorvex.Ads.Fake;

/// <summary>Puts the fake interstitial (or, when swapping is on, the fake rewarded video) in front of the real candidates.</summary>
public sealed class FakeAdInterstitialAdUnitSelector(FakeAdProvider fake, IAdUnitSelector real) : IAdUnitSelector
{
    public List<IAdUnit> Select(Dictionary<string, object?>? customAnalyticsParams)
    {
        var list = real.Select(customAnalyticsParams);
        if (!fake.IsAllowed || !fake.IsEnabled)
            return list;
        if (fake.InterstitialUnit.IsLoaded)
        {
            list.Insert(0, fake.InterstitialUnit);
            return list;
        }
        if (Core.AdManager.Current?.Config.EnableRewardedInsteadInterstitial == true && fake.RewardedUnit.IsLoaded)
        {
            if (customAnalyticsParams is not null)
                customAnalyticsParams["swap_reason"] = "no_fill";
            list.Insert(0, fake.RewardedUnit);
        }
        return list;
    }
}
