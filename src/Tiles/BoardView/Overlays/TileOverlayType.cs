namespace Tiles.BoardView.Overlays;

/// <summary>The kinds of overlay a tile view can carry, at most one of each.</summary>
public enum TileOverlayType
{
    None = 0,
    Golden = 1,
    BoosterTransform = 2,
    BoosterDestruction = 3,
    Connected = 4,
    MagicMatchTile = 5,
}
