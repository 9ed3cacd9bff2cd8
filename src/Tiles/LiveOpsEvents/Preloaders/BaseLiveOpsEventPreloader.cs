using Tiles.Assets;
using Tiles.Assets.Preloaders;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Preloaders;

/// <summary>
/// Keeps a live-ops kind's visuals from the moment one of its events starts until the first scene change after all
/// of them ended; while the kind has an active event, every scene change loads them again.
/// </summary>
public abstract class BaseLiveOpsEventPreloader : BaseAddressablePreloader
{
    private readonly LiveOpsEventsManager liveOpsEventsManager;
    private bool unloadPaused = true;

    protected BaseLiveOpsEventPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
        : base(addressablesManager)
    {
        this.liveOpsEventsManager = liveOpsEventsManager;
        liveOpsEventsManager.AllEventsEnded += OnAllEventsEnded;
        liveOpsEventsManager.StateChanged += OnStateChanged;
    }

    public override bool ShouldPreload(string sceneName) => liveOpsEventsManager.ActiveEvent is not null;

    public override bool ShouldUnload(string sceneName) => !unloadPaused;

    private void OnAllEventsEnded() => unloadPaused = false;

    private void OnStateChanged(LiveOpsEventState state)
    {
        if (state != LiveOpsEventState.Started)
            return;
        unloadPaused = true;
        Preload();
    }
}
