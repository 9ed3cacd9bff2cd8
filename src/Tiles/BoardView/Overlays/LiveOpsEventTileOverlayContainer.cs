using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Overlays;

/// <summary>The built-in overlay templates of live-ops events, by event key.</summary>
public sealed class LiveOpsEventTileOverlayContainer : KeyValueTemplateContainer<string, BaseTileOverlay>;
