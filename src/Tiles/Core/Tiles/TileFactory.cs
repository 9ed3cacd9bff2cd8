namespace Tiles.Core.Tiles;

/// <summary>Makes the scene's tiles, all 4 × 4 squares, sharing one moves counter.</summary>
public sealed class TileFactory(IMovesCounter movesCounter)
{
    public Tile Create(Vector4Int tilePosition, int tileIconId, char tileType) =>
        new(tilePosition, tileIconId, tileType, movesCounter, 4, 4);
}
