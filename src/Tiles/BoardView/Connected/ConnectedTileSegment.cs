namespace Tiles.BoardView.Connected;

/// <summary>One fiber's three world points: its anchor, its bend and its end.</summary>
public record struct ConnectedTileSegment(Vector3 From, Vector3 Middle, Vector3 To);
