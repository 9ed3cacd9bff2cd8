using Tiles.Core.Tiles;

namespace Tiles.Core.Geometry;

/// <summary>Lists the squares under and over a tile for the level model's cover checks.</summary>
public interface ITilePositionProvider
{
    void FillPositionsBelow(Vector4Int position, Vector4Int[] belowPositions);

    void FillPositionsAbove(Vector4Int position, Vector4Int[] abovePositions);

    void FillAllPositionsBelow(Vector4Int position, List<Vector4Int> belowPositions);
}
