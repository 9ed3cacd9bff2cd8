using Tiles.Core.Tiles;

namespace Tiles.Core.Board;

/// <summary>
/// The cover grid of a board's tiles. After a tile leaves or returns, every tile in its footprint, at every
/// layer and depth, has its cover flag and its visibility mask taken again from the columns.
/// </summary>
public sealed class TileGridSpace(TilesStacksContainer stacksContainer) : GridSpace<Tile>
{
    // Refresh fills this and the tile copies it, so refreshing allocates nothing.
    private readonly byte[,] maskBuffer = new byte[Tile.MaskSize, Tile.MaskSize];

    public TilesStacksContainer StacksContainer { get; } = stacksContainer;

    public override void Remove(Tile e)
    {
        var slot = GridColumn<Tile>.GetElementColumnIndex(e.Position.z, e.Position.w);
        foreach (var column in Footprint(e))
            column.RemoveAt(slot);
        RefreshFootprint(e);
    }

    /// <summary>Re-takes cover and visibility of every tile whose column meets the footprint of <paramref name="origin"/>.</summary>
    public void RefreshFootprint(Tile origin)
    {
        ElementsCache.Clear();
        foreach (var column in Footprint(origin))
            foreach (var tile in column.Occupied(0, GridColumn<Tile>.SlotCount))
                if (ElementsCache.Add(tile))
                    Refresh(tile);
    }

    public void Refresh(Tile tile)
    {
        FillVisibilityMask(tile, maskBuffer);
        tile.UpdateVisibilityMask(maskBuffer);
        tile.HasElementAbove = IsCoveredByOtherElements(tile);
    }

    /// <summary>Every distinct tile of a higher layer, at any depth, over the tile's footprint.</summary>
    public override IEnumerable<Tile> GetElementsAbove(Tile e)
    {
        var end = GridColumn<Tile>.GetElementColumnIndex(e.Position.z, 0);
        var p = e.Position;
        for (var x = Math.Max(0, p.x); x < Math.Min(Constants.LayerWidthInGridSquares, p.x + e.Width); x++)
            for (var y = Math.Max(0, p.y); y < Math.Min(Constants.LayerHeightInGridSquares, p.y + e.Height); y++)
                foreach (var above in Column(x, y).Occupied(0, end))
                    if (IsFirstSharedSquare(e, above, x, y))
                        yield return above;
    }

    /// <summary>Each square's count of higher-layer tiles; each tile fills exactly its own columns, so this is the mask.</summary>
    public byte[,] GetVisibilityMask(Tile tile)
    {
        var mask = new byte[Tile.MaskSize, Tile.MaskSize];
        FillVisibilityMask(tile, mask);
        return mask;
    }

    private void FillVisibilityMask(Tile tile, byte[,] mask)
    {
        Array.Clear(mask);
        var p = tile.Position;
        if (!GridColumn<Tile>.IsInRange(p.z, 0))
            return;
        var end = GridColumn<Tile>.GetElementColumnIndex(p.z, 0);
        for (var dx = 0; dx < Tile.MaskSize; dx++)
            for (var dy = 0; dy < Tile.MaskSize; dy++)
                if (InGrid(p.x + dx, p.y + dy))
                    mask[dx, dy] = (byte)Column(p.x + dx, p.y + dy).CountBefore(end);
    }
}
