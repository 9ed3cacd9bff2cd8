/*
 * Holds the tiles in play in three structures kept in step: a map per layer for lookup by
 * position, the stacks, and the cover grid that tells which tiles lie under others. AddTile and
 * RemoveTile update all three and the count; a call they reject logs an error and changes none of
 * them. Removing refreshes cover in the tile's footprint, but adding does not. After adding,
 * callers therefore run RecalculateAllTilesAbove for a whole deal or RecalculateTilesBelow for one
 * returned tile.
 */
using System.Collections;
using Tiles.Core.Game;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Board;

/// <summary>The tiles still on the table: one map per layer keyed by position, the stacks and the cover grid.</summary>
public sealed class Board : IBoard
{
    private readonly TilesStacksContainer tilesStacksContainer = new();
    private readonly List<Dictionary<Vector4Int, Tile>> tiles = [];
    /// <summary>
    /// Null until the first tile is accepted; until then the recalculations do nothing and
    /// GetTilesAbove yields no tiles.
    /// </summary>
    private TileGridSpace? gridSpace;
    private int tilesCount;

    public event Action? Regenerated;

    public TileGridSpace? GridSpace => gridSpace;

    public IReadOnlyList<Dictionary<Vector4Int, Tile>> Tiles => tiles;

    public bool IsEmpty => tilesCount == 0;

    public int TilesCount => tilesCount;

    public IReadOnlyList<TileIcon>? InitialTileIcons { get; set; }

    public int InitialTileIconsCount => InitialTileIcons?.Count ?? 0;

    public int Seed { get; set; }

    public bool IsSeedRestricted { get; set; }

    public TileSize TileSize { get; set; }

    public Vector2Int Dimensions { get; set; }

    public int LayerCount => tiles.Count;

    public TilesStacksContainer StacksContainer => tilesStacksContainer;

    /// <summary>
    /// The layer is checked before it is used as an index, so a position outside the layers gives
    /// null, as an empty position does. The key is the whole position, depth w included.
    /// </summary>
    public Tile? this[Vector4Int position] =>
        position.z >= 0 && position.z < tiles.Count && tiles[position.z].TryGetValue(position, out var tile) ? tile : null;

    public Dictionary<Vector4Int, Tile>? GetTilesOfLayer(int layer) => layer >= 0 && layer < tiles.Count ? tiles[layer] : null;

    public void InitializeStacks(IReadOnlyDictionary<Vector3Int, char[]?>? stacks) => tilesStacksContainer.InitializeStacks(stacks);

    public void AddTile(Tile tile)
    {
        var p = tile.Position;
        if (p.z < 0)
        {
            Log.Error($"It's not possible to get tiles of layer {p.z}");
            return;
        }
        // A footprint is silently clipped to the grid and a column throws on a slot outside 0 to
        // 179, so a tile that does not fit is turned away before any structure changes.
        if (!GridSpace<Tile>.Fits(p, tile.Width, tile.Height))
        {
            Log.Error($"It's not possible to add tile at {p}. It lies outside the board.");
            return;
        }
        // Layers are padded with empty maps so that the list index equals z: a first tile at z = 3
        // creates layers 0 to 3 and LayerCount becomes 4.
        while (tiles.Count <= p.z)
            tiles.Add([]);
        var layer = tiles[p.z];
        if (layer.ContainsKey(p))
        {
            Log.Error($"There already is a tile at position {p}. It's not possible to add one more.");
            return;
        }
        layer.Add(p, tile);
        tilesCount++;
        tile.State = TileStates.OnBoard;
        tilesStacksContainer.AddTileToStack(tile);
        gridSpace ??= new TileGridSpace(tilesStacksContainer);
        gridSpace.Add(tile);
    }

    public void RemoveTile(Tile tile)
    {
        var p = tile.Position;
        // The last test does the removal itself. It goes by position, not by reference, so the
        // tile's Position must still be the one it was added with.
        if (p.z < 0 || p.z >= tiles.Count || !tiles[p.z].Remove(p))
        {
            Log.Error($"It's not possible to remove tile at {p}. There is no tile.");
            return;
        }
        tilesCount--;
        tilesStacksContainer.RemoveTileFromStack(tile);
        gridSpace?.Remove(tile);
    }

    public void ClearTiles()
    {
        // The maps are emptied but stay in the list, so LayerCount keeps its value.
        foreach (var layer in tiles)
        {
            foreach (var tile in layer.Values)
                tile.Reset();
            layer.Clear();
        }
        tilesCount = 0;
    }

    public void MarkAsRegenerated() => Regenerated?.Invoke();

    public void RecalculateAllTilesAbove()
    {
        if (gridSpace is null)
            return;
        foreach (var tile in IterateFromTopToBottom(null))
            gridSpace.Refresh(tile);
    }

    /// <summary>After a tile came back: cover and visibility of everything in its footprint are taken again.</summary>
    public void RecalculateTilesBelow(Tile topTile) => gridSpace?.RefreshFootprint(topTile);

    public Tile? GetRandomTile(Random? rand, Func<Tile, bool>? filter)
    {
        rand ??= SharedRandom.Current;
        var layers = tiles.Where(l => l.Count > 0).ToList();
        // The loop below ends only when it draws a matching tile, so this check that one exists is
        // what keeps it from running forever.
        if (layers.Count == 0 || (filter is not null && !layers.Any(l => l.Values.Any(filter))))
            return null;
        while (true)
        {
            // The layer is drawn first and the tile second, so the odds are even per layer, not
            // per tile: with layers of 1 and 10 tiles, the single tile comes up half the time when
            // there is no filter.
            var layer = layers[rand.Next(layers.Count)];
            var tile = layer.Values.ElementAt(rand.Next(layer.Count));
            if (filter is null || filter(tile))
                return tile;
        }
    }

    public IEnumerable<Tile> IterateFromTopToBottom(Func<Tile, bool>? filter)
    {
        // The walk is lazy and reads the live maps, so adding a tile to the layer being walked
        // makes the next step throw. Copy the result first if the loop adds tiles.
        for (var z = tiles.Count - 1; z >= 0; z--)
            foreach (var tile in tiles[z].Values)
                if (filter is null || filter(tile))
                    yield return tile;
    }

    public IEnumerable<Tile> GetTilesAbove(Tile origin) => gridSpace?.GetElementsAbove(origin) ?? [];

    public IEnumerator<Tile> GetEnumerator() => IterateFromTopToBottom(null).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>A dealt board for a game start.</summary>
    public sealed class Factory : Factory<Level, NewGameParams?, LevelLayout, Board>
    {
    }
}
