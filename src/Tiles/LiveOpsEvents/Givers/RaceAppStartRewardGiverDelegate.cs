/*
 * Supplies the shared app-start giving with the race's rewards giver and with the container name
 * built from the race type key, which selects the race's own queue.
 */
using Tiles.Economy.Givers;
using Tiles.Economy.PendingRewards;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Givers;

public sealed class RaceAppStartRewardGiverDelegate(RaceEventRewardsGiver rewardsGiver, IPendingRewardContainerProvider provider)
    : BaseAppStartRewardGiverDelegate<PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData>>(rewardsGiver, provider)
{
    protected override string ContainerName => PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(LiveOpsEventTypes.RaceEventTypeKey);
}
