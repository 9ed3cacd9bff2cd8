using Tiles.Economy.PendingRewards;

namespace Tiles.LiveOpsEvents.Givers;

/// <summary>Gives only the queued rewards of one goal; the first entry of another goal ends the giving.</summary>
public sealed class RewardFilterByGoalIndex(int goalIndex) : IRewardFilter<LiveOpsEventPendingReward>
{
    public int GoalIndex => goalIndex;

    public bool ShouldAbortGivingRewards(LiveOpsEventPendingReward pendingReward) => pendingReward.Data.GoalRewardIndex != goalIndex;

    public bool ShouldSkipGivingRewards(LiveOpsEventPendingReward pendingReward) => false;
}
