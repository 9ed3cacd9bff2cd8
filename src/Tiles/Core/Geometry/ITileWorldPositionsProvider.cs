
namespace Tiles.Core.Geometry;

/// <summary>World positions of board places and hand slots.</summary>
public interface ITileWorldPositionsProvider : ITileWorldPositionProviderBoard, ITileWorldPositionProviderHand;
