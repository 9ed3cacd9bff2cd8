/*
 * Maps grid squares to world positions from two cached values, the size of a square and the start
 * position. The two recalculation methods measure a board or level in grid squares and pass the
 * extent to a shared step, which remembers it, updates the growth held in the settings and
 * rebuilds both values. Refit repeats that step with the remembered extent. Positions read earlier
 * are out of date once SizesAndPositionsChanged fires.
 */
using Tiles.Core;
using Tiles.Core.Board;
using Tiles.Core.Geometry;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Geometry;

/// <summary>Grid squares to world positions for the board's size class, centred on the board's bounding box.</summary>
public class FixedSizeTileWorldPositionProvider : ITileWorldPositionProviderBoard
{
    /// <summary>
    /// Grid squares along one side of a tile: a tile 100 units wide has squares of 25.
    /// </summary>
    private const int TileSquares = 4;

    private Vector3 gridSquareSizeWorld;
    private Vector3 startPositionWorld;

    // The extent of the board as dealt: a resize fits that again, not what the player has cleared since.
    private (float Right, float Top, float Left, float Bottom, TileSize Size)? laidOut;

    public FixedSizeTileWorldPositionProvider(TileViewSettings settings)
    {
        Settings = settings;
        // Gives usable positions before any board is measured; laidOut stays null, so Refit does
        // nothing yet.
        InitSizesAndPositions(Vector2.Zero, Core.Board.TileSize.Normal);
    }

    public event Action? SizesAndPositionsChanged;

    public Vector3Int TileSize { get; } = new(TileSquares, TileSquares, 1);

    public virtual Quaternion TileRotation => Quaternion.Identity;

    protected TileViewSettings Settings { get; }

    public Vector3 GridSquareSizeWorld => gridSquareSizeWorld;

    public Vector3 StartPositionWorld => startPositionWorld;

    /// <summary>
    /// Here x and y count grid squares, z is the layer and w the depth in a stack. A higher layer
    /// gets a smaller Z.
    /// </summary>
    public virtual Vector3 GetWorldPosition(Vector4Int position)
    {
        // A grown board's stacks keep their look: the step across grows with the tiles, the step back does not.
        var step = Settings.OffsetPerStackDepth;
        var offset = new Vector3(step.X * Settings.BoardGrowth, step.Y * Settings.BoardGrowth, step.Z);
        return new Vector3(
            startPositionWorld.X + (gridSquareSizeWorld.X * position.x) + (offset.X * position.w),
            startPositionWorld.Y + (gridSquareSizeWorld.Y * position.y) + (offset.Y * position.w),
            startPositionWorld.Z - (Settings.TileSpacing.Z * position.z) + (offset.Z * position.w));
    }

    public Vector3Int GetLayerPosition(Vector3 worldPosition, int layer)
    {
        // Works in whole tiles, not grid squares. Taking off half a tile before the ceiling rounds
        // to the nearest tile, with exact halves going down: 0.5 of a tile gives 0, 0.6 gives 1.
        var d = new Vector2(Settings.TileDimensions.X, Settings.TileDimensions.Y) * Settings.TileScaleCoefficientNormal;
        var column = (int)MathF.Ceiling((worldPosition.X - startPositionWorld.X - (d.X / 2)) / d.X);
        var row = (int)MathF.Ceiling((worldPosition.Y - startPositionWorld.Y - (d.Y / 2)) / d.Y);
        return new Vector3Int(column, row, layer);
    }

    public void RecalculatePositionsForBoard(IBoard board)
    {
        float left = float.MaxValue, bottom = float.MaxValue, right = -float.MaxValue, top = -float.MaxValue;
        foreach (var layer in board.Tiles)
        {
            foreach (var tile in layer.Values)
            {
                if (!tile.AffectsLevelBoundingBox)
                    continue;
                var p = tile.Position;
                left = MathF.Min(left, p.x);
                bottom = MathF.Min(bottom, p.y);
                // A tile's position is its low corner, so the far edge lies four squares on: tiles
                // at x 0 and 4 span 0 to 8.
                right = MathF.Max(right, p.x + TileSize.x);
                top = MathF.Max(top, p.y + TileSize.y);
            }
        }
        RecalculatePositions(right, top, left, bottom, board.TileSize);
    }

    public void RecalculatePositionsForLevel(Level level)
    {
        float left = 2147483648f, bottom = 2147483648f, right = -2147483648f, top = -2147483648f;
        foreach (var layer in level.Layers)
        {
            foreach (var cell in layer)
            {
                left = MathF.Min(left, cell.Position.x);
                bottom = MathF.Min(bottom, cell.Position.y);
                right = MathF.Max(right, cell.Position.x + TileSize.x);
                top = MathF.Max(top, cell.Position.y + TileSize.y);
            }
        }
        RecalculatePositions(right, top, left, bottom, Core.Board.TileSize.Normal);
    }

    public bool Refit()
    {
        if (laidOut is not var (right, top, left, bottom, size))
            return false;
        // Read first, because the recalculation overwrites it. The result tells whether the growth
        // changed, but the event fires either way.
        var growth = Settings.BoardGrowth;
        RecalculatePositions(right, top, left, bottom, size);
        return Settings.BoardGrowth != growth;
    }

    private void RecalculatePositions(float right, float top, float left, float bottom, TileSize size)
    {
        laidOut = (right, top, left, bottom, size);
        var center = Constants.BoardCenterDimensionsInGridSquares;
        // Shifts the middle of the extent onto the board's centre: an extent from 0 to 8 moves by
        // the centre minus 4.
        var offset = new Vector2(center.X - ((right + left) / 2f), center.Y - ((top + bottom) / 2f));
        // Must come before InitSizesAndPositions, which scales the tile by this growth.
        Settings.BoardGrowth = LandscapeBoardGrowth.For(Settings, new Vector2(right - left, top - bottom), size);
        InitSizesAndPositions(offset, size);
    }

    private void InitSizesAndPositions(Vector2 offset, TileSize size)
    {
        var d = Settings.GetTileDimensionsByTileSize(size) * Settings.BoardGrowth;
        var g = new Vector2(d.X / TileSquares, d.Y / TileSquares);
        gridSquareSizeWorld = new Vector3(g, 0);
        var spacing = new Vector2(Settings.TileSpacing.X, Settings.TileSpacing.Y);
        var centerPoint = new Vector2(Settings.BoardCenterPoint.X, Settings.BoardCenterPoint.Y);
        // Half a tile is added because a world position is the tile's centre. With no offset and a
        // centre point of 0, a tile 100 wide starts at 50 - 16 * 25 = -350, so square 16 gives 50
        // and that tile's left edge meets the centre point.
        var start = (offset * (g + spacing)) + (new Vector2(d.X, d.Y) / 2f) + centerPoint - (new Vector2(16, 20) * g);
        startPositionWorld = new Vector3(start, Settings.BoardCenterPoint.Z);
        // Raised last, so handlers read the new size and start together.
        SizesAndPositionsChanged?.Invoke();
    }
}
