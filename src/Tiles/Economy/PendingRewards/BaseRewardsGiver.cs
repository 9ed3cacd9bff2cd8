/*
 * Wraps a subclass's GiveRewardsInternal in a journal scope and stores the container afterwards.
 * GiveRewards returns without waiting, while GiveRewardsAsync lets the caller wait. Both hand a
 * giving that is still running to SaveWhenDone, which saves in a scope of its own.
 */
using Tiles.Economy.Journal;

namespace Tiles.Economy.PendingRewards;

/// <summary>
/// Takes rewards out of a container into the inventory and saves the emptied container. The giving and the save
/// are one journal scope, so a kill leaves either both or neither.
/// </summary>
public abstract class BaseRewardsGiver<TContainer>(RewardsGiverAnalyticsDelegateProvider rewardsGiverAnalyticsDelegateProvider, RewardJournal journal)
    : IRewardsGiver<TContainer>
    where TContainer : class, IPendingRewardContainer
{
    public abstract RewardsGiverContext RewardsGiverContext { get; }

    protected IRewardsGiverAnalyticsDelegate? RewardsGiverAnalyticsDelegate => rewardsGiverAnalyticsDelegateProvider.Get(RewardsGiverContext);

    protected RewardJournal Journal => journal;

    public virtual void GiveRewards(TContainer pendingRewardContainer, string? screenName)
    {
        Task giving;
        using (journal.Begin())
        {
            // Only the part of the giving up to its first incomplete await runs inside this scope.
            giving = GiveRewardsInternal(pendingRewardContainer, screenName);
            pendingRewardContainer.Save();
        }
        // A giving that finished in step, such as one returning Task.CompletedTask, needs nothing
        // more; a pending one is saved again when it ends.
        if (!giving.IsCompleted)
            SaveWhenDone(giving, pendingRewardContainer).Forget("Giving rewards of " + pendingRewardContainer.Id + " failed");
        else if (giving.IsFaulted)
            giving.Forget("Giving rewards of " + pendingRewardContainer.Id + " failed");
    }

    public async Task GiveRewardsAsync(TContainer pendingRewardContainer, string? screenName)
    {
        // Covariance lets a collection of any reference type match here, so an empty queue opens
        // no journal scope.
        if (pendingRewardContainer is IReadOnlyCollection<object> { Count: 0 })
            return;
        Task giving;
        using (journal.Begin())
        {
            giving = GiveRewardsInternal(pendingRewardContainer, screenName);
            // A pending giving is not saved here; SaveWhenDone does it after the await.
            if (giving.IsCompleted)
                pendingRewardContainer.Save();
        }
        if (giving.IsCompleted)
        {
            // Rethrows the exception of a giving that has already faulted.
            await giving;
            return;
        }
        await SaveWhenDone(giving, pendingRewardContainer);
    }

    protected abstract Task GiveRewardsInternal(TContainer pendingRewardContainer, string? screenName);

    private async Task SaveWhenDone(Task giving, TContainer pendingRewardContainer)
    {
        // A failed giving throws here, so the save below is not reached.
        await giving;
        using (journal.Begin())
            pendingRewardContainer.Save();
    }
}
