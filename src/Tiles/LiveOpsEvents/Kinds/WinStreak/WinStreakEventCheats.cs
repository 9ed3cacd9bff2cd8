using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>The debug menu's hold on the streak: set it to any value on the running event.</summary>
public sealed class WinStreakEventCheats(LiveOpsEventsManager eventsManager, ILiveOpsEventUnlocker unlocker) : LiveOpsEventCheats(eventsManager, unlocker)
{
    public LiveOpsEventModel? ActiveEvent => EventsManager.ActiveUnlockedEvent is { IsActive: true } active ? active : null;

    public void SetCurrentWinStreak(int value)
    {
        if (ActiveEvent is not { } activeEvent)
            return;
        EventsManager.ResetCollected(activeEvent);
        EventsManager.ClaimCollected(value, activeEvent);
    }
}
