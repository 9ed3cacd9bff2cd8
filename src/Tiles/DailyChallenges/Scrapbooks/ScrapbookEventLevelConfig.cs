using Tiles.Core.Format;

namespace Tiles.DailyChallenges.Scrapbooks;

/// <summary>One picture of a scrapbook: its sprite and its segments, each a whole level, in play order.</summary>
public sealed class ScrapbookEventLevelConfig
{
    [JsonProperty("asset_key")]
    public string? ImageAssetKey { get; set; }

    [JsonProperty("segments")]
    public List<LevelConfig>? Segments { get; set; }
}
