using Tiles.BoardView.TileViews;
using Tiles.Interim;

namespace Tiles.BoardView.Overlays;

/// <summary>The overlay templates of the built-in container "LiveOpsEventTileOverlayContainer".</summary>
public sealed class TileOverlayTemplateProviderFromConfigAsset(LiveOpsEventTileOverlayContainer container)
    : BaseLiveOpsEventTemplateProviderFromConfigAsset<BaseTileOverlay>(container)
{
    protected override string AddressableKey => "LiveOpsEventTileOverlayContainer";
}
