using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Overlays;

/// <summary>Makes the overlays of tile views by kind; null when that kind has none.</summary>
public interface ITileOverlayProvider
{
    BaseTileOverlay? Create(Transform parent, TileOverlayType tileOverlayType);
}
