/*
 * Computes which squares lie on the layers next to or under a tile, writing them into arrays or
 * lists the caller owns. The layer is the z of a position, with 0 at the bottom. Subclasses supply
 * only the scratch array, whose length decides how many squares are filled in per layer.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Geometry;

public abstract class BaseTilePositionProvider : ITilePositionProvider
{
    public static void FillPositions(Vector4Int start, Vector4Int[] positions, int layer)
    {
        for (var i = 0; i < positions.Length; i++)
            positions[i] = new Vector4Int(start.x + i % 4, start.y + i / 4, layer, 0);
    }

    public void FillPositionsBelow(Vector4Int position, Vector4Int[] belowPositions) => FillPositions(position, belowPositions, position.z - 1);

    public void FillPositionsAbove(Vector4Int position, Vector4Int[] abovePositions) => FillPositions(position, abovePositions, position.z + 1);

    /// <summary>
    /// Layers alternate: z-1, z-3 and so on get the buffer's squares, while z-2, z-4 and so on get
    /// only the tile's own square. From z = 3, layers 2 and 0 take the buffer and layer 1 the
    /// single square; from z = 0 the list ends up empty.
    /// </summary>
    public void FillAllPositionsBelow(Vector4Int position, List<Vector4Int> belowPositions)
    {
        belowPositions.Clear();
        var buffer = Buffer();
        FillPositions(position, buffer, position.z - 1);
        for (var n = position.z - 1; n >= 0; n -= 2)
            foreach (var p in buffer)
                belowPositions.Add(new Vector4Int(p.x, p.y, n, p.w));
        for (var n = position.z - 2; n >= 0; n -= 2)
            belowPositions.Add(new Vector4Int(position.x, position.y, n, position.w));
    }

    protected abstract Vector4Int[] Buffer();
}
