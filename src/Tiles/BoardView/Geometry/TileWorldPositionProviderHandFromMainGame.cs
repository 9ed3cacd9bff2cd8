using Tiles.BoardView.Scene;
using Tiles.Core.Geometry;

namespace Tiles.BoardView.Geometry;

/// <summary>Hand slots as the current hand view places them.</summary>
public sealed class TileWorldPositionProviderHandFromMainGame(MainGame mainGame) : ITileWorldPositionProviderHand
{
    public Vector3 GetWorldHandPosition(int slotIndex) => mainGame.HandView?.GetSlotPosition(slotIndex) ?? Vector3.Zero;
}
