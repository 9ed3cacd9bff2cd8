using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Overlays;

/// <summary>
/// The golden overlay of the active themed golden-tiles event's bundle. Until the golden-tiles kind ships its
/// bundle there is no themed event to take it from, so the app's own overlay is used.
/// </summary>
public sealed class TileOverlayTemplateProviderFromGoldenTilesAssetBundles : ILiveOpsEventTemplateProvider<BaseTileOverlay>
{
    public static IReadOnlyDictionary<string, string> TemplateIdLookup { get; } = new Dictionary<string, string> { ["golden_tiles"] = "TileGoldenFXController" };

    public BaseTileOverlay? GetTemplate(string eventType) => null;
}
