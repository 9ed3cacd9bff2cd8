namespace Tiles.BoardView.Destruction;

/// <summary>A point on the bolt's curve and the curve's direction there.</summary>
public readonly record struct BezierPoint(Vector3 Position, Vector3 Tangent);
