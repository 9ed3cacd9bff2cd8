/*
 * Binds the shared reward analytics to the general event reward queue and its data types, so that
 * what it reports carries the LiveOpsEvent context, not the race's.
 */
using Tiles.Economy.Givers;
using Tiles.Economy.PendingRewards;

namespace Tiles.LiveOpsEvents.Givers;

public sealed class LiveOpsEventRewardsGiverAnalyticsDelegate
    : BaseLiveOpsEventRewardsGiverAnalyticsDelegate<LiveOpsEventPendingReward, LiveOpsEventPendingRewardAnalyticsData,
        PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>, LiveOpsEventPendingRewardContainerGlobalData>
{
    public override RewardsGiverContext Context => TilesRewardsGiverContext.LiveOpsEvent;
}
