using Tiles.Core.Board;
using Tiles.Core.Connected;
using Tiles.Core.Tiles;

namespace Harness.Solving;

/// <summary>
/// A dealt board reduced to what play needs: each tile's icon, the tiles that must leave before it is free,
/// and its linked partner. Built from the real board, so the deal is the game's own.
/// </summary>
public sealed class DealModel
{
    private DealModel(Tile[] tiles, int[] icons, int[][] coveredBy, int[][] covers, int[] partner)
    {
        Tiles = tiles;
        var kinds = icons.Distinct().Order().ToList();
        Icons = [.. icons.Select(i => kinds.IndexOf(i))];
        Kinds = kinds.Count;
        CoveredBy = coveredBy;
        Covers = covers;
        Partner = partner;
    }

    public Tile[] Tiles { get; }

    /// <summary>Each tile's icon as a dense index from 0 to <see cref="Kinds"/> − 1.</summary>
    public int[] Icons { get; }

    public int Kinds { get; }

    /// <summary>For each tile, the tiles lying on it (higher layers over its squares, or smaller depths of its stack).</summary>
    public int[][] CoveredBy { get; }

    /// <summary>The inverse: for each tile, the tiles it lies on.</summary>
    public int[][] Covers { get; }

    /// <summary>The linked partner's index, or -1.</summary>
    public int[] Partner { get; }

    public int Count => Tiles.Length;

    public static DealModel From(IBoard board)
    {
        var tiles = board.ToArray();
        var index = new Dictionary<Tile, int>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < tiles.Length; i++)
            index[tiles[i]] = i;
        var coveredBy = new List<int>[tiles.Length];
        var covers = new List<int>[tiles.Length];
        for (var i = 0; i < tiles.Length; i++)
        {
            coveredBy[i] = [];
            covers[i] = [];
        }
        for (var i = 0; i < tiles.Length; i++)
        {
            var a = tiles[i].Position;
            for (var j = 0; j < tiles.Length; j++)
            {
                var b = tiles[j].Position;
                var overlaps = Math.Abs(a.x - b.x) < 4 && Math.Abs(a.y - b.y) < 4;
                if (!overlaps)
                    continue;
                if (b.z > a.z || (b.z == a.z && b.w < a.w))
                {
                    coveredBy[i].Add(j);
                    covers[j].Add(i);
                }
            }
        }
        var partner = new int[tiles.Length];
        for (var i = 0; i < tiles.Length; i++)
            partner[i] = tiles[i].GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is { } p ? index[p] : -1;
        return new DealModel(tiles, [.. tiles.Select(t => t.TileIcon)], [.. coveredBy.Select(l => l.ToArray())],
            [.. covers.Select(l => l.ToArray())], partner);
    }
}
