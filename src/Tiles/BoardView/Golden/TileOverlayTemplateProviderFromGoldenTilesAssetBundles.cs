using Tiles.BoardView.TileViews;
using Tiles.Interim;

namespace Tiles.BoardView.Golden;

/// <summary>The golden overlay of the active themed golden-tiles event's bundle.</summary>
public sealed class TileOverlayTemplateProviderFromGoldenTilesAssetBundles : BaseLiveOpsEventTemplateProviderFromAssetBundles<BaseTileOverlay>
{
    protected override IReadOnlyDictionary<string, string> PrefabIdLookup { get; } =
        new Dictionary<string, string> { ["golden_tiles"] = "TileGoldenFXController" };
}
