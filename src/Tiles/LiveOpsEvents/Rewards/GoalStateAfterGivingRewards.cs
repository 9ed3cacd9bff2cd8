namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>What giving an amount does to the active goal.</summary>
public sealed record GoalStateAfterGivingRewards(int RemainingAmountToGive, int AmountToClaim, bool IsGoalCompleted);
