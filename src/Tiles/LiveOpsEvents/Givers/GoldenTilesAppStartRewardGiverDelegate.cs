/*
 * Hands over golden tile rewards still queued at app start; the base class does the giving, and
 * the key picks the queue.
 */
using Tiles.Economy.PendingRewards;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Givers;

public sealed class GoldenTilesAppStartRewardGiverDelegate(LiveOpsEventRewardsGiver rewardsGiver, IPendingRewardContainerProvider provider)
    : LiveOpsEventAppStartRewardGiverDelegate(rewardsGiver, provider)
{
    protected override string EventTypeKey => LiveOpsEventTypes.GoldenTileEventTypeKey;
}
