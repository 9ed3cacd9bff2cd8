using System.Numerics;
using Tiles.Core.Board;

namespace Tiles.BoardView.Geometry;

/// <summary>
/// World sizes of the board, in canvas units. The tile face is 108 units at coefficient 1; a full board of 8 by 10
/// tiles fits the 1080-wide canvas, and the bigger classes keep the tilted board within the same height.
/// </summary>
public sealed class TileViewSettings
{
    public Vector3 TileDimensions { get; set; } = new(108, 108, 0);

    /// <summary>x, y: spacing used when centring; z: world distance between two layers.</summary>
    public Vector3 TileSpacing { get; set; } = new(0, 0, 60);

    /// <summary>The board's centre; its z is the world z of layer 0.</summary>
    public Vector3 BoardCenterPoint { get; set; } = new(540, 1060, 1200);

    public float TileScaleCoefficientNormal { get; set; } = 1f;
    public float TileScaleCoefficientBig { get; set; } = 1.1f;
    public float TileScaleCoefficientBigger { get; set; } = 1.32f;
    public float TileScaleCoefficientHuge { get; set; } = 1.55f;
    public float TileScaleCoefficientEnormous { get; set; } = 1.8f;

    /// <summary>
    /// Each step deeper in a stack sits a little lower, so a pile shows its edges, and a little further back. The
    /// step back stays small: even the twelfth tile of a stack must lie nearer than the layer below on the tilted
    /// board, or it would be drawn under the tiles it covers.
    /// </summary>
    public Vector3 OffsetPerStackDepth { get; set; } = new(0, -12, 6);

    public float GetTileScaleCoefficientBySize(TileSize size) => size switch
    {
        TileSize.Big => TileScaleCoefficientBig,
        TileSize.Bigger => TileScaleCoefficientBigger,
        TileSize.Huge => TileScaleCoefficientHuge,
        TileSize.Enormous => TileScaleCoefficientEnormous,
        _ => TileScaleCoefficientNormal,
    };

    public Vector3 GetTileDimensionsByTileSize(TileSize size) => TileDimensions * GetTileScaleCoefficientBySize(size);

    public Vector3 GetStackOffset(int depth) => OffsetPerStackDepth * depth;
}
