using Newtonsoft.Json;
using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.Interim;

/// <summary>What one queued goal reward of an event stands for, until the event givers land.</summary>
public sealed class LiveOpsEventPendingRewardAnalyticsData
{
    [JsonProperty("level_number")] public int LevelNumber { get; set; }

    [JsonProperty("game_type")] public string? GameType { get; set; }

    [JsonProperty("goal_reward_index")] public int GoalRewardIndex { get; set; }

    [JsonProperty("amount_to_add")] public int AmountToAdd { get; set; }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class LiveOpsEventPendingReward(Reward reward, LiveOpsEventPendingRewardAnalyticsData data)
    : PendingReward<LiveOpsEventPendingRewardAnalyticsData>(reward, data);

/// <summary>An event's queued rewards as a whole, until the event givers land.</summary>
public sealed class LiveOpsEventPendingRewardContainerGlobalData
{
    [JsonProperty("event_id")] public int LiveOpsEventId { get; set; }

    [JsonProperty("game_type_flow")] public string? GameTypeFlow { get; set; }

    [JsonProperty("event_type_key")] public string? EventTypeKey { get; set; }

    [JsonProperty("screen_name")] public string? ScreenName { get; set; }

    [JsonProperty("total_event_amount_to_add")] public int TotalEventAmountToAdd { get; set; }
}

/// <summary>Gives only the queued rewards of one goal.</summary>
public sealed class RewardFilterByGoalIndex(int goalIndex) : IRewardFilter<LiveOpsEventPendingReward>
{
    public bool ShouldAbortGivingRewards(LiveOpsEventPendingReward pendingReward) => pendingReward.Data.GoalRewardIndex != goalIndex;

    public bool ShouldSkipGivingRewards(LiveOpsEventPendingReward pendingReward) => false;
}

/// <summary>
/// The giver of event goal rewards, until the event givers land: it gives nothing, so what an event queued stays
/// queued on disk for the real giver.
/// </summary>
public class LiveOpsEventRewardsGiver
{
    public RewardFilterByGoalIndex? Filter { get; private set; }

    public void SetFilter(RewardFilterByGoalIndex? filter) => Filter = filter;

    public virtual void GiveRewards(PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData> pendingRewardContainer, string? screenName)
    {
    }

    public virtual Task GiveRewardsAsync(PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData> pendingRewardContainer, string? screenName) => Task.CompletedTask;
}
