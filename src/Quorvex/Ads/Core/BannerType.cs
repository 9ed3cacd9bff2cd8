/*
 * Distinguishes banner sizes; numbering starts at 1, so zero names no member.
 */
namespace Quorvex.Ads.Core;

public enum BannerType
{
    Banner = 1,
    BigBanner = 2,
}
