using Tiles.Core.Tiles;

namespace Tiles.Core.Hand;

public interface ITileMatcher
{
    /// <summary>The tiles to match, or nothing. The list may be reused by the next call; copy it to keep it.</summary>
    IReadOnlyList<Tile>? GetTilesToMatch(IReadOnlyList<Tile> tilesInHand, Tile addedTile);
}
