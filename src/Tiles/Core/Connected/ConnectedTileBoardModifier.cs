using Tiles.Core.Board;
using Tiles.Core.Tiles;

namespace Tiles.Core.Connected;

/// <summary>Applies a level's "ct" modifiers during the deal: the modified tile becomes the parent of a linked pair.</summary>
public sealed class ConnectedTileBoardModifier(ConnectedTileBehavior.Pool pool)
    : BaseTileCellBoardModifier<ConnectedTileBehavior>(pool, ConnectedTileCellModifier.TypeName)
{
    public override void Apply(IBoard board, Tile tile, ICellModifier modifier)
    {
        if (modifier is not ConnectedTileCellModifier connected)
        {
            Log.Warning($"Unexpected modifier class {modifier.GetType().Name} for type {ConnectedTileCellModifier.TypeName}, expected {nameof(ConnectedTileCellModifier)}");
            return;
        }
        var target = tile.Position.AddDirection(connected.ConnectionDirection);
        // A refused direction leaves the target on the tile itself; such a modifier links nothing.
        if (target == tile.Position)
            return;
        if (board[target] is not { } other)
        {
            Log.Warning($"No tile to link at position {target}");
            return;
        }
        var parent = GetOrAddBehavior(tile);
        var linked = GetOrAddBehavior(other);
        ConnectedTilesLinker.LinkTiles(linked, parent);
    }
}
