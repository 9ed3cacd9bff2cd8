using Tiles.App.SceneLoading;
using Tiles.Core.Events;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>On every scene, once the race's events are loaded: a stored round of an ended event is reported and dropped; on the map a decided round is replaced.</summary>
public sealed class RaceRoundStarterOnMetaScene(LiveOpsEventsManager eventsManager, AppEvents appEvents, RaceMechanics mechanics) : IInitializable, IDisposable
{
    private bool eventsLoaded;

    public void Initialize()
    {
        eventsLoaded = false;
        eventsManager.EventsLoaded += OnEventsLoaded;
        appEvents.NewSceneLoaded += OnSceneLoaded;
    }

    public void Dispose()
    {
        eventsManager.EventsLoaded -= OnEventsLoaded;
        appEvents.NewSceneLoaded -= OnSceneLoaded;
    }

    private void OnEventsLoaded() => eventsLoaded = true;

    private void OnSceneLoaded(string sceneName) => WaitAndProcess(sceneName).Forget("The race's round could not be checked on a new scene");

    private async Task WaitAndProcess(string sceneName)
    {
        // Only the loaded events tell whether the stored round's event is over: the manager's start ends a frame earlier,
        // with no active event yet, and a round read then would be dropped as ended.
        while (!eventsLoaded)
            await Wait.NextFrame();
        mechanics.CheckForOfflineExpiration(eventsManager.ActiveEvent);
        if (eventsManager.ActiveEvent is { EventType: LiveOpsEventTypes.RaceEventTypeKey } && sceneName == SceneNames.MetaScene)
            mechanics.ProcessCompletedRound();
    }
}
