using Tiles.Interim;

namespace Tiles.UI.Navigation;

/// <summary>The base of the meta and game navigation helpers.</summary>
public abstract class BaseNavigationHelper(LiveOpsEventResultOverlayPresenter liveOpsEventResultOverlayPresenter)
{
    /// <summary>Cancels the overlays of the current surface; the helpers replace it as the player moves on.</summary>
    protected CancellationTokenSource? LiveOpsOverlaySurfaceCancellationTokenSource { get; set; }

    public Task<bool> TryShowLiveOpsEventsResultOverlays() =>
        liveOpsEventResultOverlayPresenter.TryShowLiveOpsEventsResultOverlays(LiveOpsOverlaySurfaceCancellationTokenSource);
}
