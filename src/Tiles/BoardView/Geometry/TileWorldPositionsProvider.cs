/*
 * Joins two providers behind one interface and keeps no state of its own: sizes, rotation, layer
 * lookups, recalculation and refitting go straight to the board provider, and only hand slots go
 * to the hand provider. Results are therefore as current as the provider behind them.
 */
using Tiles.Core.Board;
using Tiles.Core.Geometry;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Geometry;

/// <summary>Board places from the board provider, hand slots from the hand provider.</summary>
public sealed class TileWorldPositionsProvider(ITileWorldPositionProviderBoard board, ITileWorldPositionProviderHand hand) : ITileWorldPositionsProvider
{
    public Vector3Int TileSize => board.TileSize;

    public Quaternion TileRotation => board.TileRotation;

    /// <summary>
    /// Handlers are stored by the board provider itself, so they run when it raises its event, and
    /// nothing here has to pass the event on.
    /// </summary>
    public event Action? SizesAndPositionsChanged
    {
        add => board.SizesAndPositionsChanged += value;
        remove => board.SizesAndPositionsChanged -= value;
    }

    public Vector3 GetWorldPosition(Vector4Int position) => board.GetWorldPosition(position);

    public Vector3Int GetLayerPosition(Vector3 worldPosition, int layer) => board.GetLayerPosition(worldPosition, layer);

    public void RecalculatePositionsForBoard(IBoard board1) => board.RecalculatePositionsForBoard(board1);

    public void RecalculatePositionsForLevel(Level level) => board.RecalculatePositionsForLevel(level);

    public bool Refit() => board.Refit();

    public Vector3 GetWorldHandPosition(int slotIndex) => hand.GetWorldHandPosition(slotIndex);
}
