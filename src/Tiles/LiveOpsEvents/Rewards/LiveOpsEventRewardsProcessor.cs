/*
 * Answers two separate questions about an event's active goal: how a collected amount would move
 * it, and which reward it gives. The first is plain arithmetic on the model. The second takes the
 * goal's first reward, filters it, and builds a display result and a claiming result from it.
 * Neither path assigns to the event model.
 */
using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>What a collected amount does to an event's active goal, and what that goal pays.</summary>
public sealed class LiveOpsEventRewardsProcessor(RewardProcessor rewardProcessor, IRewardsClamper rewardsClamper)
{
    public GoalStateAfterGivingRewards GetExpectedGoalStateAfterGivingRewards(int collectedAmount, LiveOpsEventModel? eventModel)
    {
        if (eventModel is null || eventModel.IsFinished || eventModel.ActiveGoal is not { } goal)
            return new GoalStateAfterGivingRewards(0, 0, false);
        var collected = goal.Collected;
        var target = goal.Target;
        // With a target of 10 and 8 collected, an amount of 5 gives 3 left over, 2 used and true.
        // Hitting the target exactly also completes the goal, and an inactive event keeps no
        // leftover.
        if (collectedAmount + collected >= target)
            return new GoalStateAfterGivingRewards(eventModel.IsActive ? collectedAmount + collected - target : 0, target - collected, true);
        return new GoalStateAfterGivingRewards(0, collectedAmount, false);
    }

    public GoalRewardToGiveInfo GetGoalRewardToGiveInfo(LiveOpsEventModel? lastEventInteractedWith)
    {
        if (GetActiveGoalReward(lastEventInteractedWith) is not { } reward)
            return new GoalRewardToGiveInfo(LiveOpsEventGoalRewardedStates.Coins, null, null, true);
        var display = RewardProcessor.GetRewardResult(reward);
        if (display is not null)
            rewardsClamper.ClampRewards(display);
        // Built from the same reward as the display result but clamped on its own, so limits apply
        // to what is claimed as well as to what is shown.
        var claiming = RewardProcessor.GetRecursiveRewardResult(reward);
        rewardsClamper.ClampRewards(claiming);
        return new GoalRewardToGiveInfo(reward.ToLiveOpsEventGoalRewardedStates(), display, claiming, false);
    }

    /// <summary>The active goal's first reward; one the player may not receive becomes the default.</summary>
    public Reward? GetActiveGoalReward(LiveOpsEventModel? eventModel)
    {
        // Fails for a null event, a missing goal, and null or empty rewards, so index 0 below is
        // in range.
        if (eventModel?.ActiveGoal is not { Rewards.Length: > 0 } goal)
            return null;
        return rewardProcessor.GetFilteredReward(ItemContentConverter.ToReward(goal.Rewards[0]), RewardExtensions.DefaultReward, RewardExtensions.DefaultChestReward);
    }
}
