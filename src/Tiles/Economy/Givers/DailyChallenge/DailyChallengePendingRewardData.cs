/*
 * Identifies the scrapbook and segment that a daily-challenge reward belongs to, in a form stored
 * as JSON.
 */
using Quorvex.Platform.Rewards;

namespace Tiles.Economy.Givers.DailyChallenge;

public sealed class DailyChallengePendingRewardData
{
    [JsonProperty("scrapbook_id")]
    public int ScrapbookId { get; set; }

    /// <summary>0-based.</summary>
    [JsonProperty("segment")]
    public int SegmentIndex { get; set; }

    [JsonProperty("reward")]
    public Reward? Reward { get; set; }

    /// <summary>A segment's own reward rather than the picture's.</summary>
    [JsonProperty("is_for_single_segment")]
    public bool IsForSingleSegment { get; set; }

    /// <summary>
    /// Derived from SegmentIndex and therefore also 0-based; storing it would only repeat that
    /// value.
    /// </summary>
    [JsonIgnore]
    public int Level => SegmentIndex;
}
