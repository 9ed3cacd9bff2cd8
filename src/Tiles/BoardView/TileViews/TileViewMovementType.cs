/*
 * Tells four kinds of tile movement apart; an unset value reads as ToBoard.
 */
namespace Tiles.BoardView.TileViews;

public enum TileViewMovementType
{
    ToBoard = 0,
    ToHand = 1,
    WithinHand = 2,
    Shuffle = 3,
}
