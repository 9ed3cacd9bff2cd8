using Tiles.Core.Items;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.CoinsForWins;

/// <summary>Gives the coins of wins as they stand in the queue: no resolution, no filter.</summary>
public sealed class CoinsForWinsRewardsGiver(RewardsGiverAnalyticsDelegateProvider analyticsDelegateProvider, RewardJournal journal, IInventory inventory)
    : BaseTilesRewardsGiver<PendingRewardContainer<CoinsForWinsPendingReward>>(analyticsDelegateProvider, journal, inventory)
{
    public override RewardsGiverContext RewardsGiverContext => TilesRewardsGiverContext.CoinsForWins;
}
