namespace Tiles.Progression.Difficulty;

public sealed class TypeCountProvider
{
    public const int DefaultStartingCount = 3;

    public int TypeCount { get; set; } = DefaultStartingCount;
}
