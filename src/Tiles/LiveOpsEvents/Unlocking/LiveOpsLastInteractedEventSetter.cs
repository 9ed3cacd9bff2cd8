/*
 * Runs once at Initialize and again whenever a game model is initialized, storing through each
 * facade's manager the id of its active unlocked event. Kinds without such an event keep their
 * earlier value. Dispose unsubscribes and so ends the updates.
 */
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Facade;

namespace Tiles.LiveOpsEvents.Unlocking;

/// <summary>Marks each kind's unlocked active event as the one the player last took part in, at every level.</summary>
public sealed class LiveOpsLastInteractedEventSetter(IEnumerable<ILiveOpsEventFacade> liveOpsEventFacades, GameEvents gameEvents) : IInitializable, IDisposable
{
    /// <summary>
    /// Copied once, so the injected sequence is not enumerated again at every level.
    /// </summary>
    private readonly ILiveOpsEventFacade[] facades = [.. liveOpsEventFacades];

    public void Initialize()
    {
        SetLastInteractedEvents();
        gameEvents.GameModelInitialized += OnGameModelInitialized;
    }

    public void Dispose() => gameEvents.GameModelInitialized -= OnGameModelInitialized;

    private void OnGameModelInitialized(GameModel gameModel) => SetLastInteractedEvents();

    private void SetLastInteractedEvents()
    {
        foreach (var facade in facades)
        {
            if (facade.EventsManager.ActiveUnlockedEvent is { } unlocked)
                facade.EventsManager.SetLastInteractedEventId(unlocked.Id);
        }
    }
}
