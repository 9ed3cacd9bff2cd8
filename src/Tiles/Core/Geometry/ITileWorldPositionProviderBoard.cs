using Tiles.Core.Board;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Geometry;

/// <summary>World positions of board places.</summary>
public interface ITileWorldPositionProviderBoard
{
    Vector3Int TileSize { get; }

    Quaternion TileRotation { get; }

    event Action? SizesAndPositionsChanged;

    Vector3 GetWorldPosition(Vector4Int position);

    Vector3Int GetLayerPosition(Vector3 worldPosition, int layer);

    void RecalculatePositionsForBoard(IBoard board);

    void RecalculatePositionsForLevel(Level level);

    /// <summary>Fits the board last laid out to the window again, as after a resize; true when its places moved.</summary>
    bool Refit();
}
