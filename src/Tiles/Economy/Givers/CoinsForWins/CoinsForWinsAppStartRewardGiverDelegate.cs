/*
 * Ties the coins-for-wins giver to the pending-reward container named below, for the base class
 * that handles giving at app start.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.CoinsForWins;

public sealed class CoinsForWinsAppStartRewardGiverDelegate(CoinsForWinsRewardsGiver rewardsGiver, IPendingRewardContainerProvider pendingRewardContainerProvider)
    : BaseAppStartRewardGiverDelegate<PendingRewardContainer<CoinsForWinsPendingReward>>(rewardsGiver, pendingRewardContainerProvider)
{
    protected override string ContainerName => PendingRewardContainerNames.CoinsForWinsPendingRewardContainer;
}
