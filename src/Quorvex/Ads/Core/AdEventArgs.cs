/*
 * Declares the data passed with ad events and the enums for ad kinds and banner placement.
 */
namespace Quorvex.Ads.Core;

public sealed class AdWillBeShownEventArgs(string placement)
{
    public string Placement { get; } = placement;
}

public sealed class AdWasShownEventArgs(string? placement, IReadOnlyList<AdInfo> ads)
{
    /// <summary>Absent for a banner.</summary>
    public string? Placement { get; } = placement;

    public IReadOnlyList<AdInfo> Ads { get; } = ads;
}

public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    RewardedVideo = 2,
}

public enum BannerPosition
{
    None = 0,
    Top = 1,
    Bottom = 2,
}

/// <summary>
/// No member has the value 0, so a default-initialised BannerType matches none of the names.
/// </summary>
public enum BannerType
{
    Banner = 1,
    BigBanner = 2,
}
