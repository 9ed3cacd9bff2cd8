namespace Tiles.Interim;

/// <summary>
/// The events manager of one live-ops event kind, until the event framework lands: it has no active event and
/// raises nothing. Its events are what the kind's preloader listens to.
/// </summary>
public class LiveOpsEventsManager
{
    public event Action? AllEventsEnded;

    public event Action<LiveOpsEventState>? StateChanged;

    public virtual object? ActiveEvent => null;

    /// <summary>The active event once the player has reached its unlock level.</summary>
    public virtual object? ActiveUnlockedEvent => null;

    /// <summary>With no event loader there is nothing to wait for.</summary>
    public virtual bool IsInitialized => true;

    public virtual Task InitializationTask => Task.CompletedTask;

    protected void RaiseAllEventsEnded() => AllEventsEnded?.Invoke();

    protected void RaiseStateChanged(LiveOpsEventState state) => StateChanged?.Invoke(state);
}
