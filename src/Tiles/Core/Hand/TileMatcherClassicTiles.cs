/*
 * Finds the tiles in hand that share the added tile's icon. The added tile must already be in the
 * list to be counted, as Hand.AddTile ensures by appending it before asking.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Hand;

/// <summary>Exactly three tiles of one icon match; four or more never do.</summary>
public sealed class TileMatcherClassicTiles : ITileMatcher
{
    /// <summary>
    /// Reused and cleared by each supported call, so a result is valid only until the next one.
    /// </summary>
    private readonly List<Tile> matchingTiles = new(Constants.TilesMatchCount);

    public IReadOnlyList<Tile>? GetTilesToMatch(IReadOnlyList<Tile> tilesInHand, Tile addedTile)
    {
        if (!TileType.IsTileIconSupported(addedTile.TileType))
            return null;
        matchingTiles.Clear();
        foreach (var tile in tilesInHand)
            if (tile.TileIcon == addedTile.TileIcon)
                matchingTiles.Add(tile);
        return matchingTiles.Count == Constants.TilesMatchCount ? matchingTiles : null;
    }
}
