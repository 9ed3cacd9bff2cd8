using Tiles.Assets;
using Tiles.Assets.Preloaders;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Preloaders;

/// <summary>
/// Keeps a live-ops kind's visuals from the moment one of its events starts until the first scene change after all
/// of them ended; while the kind has an active event, every scene change loads them again. It lives in the kind's own
/// container, so it joins the app's scene-change preloading when that container starts.
/// </summary>
public abstract class BaseLiveOpsEventPreloader : BaseAddressablePreloader, IInitializable, IDisposable
{
    private readonly LiveOpsEventsManager liveOpsEventsManager;
    private readonly AddressablePreloaderHelper preloaderHelper;
    private bool unloadPaused = true;

    protected BaseLiveOpsEventPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager, AddressablePreloaderHelper preloaderHelper)
        : base(addressablesManager)
    {
        this.liveOpsEventsManager = liveOpsEventsManager;
        this.preloaderHelper = preloaderHelper;
        liveOpsEventsManager.AllEventsEnded += OnAllEventsEnded;
        liveOpsEventsManager.StateChanged += OnStateChanged;
    }

    public void Initialize() => preloaderHelper.Add(this);

    public void Dispose()
    {
        preloaderHelper.Remove(this);
        liveOpsEventsManager.AllEventsEnded -= OnAllEventsEnded;
        liveOpsEventsManager.StateChanged -= OnStateChanged;
    }

    public override bool ShouldPreload(string sceneName) => liveOpsEventsManager.ActiveEvent is not null;

    public override bool ShouldUnload(string sceneName) => !unloadPaused;

    /// <summary>The run's templates under those keys, which is where the kinds' visuals are found.</summary>
    protected static IReadOnlyList<string?> TemplatesUnder(IReadOnlyList<string> keys) => [.. keys.Select(k => TemplateAddresses.AddressPrefix + k)];

    private void OnAllEventsEnded() => unloadPaused = false;

    private void OnStateChanged(LiveOpsEventState state)
    {
        if (state != LiveOpsEventState.Started)
            return;
        unloadPaused = true;
        Preload();
    }
}
