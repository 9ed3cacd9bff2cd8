namespace Tiles.Core.Geometry;

/// <summary>World positions of the hand's slots.</summary>
public interface ITileWorldPositionProviderHand
{
    Vector3 GetWorldHandPosition(int slotIndex);
}
