/*
 * Lists a tile's stages; Tile is selectable only in OnBoard.
 */
namespace Tiles.Core.Tiles;

public enum TileStates
{
    OnBoard = 0,
    InHand = 1,
    Matched = 2,
    SelectedToDestroy = 3,
    Destroyed = 4,
}
