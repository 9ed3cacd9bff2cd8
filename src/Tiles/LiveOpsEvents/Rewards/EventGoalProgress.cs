namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>One step of an event's progress after a won level, as the win flow walks it.</summary>
public sealed record EventGoalProgress(GoalRewardToGiveInfo GoalRewardToGiveInfo, bool NeedToShowProgress, int RemainingAmountToGive);
