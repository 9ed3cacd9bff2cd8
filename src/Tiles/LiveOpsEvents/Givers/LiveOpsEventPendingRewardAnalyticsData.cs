namespace Tiles.LiveOpsEvents.Givers;

/// <summary>What one queued goal reward of an event stands for: its goal and the progress it hands to the event.</summary>
public sealed class LiveOpsEventPendingRewardAnalyticsData : BaseLiveOpsEventPendingRewardAnalyticsData
{
    [JsonProperty("goal_reward_index")] public int GoalRewardIndex { get; set; }

    [JsonProperty("amount_to_add")] public int AmountToAdd { get; set; }
}
