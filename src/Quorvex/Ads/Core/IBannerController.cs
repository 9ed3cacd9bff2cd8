/*
 * Decides whether banners are allowed and where they sit.
 */
namespace Quorvex.Ads.Core;

public interface IBannerController
{
    bool BannerEnabled { get; }

    BannerPosition BannerPosition { get; set; }
}
