using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Unlocking;

/// <summary>When a kind's active event opens to the player, and its intro.</summary>
public interface ILiveOpsEventUnlocker
{
    /// <summary>An intro closed and the event was marked unlocked.</summary>
    event Action? EventUnlocked;

    /// <summary>A new active event was set that is already unlocked.</summary>
    event Action? EventUnlockedUpdated;

    bool IsEventUnlocked { get; }

    bool IsIntroShowing { get; }

    void SetActiveEvent(LiveOpsEventModel? liveOpsEventModel);

    Task<bool> TryUnlock();

    bool IsEventExpiredAndNotUnlocked(LiveOpsEventModel? eventModel);
}
