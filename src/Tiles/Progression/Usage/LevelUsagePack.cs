using Newtonsoft.Json;

namespace Tiles.Progression.Usage;

/// <summary>Twenty saga levels' usage in one stored file; an empty slot is null.</summary>
public sealed class LevelUsagePack
{
    public const int UsagesInPack = 20;

    [JsonProperty("lu")]
    public LevelUsageData?[] LevelUsages { get; set; } = new LevelUsageData?[UsagesInPack];
}

/// <summary>One scrapbook's usage by segment number (from 1).</summary>
public sealed class DailyChallengeLevelUsagePack
{
    [JsonProperty("lu")]
    public Dictionary<int, LevelUsageData> LevelUsages { get; set; } = [];
}

/// <summary>A past segment's usage with the scrapbook it belongs to.</summary>
public sealed record PastSegmentUsageDataWithScrapbookId(int SegmentId, int ScrapbookId, LevelUsageData SegmentUsageData);
