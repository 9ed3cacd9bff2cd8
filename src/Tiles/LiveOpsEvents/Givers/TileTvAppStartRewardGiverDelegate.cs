using Tiles.Economy.PendingRewards;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Givers;

/// <summary>Gives the watched video that a run ended between queuing and claiming.</summary>
public sealed class TileTvAppStartRewardGiverDelegate(LiveOpsEventRewardsGiver rewardsGiver, IPendingRewardContainerProvider provider)
    : LiveOpsEventAppStartRewardGiverDelegate(rewardsGiver, provider)
{
    protected override string EventTypeKey => LiveOpsEventTypes.TileTvEventTypeKey;
}
