namespace Tiles.LiveOpsEvents.Givers;

/// <summary>What every queued event reward records of the level that earned it.</summary>
public class BaseLiveOpsEventPendingRewardAnalyticsData
{
    [JsonProperty("level_number")] public int LevelNumber { get; set; }

    [JsonProperty("game_type")] public string? GameType { get; set; }
}
