namespace Tiles.BoardView.Icons;

/// <summary>Where the daily game type's tile pictures come from: the current scrapbook's icon bundle, when it has one.</summary>
public interface IDailyChallengeTileIconsSource
{
    string? CurrentTileIconsBundleKey { get; }

    TileIconsAsset? LoadTileIcons(string bundleId, string assetName);
}
