namespace Tiles.Progression.Usage;

/// <summary>One scrapbook's usage by segment number (from 1).</summary>
public sealed class DailyChallengeLevelUsagePack
{
    [JsonProperty("lu")]
    public Dictionary<int, LevelUsageData> LevelUsages { get; set; } = [];
}
