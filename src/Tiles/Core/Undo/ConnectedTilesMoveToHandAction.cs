using Tiles.Core.Board;
using Tiles.Core.Connected;
using Tiles.Core.Game;
using Tiles.Core.Hand;
using Tiles.Core.Tiles;

namespace Tiles.Core.Undo;

/// <summary>
/// A linked pair taken together; undoing returns whichever of the two are the hand's last tiles. The link stays
/// broken. It counts as undone only when a tile moved, so a refused undo neither spends an item nor holds a cooldown.
/// </summary>
public sealed class ConnectedTilesMoveToHandAction(Tile tile, IGame game) : IBoardAction
{
    private readonly Tile tile1 = tile;
    private readonly Tile? tile2 = tile.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile;
    private readonly IBoard board = game.Board;
    private readonly IHand hand = game.Hand;

    public bool Undo()
    {
        if (!hand.Tiles.Contains(tile1) && (tile2 is null || !hand.Tiles.Contains(tile2)))
            return false;
        var moved = false;
        for (var i = 0; i < 2; i++)
        {
            if (hand.Tiles.Count == 0)
                break;
            var last = hand.Tiles[^1];
            if (ReferenceEquals(last, tile1) || ReferenceEquals(last, tile2))
                moved |= TileMoveToHandAction.ReturnLastTile(hand, board);
        }
        return moved;
    }
}
