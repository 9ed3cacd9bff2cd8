namespace Tiles.Core.Tiles;

/// <summary>Tile types are one char each; only classic tiles carry an icon that can match.</summary>
public static class TileType
{
    public const char Empty = 'e';
    public const char Classic = 't';
    public const char Stack = 's';

    public static IReadOnlyList<char> AllTypes { get; } = [Empty, Classic, Stack];

    public static IReadOnlyList<char> TypesSupportingTileIcons { get; } = [Classic];

    public static bool IsType(char c) => AllTypes.Contains(c);

    public static bool IsTileIconSupported(char c) => TypesSupportingTileIcons.Contains(c);
}
