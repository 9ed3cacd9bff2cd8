namespace Tiles.Core.Levels;

/// <summary>
/// The level types with their variations (the stacked classic one too), for the level tools that list every type; the
/// game checks levels against <see cref="LevelType"/> and reads none of these.
/// </summary>
public static class LevelTypeVariation
{
    public static IReadOnlyList<string> AllTypes { get; } = ["classic", "classic_stacks"];
}
