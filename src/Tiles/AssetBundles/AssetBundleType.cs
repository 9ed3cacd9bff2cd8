namespace Tiles.AssetBundles;

/// <summary>Which kind of content a themed bundle holds.</summary>
public enum AssetBundleType
{
    None = 0,
    LiveOpsGoldenTiles = 1,
    LiveOpsLevelExpress = 2,
    DailyChallenge = 3,
}
