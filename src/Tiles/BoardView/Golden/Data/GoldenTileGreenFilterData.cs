namespace Tiles.BoardView.Golden.Data;

/// <summary>
/// Whether the golden tint filters an icon's greens, and with which weights. For the golden tiles' look on the board
/// (the icon colour data); nothing uses it yet.
/// </summary>
public readonly record struct GoldenTileGreenFilterData(bool Enabled, Vector3 FilterVector);
