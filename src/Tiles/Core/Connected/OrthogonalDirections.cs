/*
 * Defines the letters accepted as a modifier's direction. ConnectedTileCellModifier checks against
 * All, so a new letter is needed there and in ConnectedTileExtensions.DirectionOffsets.
 */
namespace Tiles.Core.Connected;

public static class OrthogonalDirections
{
    public const char Right = 'r';
    public const char Left = 'l';
    public const char Up = 'u';
    public const char Down = 'd';

    public static IReadOnlyList<char> All { get; } = [Right, Left, Up, Down];

    public static IReadOnlyList<char> Horizontal { get; } = [Right, Left];

    public static IReadOnlyList<char> Vertical { get; } = [Up, Down];
}
