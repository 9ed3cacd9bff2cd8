namespace Quorvex.Ads.Delivery;

public sealed class InterstitialPlacement(string id)
{
    public string Id { get; set; } = id;
}

public sealed class RewardedVideoPlacement(string id)
{
    public string Id { get; set; } = id;
}

/// <summary>The placement that always passes the rules and is always enabled, and the lists the debug screen offers.</summary>
public static class Placements
{
    public const string AlwaysShowId = "debug_always_show";

    public static readonly InterstitialPlacement InterstitialAlwaysShow = new(AlwaysShowId);

    public static readonly RewardedVideoPlacement RewardedVideoAlwaysShow = new(AlwaysShowId);

    public static readonly IReadOnlyList<InterstitialPlacement> AllInterstitialPlacements = [InterstitialAlwaysShow];

    public static readonly IReadOnlyList<RewardedVideoPlacement> AllRewardedVideoPlacements = [RewardedVideoAlwaysShow];
}

/// <summary>Marks a class that declares placement ids; nothing reads it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AdPlacementsAttribute : Attribute;

public static class PackageVersion
{
    public const string Version = "5.7.1-rc.2";
}
