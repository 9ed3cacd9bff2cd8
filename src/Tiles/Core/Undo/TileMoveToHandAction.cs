/*
 * Returns the hand's last tile to the board through a helper that ConnectedTilesMoveToHandAction
 * also uses. A false result makes BoardActionsRecorder drop the action and try the next older one.
 */
using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Core.Hand;
using Tiles.Core.Tiles;

namespace Tiles.Core.Undo;

/// <summary>One tile moved into the hand; undone while it is still there.</summary>
public sealed class TileMoveToHandAction(Tile tile, IGame game) : IBoardAction
{
    private readonly IBoard board = game.Board;
    private readonly IHand hand = game.Hand;

    public bool Undo()
    {
        if (!hand.Tiles.Contains(tile))
            return false;
        return ReturnLastTile(hand, board);
    }

    internal static bool ReturnLastTile(IHand hand, IBoard board)
    {
        var last = hand.RemoveLastTile();
        if (last is null)
            return false;
        // Added first, so the recalculation runs with the tile in place.
        board.AddTile(last);
        board.RecalculateTilesBelow(last);
        return true;
    }
}
