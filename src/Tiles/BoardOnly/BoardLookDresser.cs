/*
 * Changes tiles of a dealt board in place, before the game's start is announced; Plain and Hard
 * match no case and leave it untouched.
 */
using Tiles.Core.Game;
using Tiles.Core.Golden;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;

namespace Tiles.BoardOnly;

/// <summary>Dresses a fresh board: a triple turned magic, a few free tiles made golden.</summary>
public static class BoardLookDresser
{
    public static void Dress(IGame game, BoardLook look, MagicMatchTilesBoardModifier magicMatch)
    {
        switch (look)
        {
            case BoardLook.Magic:
                // Picks the icon with the most uncovered tiles, and needs at least one matching
                // classic tile.
                var triple = game.Board.Where(t => t.TileType == TileType.Classic && t.Position.w == 0)
                    .GroupBy(t => t.TileIcon).OrderByDescending(g => g.Count(t => !t.HasElementAbove)).First().Take(3);
                // The group is already gathered, so changing icons here does not alter which tiles
                // follow.
                foreach (var tile in triple)
                {
                    tile.TileIcon = MagicMatchTilesGenerator.MagicMatchIconId;
                    magicMatch.Apply(tile);
                }
                break;
            case BoardLook.Golden:
                foreach (var tile in game.Board.Where(t => !t.HasElementAbove && t.Position.w == 0).Take(5))
                    tile.AddBehavior(new GoldenTileBehavior { IsGoldenTile = true, Tile = tile });
                break;
        }
    }
}
