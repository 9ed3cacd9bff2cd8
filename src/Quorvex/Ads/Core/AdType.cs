/*
 * Separates the three ad formats; an unset value reads as Banner.
 */
namespace Quorvex.Ads.Core;

public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    RewardedVideo = 2,
}
