/*
 * A null object for ILiveOpsEventUnlocker: its state reads as false, TryUnlock completes at once
 * with false, and a set event is ignored. The empty accessors drop subscribers, since neither
 * event is raised here.
 */
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Unlocking;

/// <summary>The unlocker of a kind that binds none: it never unlocks.</summary>
public sealed class DummyLiveOpsEventUnlocker : ILiveOpsEventUnlocker
{
    public event Action? EventUnlocked
    {
        add { }
        remove { }
    }

    public event Action? EventUnlockedUpdated
    {
        add { }
        remove { }
    }

    public bool IsEventUnlocked => false;

    public bool IsIntroShowing => false;

    public void SetActiveEvent(LiveOpsEventModel? liveOpsEventModel)
    {
    }

    public Task<bool> TryUnlock() => Task.FromResult(false);

    public bool IsEventExpiredAndNotUnlocked(LiveOpsEventModel? eventModel) => false;
}
