namespace Tiles.Chapters;

/// <summary>The look of one level on the map and in the game.</summary>
public sealed class ChapterLevelConfig
{
    public const string HardVisuals = "h";

    [JsonProperty("v")]
    public string? levelVisuals;

    public bool IsHardVisualsLevel => string.Equals(levelVisuals, HardVisuals, StringComparison.Ordinal);
}
