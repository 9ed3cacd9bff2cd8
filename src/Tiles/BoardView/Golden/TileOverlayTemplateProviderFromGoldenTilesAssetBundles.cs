/*
 * Maps the event template id golden_tiles to the asset name TileGoldenFXController and hands both
 * providers to the base class.
 */
using Tiles.AssetBundles;
using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Golden;

/// <summary>The golden overlay of the active themed golden-tiles event's bundle.</summary>
public sealed class TileOverlayTemplateProviderFromGoldenTilesAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : BaseLiveOpsEventTemplateProviderFromAssetBundles<BaseTileOverlay>(assetBundleObjectProvider, facadeProvider)
{
    /// <summary>
    /// The key is the event's template id and the value the overlay's name, so both must match the
    /// event data and the bundle.
    /// </summary>
    protected override Dictionary<string, string> TemplateIdLookup => new() { ["golden_tiles"] = "TileGoldenFXController" };
}
