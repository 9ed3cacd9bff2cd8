/*
 * Names where a banner sits; an unset value reads as None.
 */
namespace Quorvex.Ads.Core;

public enum BannerPosition
{
    None = 0,
    Top = 1,
    Bottom = 2,
}
