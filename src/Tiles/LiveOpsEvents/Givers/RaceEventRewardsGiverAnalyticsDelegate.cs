/*
 * Binds the shared reward analytics to the race's queue and data types, and reports under the same
 * RaceLiveOpsEvent context that RaceEventRewardsGiver uses.
 */
using Tiles.Economy.Givers;
using Tiles.Economy.PendingRewards;

namespace Tiles.LiveOpsEvents.Givers;

public sealed class RaceEventRewardsGiverAnalyticsDelegate
    : BaseLiveOpsEventRewardsGiverAnalyticsDelegate<RaceEventPendingReward, RaceEventPendingRewardAnalyticsData,
        PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData>, RaceEventPendingRewardContainerGlobalData>
{
    public override RewardsGiverContext Context => TilesRewardsGiverContext.RaceLiveOpsEvent;
}
