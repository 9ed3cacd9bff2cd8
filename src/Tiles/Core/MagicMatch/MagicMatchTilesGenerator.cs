/*
 * Turns whole groups of equal icons into magic-match tiles. SelectMagicMatchTiles sorts and chunks
 * the board, asks GetMagicMatchTilesTripletNumber how many groups to take, and overwrites their
 * icons in place. The order of random draws is part of the result, so moving or adding one changes
 * what a seed deals.
 */
using Tiles.Core.Board;
using Tiles.Core.Deal;
using Tiles.Core.Golden;
using Tiles.Core.Rules;
using Tiles.Core.Tiles;

namespace Tiles.Core.MagicMatch;

/// <summary>Picks the triples of tiles that become magic-match tiles, from the board's own random source.</summary>
public sealed class MagicMatchTilesGenerator(IRandomNumberProvider randomNumberProvider, Func<SpecialTilesConfig?> config)
{
    public const int MagicMatchIconId = -3;

    /// <summary>Reads "special_tiles" from the rules' remote config at each deal.</summary>
    [Inject]
    public MagicMatchTilesGenerator(IRandomNumberProvider randomNumberProvider, IRulesConfig rulesConfig) : this(randomNumberProvider, () => rulesConfig.SpecialTiles)
    {
    }

    /// <summary>
    /// Each entry fills as many slots as its probability, and a draw past the last slot gives 0.
    /// Entries 1 at 30 and 2 at 10 fill 40 slots: a draw of 35 gives 2, a draw of 70 gives 0.
    /// Probabilities adding up to more than 100 also give 0.
    /// </summary>
    public int GetMagicMatchTilesTripletNumber()
    {
        var slots = new List<int>();
        foreach (var entry in config()?.MagicMatchTilesConfig?.TripletsProbability ?? [])
            for (var i = 0; i < entry.Probability && slots.Count <= 100; i++)
                slots.Add(entry.Number);
        var r = randomNumberProvider.Next(100);
        return slots.Count == 0 || slots.Count > 100 || r >= slots.Count ? 0 : slots[r];
    }

    public List<Tile> SelectMagicMatchTiles(IBoard board)
    {
        // Sorting by icon makes each chunk a matching group, as long as every icon's count is a
        // multiple of TilesMatchCount.
        var candidates = board.Where(t => t.GetBehaviour<GoldenTileBehavior>() is not { IsGoldenTile: true }).OrderBy(t => t.TileIcon).ToList();
        var groups = candidates.Chunk(Constants.TilesMatchCount).ToList();
        var n = GetMagicMatchTilesTripletNumber();
        var result = new List<Tile>();
        if (n <= 0)
            return result;
        // Random keys shuffle the groups; equal keys keep their icon order because OrderBy is
        // stable.
        var keyed = groups.Select(g => (Key: randomNumberProvider.Next(groups.Count), Group: g)).ToList();
        foreach (var (_, group) in keyed.OrderBy(k => k.Key).Take(n))
        {
            foreach (var tile in group)
            {
                tile.TileIcon = MagicMatchIconId;
                result.Add(tile);
            }
        }
        return result;
    }
}
