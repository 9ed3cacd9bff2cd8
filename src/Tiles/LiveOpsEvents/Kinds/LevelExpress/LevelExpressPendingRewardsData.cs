namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>The levels still to win for an event's goal; nothing reads or writes it.</summary>
public sealed record LevelExpressPendingRewardsData(int RemainingLevelsToCollect, int LiveOpsEventId);
