/*
 * Relays events between parts of the app: each Invoke method raises its event at once on the
 * caller's thread, and does nothing when no one has subscribed. Nothing is stored for late
 * subscribers, who miss what was raised before. The one piece of state is a flag that limits
 * FirstScreenRendered to once until it is reset, which a scene load also does.
 */
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Core.Events;

/// <summary>The app-wide event hub: the few facts that cross subsystems without a direct reference.</summary>
public sealed class AppEvents
{
    private bool hasFirstScreenBeenRendered;

    /// <summary>
    /// Being the first subscriber, Reset runs before the other NewSceneLoaded handlers, so they
    /// already find the flag cleared.
    /// </summary>
    public AppEvents() => NewSceneLoaded += Reset;

    public event Action? FirstScreenRendered;

    public event Action<string>? NewSceneLoaded;

    public event Action<TileClickResult>? TileClickProcessed;

    public event Action<Tile, bool>? TileMovedToHand;

    public event Action<LiveOpsData[]>? LiveOpsDataChanged;

    public event Action? GameStarted;

    public event Action<bool>? GameFinishedCompletely;

    public event Action? GameExited;

    public event Action? ReviverUsed;

    public event Action? GameGenerated;

    public event Action? GameStopped;

    public event Action? HomeScreenShown;

    public event Action? SagaMapBadgeViewChanged;

    public void InvokeNewSceneLoaded(string sceneName) => NewSceneLoaded?.Invoke(sceneName);

    public void InvokeTileClickProcessed(TileClickResult tileClickResult) => TileClickProcessed?.Invoke(tileClickResult);

    public void InvokeTileMovedToHand(Tile tile, bool tappedByPlayer) => TileMovedToHand?.Invoke(tile, tappedByPlayer);

    public void InvokeLiveOpDataChange(LiveOpsData[] liveOpsData) => LiveOpsDataChanged?.Invoke(liveOpsData);

    public void InvokeGameStarted() => GameStarted?.Invoke();

    public void InvokeGameFinishedCompletely(bool isGameWon) => GameFinishedCompletely?.Invoke(isGameWon);

    public void InvokeGameExited() => GameExited?.Invoke();

    public void InvokeReviverUsed() => ReviverUsed?.Invoke();

    public void InvokeHomeScreenShown() => HomeScreenShown?.Invoke();

    public void InvokeGameGenerated() => GameGenerated?.Invoke();

    public void InvokeGameStopped() => GameStopped?.Invoke();

    public void InvokeSagaMapBadgeViewChanged() => SagaMapBadgeViewChanged?.Invoke();

    /// <summary>
    /// Can be called repeatedly, for instance on each drawn screen; only the first call after a
    /// reset raises the event.
    /// </summary>
    public void TryInvokeFirstScreenRendered()
    {
        if (hasFirstScreenBeenRendered)
            return;
        FirstScreenRendered?.Invoke();
        // Set only after the handlers return, so if one throws, the flag stays clear and the next
        // call raises the event again.
        hasFirstScreenBeenRendered = true;
    }

    /// <summary>A scene is about to come: its first screen is yet to be drawn, also when it is drawn before its load has finished.</summary>
    public void ResetFirstScreenRendered() => hasFirstScreenBeenRendered = false;

    /// <summary>
    /// The scene name is unused; the parameter is there to match the event's signature.
    /// </summary>
    private void Reset(string sceneName) => hasFirstScreenBeenRendered = false;
}
