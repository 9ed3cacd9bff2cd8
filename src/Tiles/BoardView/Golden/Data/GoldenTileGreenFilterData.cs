namespace Tiles.BoardView.Golden.Data;

/// <summary>Whether the golden tint filters an icon's greens, and with which weights.</summary>
public readonly record struct GoldenTileGreenFilterData(bool Enabled, Vector3 FilterVector);
