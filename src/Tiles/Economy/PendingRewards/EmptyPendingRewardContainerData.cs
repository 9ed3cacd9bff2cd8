namespace Tiles.Economy.PendingRewards;

/// <summary>No members: "global_data" stays null.</summary>
public sealed class EmptyPendingRewardContainerData;
