namespace Quorvex.Ads.Delivery;

/// <summary>The placement that always passes the rules and is always enabled, and the lists the debug screen offers.</summary>
public static class Placements
{
    public const string AlwaysShowId = "debug_always_show";

    public static readonly InterstitialPlacement InterstitialAlwaysShow = new(AlwaysShowId);

    public static readonly RewardedVideoPlacement RewardedVideoAlwaysShow = new(AlwaysShowId);

    public static readonly IReadOnlyList<InterstitialPlacement> AllInterstitialPlacements = [InterstitialAlwaysShow];

    public static readonly IReadOnlyList<RewardedVideoPlacement> AllRewardedVideoPlacements = [RewardedVideoAlwaysShow];
}
