using Newtonsoft.Json;
using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.LiveOpsEvents.Givers;

/// <summary>What every queued event reward records of the level that earned it.</summary>
public class BaseLiveOpsEventPendingRewardAnalyticsData
{
    [JsonProperty("level_number")] public int LevelNumber { get; set; }

    [JsonProperty("game_type")] public string? GameType { get; set; }
}

/// <summary>What one queued goal reward of an event stands for: its goal and the progress it hands to the event.</summary>
public sealed class LiveOpsEventPendingRewardAnalyticsData : BaseLiveOpsEventPendingRewardAnalyticsData
{
    [JsonProperty("goal_reward_index")] public int GoalRewardIndex { get; set; }

    [JsonProperty("amount_to_add")] public int AmountToAdd { get; set; }
}

public sealed class RaceEventPendingRewardAnalyticsData : BaseLiveOpsEventPendingRewardAnalyticsData;

[JsonObject(MemberSerialization.OptIn)]
public sealed class LiveOpsEventPendingReward(Reward reward, LiveOpsEventPendingRewardAnalyticsData data)
    : PendingReward<LiveOpsEventPendingRewardAnalyticsData>(reward, data);

[JsonObject(MemberSerialization.OptIn)]
public sealed class RaceEventPendingReward(Reward reward, RaceEventPendingRewardAnalyticsData data)
    : PendingReward<RaceEventPendingRewardAnalyticsData>(reward, data);

/// <summary>An event's queued rewards as a whole.</summary>
public class BaseLiveOpsEventPendingRewardContainerGlobalData
{
    [JsonProperty("event_id")] public int LiveOpsEventId { get; set; }

    [JsonProperty("game_type_flow")] public string? GameTypeFlow { get; set; }

    [JsonProperty("event_type_key")] public string? EventTypeKey { get; set; }

    [JsonProperty("screen_name")] public string? ScreenName { get; set; }
}

public sealed class LiveOpsEventPendingRewardContainerGlobalData : BaseLiveOpsEventPendingRewardContainerGlobalData
{
    /// <summary>All progress queued and not yet handed to the event, also beyond the last rewarded goal.</summary>
    [JsonProperty("total_event_amount_to_add")] public int TotalEventAmountToAdd { get; set; }
}

public sealed class RaceEventPendingRewardContainerGlobalData : BaseLiveOpsEventPendingRewardContainerGlobalData;

/// <summary>Gives only the queued rewards of one goal; the first entry of another goal ends the giving.</summary>
public sealed class RewardFilterByGoalIndex(int goalIndex) : IRewardFilter<LiveOpsEventPendingReward>
{
    public int GoalIndex => goalIndex;

    public bool ShouldAbortGivingRewards(LiveOpsEventPendingReward pendingReward) => pendingReward.Data.GoalRewardIndex != goalIndex;

    public bool ShouldSkipGivingRewards(LiveOpsEventPendingReward pendingReward) => false;
}
