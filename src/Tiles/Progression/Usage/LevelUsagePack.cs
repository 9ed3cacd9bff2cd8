namespace Tiles.Progression.Usage;

/// <summary>Twenty saga levels' usage in one stored file; an empty slot is null.</summary>
public sealed class LevelUsagePack
{
    public const int UsagesInPack = 20;

    [JsonProperty("lu")]
    public LevelUsageData?[] LevelUsages { get; set; } = new LevelUsageData?[UsagesInPack];
}
