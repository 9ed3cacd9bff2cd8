namespace Tiles.LiveOpsEvents.Givers;

public sealed class LiveOpsEventPendingRewardContainerGlobalData : BaseLiveOpsEventPendingRewardContainerGlobalData
{
    /// <summary>All progress queued and not yet handed to the event, also beyond the last rewarded goal.</summary>
    [JsonProperty("total_event_amount_to_add")] public int TotalEventAmountToAdd { get; set; }
}
