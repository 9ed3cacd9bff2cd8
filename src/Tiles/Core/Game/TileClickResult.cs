/*
 * Describes one successful move: who made it, the tile and, where there is one, its connected
 * tile. MovesCounter uses it to decide whether the move counts.
 */
using Tiles.Core.Board;
using Tiles.Core.Tiles;

namespace Tiles.Core.Game;

/// <summary>The result of a successful move.</summary>
public readonly record struct TileClickResult(bool ClickedByUser, Tile AffectedTile, Tile? ConnectedTile = null, IBoard? Board = null)
{
    public bool IsAnyTileMovedByMagicMatch() => AffectedTile.IsMovedByMagicMatch || ConnectedTile is { IsMovedByMagicMatch: true };

    /// <summary>
    /// Yields one or two tiles, the affected one first, and never a null.
    /// </summary>
    public IEnumerable<Tile> GetAffectedTiles()
    {
        yield return AffectedTile;
        if (ConnectedTile is not null)
            yield return ConnectedTile;
    }
}
