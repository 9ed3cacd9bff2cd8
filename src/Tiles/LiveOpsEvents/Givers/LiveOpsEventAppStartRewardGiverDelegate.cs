using Tiles.Economy.Givers;
using Tiles.Economy.PendingRewards;

namespace Tiles.LiveOpsEvents.Givers;

/// <summary>
/// Gives what an event kind still had queued at the last run's end. The shared giver is cleared of any goal filter
/// first, so the leftover progress is handed over too.
/// </summary>
public abstract class LiveOpsEventAppStartRewardGiverDelegate(LiveOpsEventRewardsGiver rewardsGiver, IPendingRewardContainerProvider pendingRewardContainerProvider)
    : IAppStartRewardGiverDelegate
{
    protected abstract string EventTypeKey { get; }

    public void GiveRewardsSilently()
    {
        var name = PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(EventTypeKey);
        if (pendingRewardContainerProvider.GetOrCreate<Economy.PendingRewards.PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>>(name)
            is not { } container)
            return;
        rewardsGiver.SetFilter(null);
        rewardsGiver.GiveRewards(container, BaseAppStartRewardGiverDelegate<IPendingRewardContainer>.AppStartScreenName);
        container.Save();
    }
}
