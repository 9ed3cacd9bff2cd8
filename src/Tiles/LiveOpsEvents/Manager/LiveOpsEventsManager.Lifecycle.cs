/*
 * Builds the event data at start and then keeps the active event valid over time. LoadEvents
 * merges stored records into the server's, HandleEventsLoaded picks up or selects the active
 * event, and OnTick repeats the expiry checks. SelectNewActiveEvent is the shared way to the next
 * event.
 */
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Manager;

public partial class LiveOpsEventsManager
{
    private void LoadEvents()
    {
        var stored = eventLoaderContainer.StorageEventLoader.LoadEvents();
        var serverLoader = eventLoaderContainer.LiveOpsEventLoader;
        var events = serverLoader.GetEvents(eventTypeKey);
        foreach (var (id, record) in stored)
        {
            if (events.TryGetValue(id, out var server))
            {
                // The saved state is copied first, or it would overwrite what the completion and
                // expiry checks below decide.
                server.LoadFromSave(record);
                // A saved index past the saved goals, such as 5 with goals 0 to 4, counts as all
                // goals done.
                if (record.ActiveObjective is { } objective && record.ActiveGoalIndex >= objective.ObjectiveGoals.Count)
                    server.ChangeEventState(LiveOpsEventState.Completed);
                ChangeStateToCompletedNotRewardedIfExpired(server);
            }
            else if (record.IsValid)
            {
                ChangeStateToCompletedNotRewardedIfExpired(record);
                // A record the server did not return stays in play only to have its outcome given;
                // otherwise it is held, or dropped by the save below.
                if (record.State == LiveOpsEventState.CompletedNotRewarded)
                    events[id] = record;
                else if (serverLoader.IsListedOrUnknown(id))
                    heldEvents[id] = record;
            }
        }
        liveOpsEventDataStorage.Initialize(events);
        SaveEvents();
    }

    private void HandleEventsLoaded()
    {
        ActiveEvent = EventsData.Values.FirstOrDefault(e => e.IsActive);
        if (ActiveEvent is not null)
            ValidateActiveEvent();
        else
            SelectNewActiveEvent();
        // SelectNewActiveEvent tells the unlocker only about a newly chosen event; one restored
        // from storage is passed on here.
        if (ActiveEvent is not null)
            liveOpsEventUnlocker.SetActiveEvent(ActiveEvent);
        EventsLoaded?.Invoke();
    }

    private void ChangeStateToCompletedNotRewardedIfExpired(LiveOpsEventModel eventModel)
    {
        if (liveOpsEventUnlocker.IsEventExpiredAndNotUnlocked(eventModel) || !liveOpsEventCompletedProcessor.ShouldEventPersistAfterExpired())
            return;
        if (UtcNow >= eventModel.EndAt && eventModel.State == LiveOpsEventState.Started)
            eventModel.ChangeEventState(LiveOpsEventState.CompletedNotRewarded);
    }

    private void SelectNewActiveEvent()
    {
        var now = UtcNow;
        // An event qualifies once its start has passed and while its state is None, so a started
        // or finished one is not chosen again.
        var next = EventsData.Values.OrderByDescending(e => e.Priority).FirstOrDefault(e => e.IsNone && e.StartAt < now);
        // With no event before and none now, nothing is raised; OnTick comes here every second in
        // that case.
        if (!ReferenceEquals(next, ActiveEvent))
        {
            ActiveEvent = next;
            ActiveEventChanged?.Invoke();
            liveOpsEventUnlocker.SetActiveEvent(next);
            if (next is null)
                AllEventsEnded?.Invoke();
        }
        if (ActiveEvent is not null)
        {
            ChangeEventState(LiveOpsEventState.Started);
            SaveEvents();
        }
    }

    private void ValidateActiveEvent()
    {
        if (ActiveUnlockedEvent is not { } unlocked)
            return;
        // CompletedNotRewarded outlives the end time so that its outcome can still be given.
        if (UtcNow > unlocked.EndAt && unlocked.State != LiveOpsEventState.CompletedNotRewarded)
        {
            ChangeEventState(LiveOpsEventState.Ended);
            SelectNewActiveEvent();
            SaveEvents();
            GoalFinished?.Invoke();
        }
    }

    private void OnTick()
    {
        if (sceneLoader.IsDuringTransition)
            return;
        ValidateActiveEvent();
        // A start time may have been reached since the last tick.
        if (ActiveEvent is null)
            SelectNewActiveEvent();
        if (ActiveEvent is { } active && liveOpsEventUnlocker.IsEventExpiredAndNotUnlocked(active))
        {
            // An event that ran out before the player could take part leaves the data, and the next one takes its
            // place; left active, it would hold back every later event of the kind for the run.
            liveOpsEventDataStorage.ClearEventData(active.Id);
            SelectNewActiveEvent();
            SaveEvents();
        }
    }
}
