using Quorvex.Ads.Rules;

namespace Quorvex.Ads.Core;

/// <summary>Banners on unless a configuration switches them off; its position counts while one exists.</summary>
public sealed class DefaultBannerController(AdsConfigManager rules) : IBannerController
{
    private BannerPosition position = BannerPosition.Bottom;

    public bool BannerEnabled => !rules.HasConfig || rules.Config.EnableBanners;

    public BannerPosition BannerPosition
    {
        get => rules.HasConfig ? rules.Config.BannerPosition : position;
        set => position = value;
    }
}
