using Tiles.Core.Board;

namespace Tiles.BoardView.Geometry;

/// <summary>
/// World sizes of the board, in canvas units. The tile face is 108 units at coefficient 1; a full board of 8 by 10
/// tiles fits the 1080-wide canvas, and the bigger classes keep the tilted board within the same height.
/// </summary>
public sealed class TileViewSettings
{
    public Vector3 TileDimensions { get; set; } = new(108, 108, 0);

    /// <summary>
    /// The world z of layer 0. The layers come nearer from there, so the ninth layer of a board still lies well in
    /// front of the camera and a stack's deepest tile well before the background.
    /// </summary>
    public const float LayerZeroDepth = 5000f;

    /// <summary>
    /// x, y: spacing used when centring; z: world distance between two layers, wide enough that the twelfth tile of
    /// a stack, a full step back per depth, still lies nearer than the layer below on the tilted board.
    /// </summary>
    public Vector3 TileSpacing { get; set; } = new(0, 0, 500);

    /// <summary>The board's centre; its z is the world z of layer 0.</summary>
    public Vector3 BoardCenterPoint { get; set; } = new(540, 1060, LayerZeroDepth);

    public float TileScaleCoefficientNormal { get; set; } = 1f;
    public float TileScaleCoefficientBig { get; set; } = 1.1f;
    public float TileScaleCoefficientBigger { get; set; } = 1.32f;
    public float TileScaleCoefficientHuge { get; set; } = 1.55f;
    public float TileScaleCoefficientEnormous { get; set; } = 1.8f;

    /// <summary>
    /// Design pixels in one board unit, in which the stack's plane offset is counted (a tile face is 1.8 of them);
    /// its depth is already in world units.
    /// </summary>
    public const float PixelsPerBoardUnit = 60f;

    /// <summary>
    /// Each step deeper in a stack sits 0.2 board units higher and 30 further back, behind the tile above it, so a
    /// stack shows its deeper tiles' edges above its top tile.
    /// </summary>
    public Vector3 OffsetPerStackDepth { get; set; } = new(0, 0.2f * PixelsPerBoardUnit, 30);

    public float GetTileScaleCoefficientBySize(TileSize size) => size switch
    {
        TileSize.Big => TileScaleCoefficientBig,
        TileSize.Bigger => TileScaleCoefficientBigger,
        TileSize.Huge => TileScaleCoefficientHuge,
        TileSize.Enormous => TileScaleCoefficientEnormous,
        _ => TileScaleCoefficientNormal,
    };

    public Vector3 GetTileDimensionsByTileSize(TileSize size) => TileDimensions * GetTileScaleCoefficientBySize(size);

    /// <summary>
    /// The canvas the board is shown on, in canvas units, read at each deal and resize; none leaves every board at its size
    /// class's own scale.
    /// </summary>
    public Func<Vector2>? ViewSize { get; set; }

    /// <summary>Whether the board now dealt keeps its class's size whatever the window (the guided first game, whose banner stands over the board's upper part).</summary>
    public Func<bool>? KeepsClassSize { get; set; }

    /// <summary>Whether a power-up lesson is due in the level now dealt, whose banner stands over the hand.</summary>
    public Func<bool>? KeepsClearOfLessonBanner { get; set; }

    /// <summary>
    /// How much the board now dealt is grown beyond its size class: 1 in a portrait window, where the classes fit the
    /// board to the column's width; more in a landscape one, where the width is no limit and the board grows to the
    /// height a full board of the smallest tiles takes.
    /// </summary>
    public float BoardGrowth { get; set; } = 1f;

    /// <summary>The scale of a tile on the board: its size class's, grown with the board.</summary>
    public float GetBoardTileScale(TileSize size) => GetTileScaleCoefficientBySize(size) * BoardGrowth;

    public Vector3 GetStackOffset(int depth) => OffsetPerStackDepth * depth;
}
