using Engine.Scenes;
using Tiles.BoardView.Overlays;
using Tiles.BoardView.TileViews;

namespace Tiles.Interim;

/// <summary>The tile overlays by kind; until the special-tile looks land no overlay exists.</summary>
public sealed class TileOverlayProvider : ITileOverlayProvider
{
    public BaseTileOverlay? Create(Transform parent, TileOverlayType tileOverlayType) => null;
}
