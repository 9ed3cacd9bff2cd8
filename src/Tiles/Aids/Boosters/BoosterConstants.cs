namespace Tiles.Aids.Boosters;

/// <summary>The two pre-game boosters; a booster's id is also its inventory item id.</summary>
public static class BoosterConstants
{
    public const string BoosterTransform = "booster_transform";
    public const string BoosterDestruction = "booster_destruction";

    /// <summary>The icon that transformed tiles take.</summary>
    public const int DefaultTransformBoosterIconId = -2;

    public static readonly IReadOnlyList<string> Boosters = [BoosterTransform, BoosterDestruction];
}
