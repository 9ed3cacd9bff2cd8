namespace Tiles.BoardView.Icons;

/// <summary>
/// Tints of tiles that cannot be taken. Alpha says how strongly the tint replaces white: a covered tile is clearly
/// darker and cooler, yet its icon still reads, so the player can plan ahead.
/// </summary>
public sealed class TileColorsContainer
{
    public SKColor BlockedColor { get; init; } = new(0x6E, 0x6A, 0x78, 0xD0);

    public SKColor TutorialBlockedColor { get; init; } = new(0x55, 0x52, 0x5E, 0xE6);
}
