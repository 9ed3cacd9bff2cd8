using Tiles.Core.Items;
using Tiles.Economy.Journal;

namespace Tiles.Economy.PendingRewards;

/// <summary>A giver whose selection a source narrows with a filter; the filter stays until it is set again.</summary>
public abstract class BaseTilesRewardsGiverWithFilter<TContainer, TFilter>(RewardsGiverAnalyticsDelegateProvider rewardsGiverAnalyticsDelegateProvider, RewardJournal journal, IInventory inventory)
    : BaseTilesRewardsGiver<TContainer>(rewardsGiverAnalyticsDelegateProvider, journal, inventory)
    where TContainer : class, IPendingRewardContainer, IPendingRewardContainerReader<IPendingReward>
    where TFilter : class
{
    protected TFilter? Filter { get; private set; }

    public void SetFilter(TFilter? filter) => Filter = filter;
}
