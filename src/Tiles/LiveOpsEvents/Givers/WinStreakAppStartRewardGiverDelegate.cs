/*
 * Runs the shared app-start reward giving for the win-streak event, selected by the type key it
 * overrides.
 */
using Tiles.Economy.PendingRewards;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Givers;

public sealed class WinStreakAppStartRewardGiverDelegate(LiveOpsEventRewardsGiver rewardsGiver, IPendingRewardContainerProvider provider)
    : LiveOpsEventAppStartRewardGiverDelegate(rewardsGiver, provider)
{
    protected override string EventTypeKey => LiveOpsEventTypes.WinStreakEventTypeKey;
}
