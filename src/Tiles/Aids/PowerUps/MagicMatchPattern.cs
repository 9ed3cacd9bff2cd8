namespace Tiles.Aids.PowerUps;

/// <summary>How many tiles of one icon a magic match takes from the hand, the free tiles, the third class and the covered tiles.</summary>
public readonly record struct MagicMatchPattern(int Hand, int Free, int Visible, int Covered)
{
    /// <summary>All nineteen in the order tried; the ten that draw on the third class never fit.</summary>
    public static IReadOnlyList<MagicMatchPattern> All { get; } =
    [
        new(2, 0, 1, 0), new(2, 0, 0, 1), new(1, 1, 1, 0), new(1, 1, 0, 1), new(1, 0, 2, 0), new(1, 0, 1, 1), new(1, 0, 0, 2),
        new(1, 2, 0, 0), new(0, 2, 1, 0), new(0, 2, 0, 1), new(0, 1, 2, 0), new(0, 1, 1, 1), new(0, 1, 0, 2), new(0, 0, 3, 0),
        new(0, 0, 2, 1), new(0, 0, 1, 2), new(0, 0, 0, 3), new(0, 3, 0, 0), new(2, 1, 0, 0),
    ];
}
