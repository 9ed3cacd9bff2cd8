namespace Tiles.BoardView.Art;

/// <summary>Where the icon goes on the tile body, in the body's SVG units.</summary>
public readonly record struct TileFace(float Left, float Top, float Width, float Height);
