using Engine.Settings;
using Quorvex.Platform.Storage;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Cheats;

/// <summary>The debug menu's operations on one kind's active event.</summary>
public class LiveOpsEventCheats(LiveOpsEventsManager eventsManager, ILiveOpsEventUnlocker unlocker)
{
    public LiveOpsEventsManager EventsManager { get; } = eventsManager;

    public void CompleteActiveEvent() => EventsManager.FinalizeActiveEvent(LiveOpsEventState.Completed);

    public void ExpireActiveEvent() => EventsManager.FinalizeActiveEvent(LiveOpsEventState.Ended);

    /// <summary>Forgets the kind's stored events and its intro, as on a new install.</summary>
    public virtual void ResetEvent()
    {
        SimpleStorage.Instance.Delete(EventsManager.EventTypeKey);
        StoredSettings.DeleteKey(string.Format(LiveOpsEventUnlocker.PrefsKeyLastEventIdIntroWasShowedTemplate, EventsManager.EventTypeKey));
        StoredSettings.Save();
        unlocker.SetActiveEvent(null);
    }
}
