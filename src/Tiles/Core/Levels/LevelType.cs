/*
 * Lists the supported level types; null or differently cased names are refused.
 */
namespace Tiles.Core.Levels;

public static class LevelType
{
    public static IReadOnlyList<string> AllTypes { get; } = ["classic"];

    public static bool IsLevelTypeSupported(string? type) => type is not null && AllTypes.Contains(type);
}
