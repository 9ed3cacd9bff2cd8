using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Overlays;

/// <summary>The overlay templates of the built-in container "LiveOpsEventTileOverlayContainer", which the scene binds.</summary>
public sealed class TileOverlayTemplateProviderFromConfigAsset(LiveOpsEventTileOverlayContainer container) : ILiveOpsEventTemplateProvider<BaseTileOverlay>
{
    public const string AddressableKey = "LiveOpsEventTileOverlayContainer";

    public BaseTileOverlay? GetTemplate(string eventType) => container.GetTemplate(eventType);
}
