using Tiles.App.Config.Sections;
using Tiles.Economy.Rewards;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>The active goal's reward: as shown (a chest stays a chest) and as given (chests opened).</summary>
public sealed record GoalRewardToGiveInfo(
    LiveOpsEventGoalRewardedStates LiveOpsEventGoalRewardedStates,
    RewardResultData? RewardsForDisplay,
    RewardResultData? RewardsForClaiming,
    bool IsEmptyOrError);
