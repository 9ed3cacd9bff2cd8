namespace Tiles.Core.Levels;

public static class LevelTypeVariation
{
    public static IReadOnlyList<string> AllTypes { get; } = ["classic", "classic_stacks"];
}
