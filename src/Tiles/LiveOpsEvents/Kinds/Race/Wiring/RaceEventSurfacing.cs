/*
 * Keeps two flags copied from the active race event, refreshed whenever the events load. They are
 * not read live, so a change of event between loads does not show until the next one.
 */
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>Whether the race's progress shows after a lost or won level; both off until the events are loaded.</summary>
public sealed class RaceEventSurfacing(LiveOpsEventsManager eventsManager) : IInitializable, IDisposable
{
    public bool ShouldShowProgressScreenOnLose { get; private set; }

    public bool ShouldShowProgressScreenOnWin { get; private set; }

    public void Initialize()
    {
        eventsManager.EventsLoaded += SetSurfacing;
        // Covers events loaded before this subscription, whose signal has already passed.
        if (eventsManager.IsInitialized)
            SetSurfacing();
    }

    public void Dispose() => eventsManager.EventsLoaded -= SetSurfacing;

    private void SetSurfacing()
    {
        // No event, or one of another kind, turns both flags off.
        var active = eventsManager.ActiveEvent as RaceLiveOpsEventModel;
        ShouldShowProgressScreenOnLose = active?.IsProgressionScreenSurfaceOnLose ?? false;
        ShouldShowProgressScreenOnWin = active?.IsProgressionScreenSurfaceOnWin ?? false;
    }
}
