namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>
/// The levels still to win for a level express event's goal, for the kind's pending goal rewards; nothing reads or
/// writes it yet.
/// </summary>
public sealed record LevelExpressPendingRewardsData(int RemainingLevelsToCollect, int LiveOpsEventId);
