using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>
/// A leaderboard that ran out while started: dropped when the player never unlocked it, else kept as completed but
/// not rewarded so its result can still be shown. Each event is handled once, so a second leaderboard ending in
/// the same run is kept too.
/// </summary>
public sealed class LeaderboardEventCompletedProcessor(ILiveOpsEventUnlocker unlocker, ILiveOpsEventDataStorage eventDataStorage) : ILiveOpsEventCompletedProcessor
{
    private readonly HashSet<int> processedEventIds = [];

    public void ProcessExpiredEvent(LiveOpsEventModel eventModel)
    {
        if (!processedEventIds.Add(eventModel.Id))
            return;
        if (unlocker.IsEventExpiredAndNotUnlocked(eventModel))
            eventDataStorage.ClearEventData(eventModel.Id);
        else
            eventModel.ChangeEventState(LiveOpsEventState.CompletedNotRewarded);
    }

    public bool ShouldEventPersistAfterExpired() => true;
}
