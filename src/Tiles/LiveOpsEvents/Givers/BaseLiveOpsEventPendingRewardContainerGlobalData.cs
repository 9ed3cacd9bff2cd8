/*
 * Holds the event details stored with a reward queue; the JSON names are the saved format, so
 * renaming one orphans saved values.
 */
namespace Tiles.LiveOpsEvents.Givers;

/// <summary>An event's queued rewards as a whole.</summary>
public class BaseLiveOpsEventPendingRewardContainerGlobalData
{
    [JsonProperty("event_id")] public int LiveOpsEventId { get; set; }

    [JsonProperty("game_type_flow")] public string? GameTypeFlow { get; set; }

    [JsonProperty("event_type_key")] public string? EventTypeKey { get; set; }

    /// <summary>
    /// Used by the analytics delegate when its caller names no screen.
    /// </summary>
    [JsonProperty("screen_name")] public string? ScreenName { get; set; }
}
