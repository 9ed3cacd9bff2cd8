namespace Tiles.Economy.PendingRewards;

/// <summary>A container whose source keeps no container-wide data.</summary>
public class PendingRewardContainer<TPendingReward>(string id, IPendingRewardContainerStorage pendingRewardContainerStorage)
    : PendingRewardContainer<TPendingReward, EmptyPendingRewardContainerData>(id, pendingRewardContainerStorage)
    where TPendingReward : PendingReward;
