/*
 * The contract for a table of tiles that is filled, played down and refilled. Adding a tile and
 * taking cover again are separate steps, so code that adds tiles must follow with one of the two
 * Recalculate methods before it relies on cover or visibility.
 */
using Tiles.Core.Layout;
using Tiles.Core.Tiles;

namespace Tiles.Core.Board;

public interface IBoard : IEnumerable<Tile>
{
    /// <summary>
    /// Can be null, as Board creates its grid with the first tile.
    /// </summary>
    TileGridSpace? GridSpace { get; }

    IReadOnlyList<Dictionary<Vector4Int, Tile>> Tiles { get; }

    bool IsEmpty { get; }

    int TilesCount { get; }

    IReadOnlyList<TileIcon>? InitialTileIcons { get; set; }

    int InitialTileIconsCount { get; }

    int Seed { get; set; }

    bool IsSeedRestricted { get; set; }

    TileSize TileSize { get; set; }

    Vector2Int Dimensions { get; set; }

    int LayerCount { get; }

    event Action? Regenerated;

    Tile? this[Vector4Int position] { get; }

    void InitializeStacks(IReadOnlyDictionary<Vector3Int, char[]?>? stacks);

    void AddTile(Tile tile);

    void RemoveTile(Tile tile);

    void ClearTiles();

    void MarkAsRegenerated();

    void RecalculateAllTilesAbove();

    void RecalculateTilesBelow(Tile topTile);

    Dictionary<Vector4Int, Tile>? GetTilesOfLayer(int layer);

    Tile? GetRandomTile(Random? rand, Func<Tile, bool>? filter);

    IEnumerable<Tile> IterateFromTopToBottom(Func<Tile, bool>? filter);

    IEnumerable<Tile> GetTilesAbove(Tile origin);
}
