
namespace Tiles.UI.Navigation;

/// <summary>The base of the meta and game navigation helpers: the live-ops overlays and the series that cancels them.</summary>
public abstract class BaseNavigationHelper(ILiveOpsEventIntroOverlays introOverlayPresenter,
    ILiveOpsEventProgressOverlays progressionOverlayPresenter, ILiveOpsEventResultOverlays resultOverlayPresenter)
{
    /// <summary>Cancels the overlays of the current series; the helpers replace it as the player moves on.</summary>
    protected CancellationTokenSource? LiveOpsOverlaySurfaceCancellationTokenSource { get; set; }

    public Task<bool> TryShowLiveOpsEventsResultOverlays() =>
        resultOverlayPresenter.TryShowLiveOpsEventsResultOverlays(LiveOpsOverlaySurfaceCancellationTokenSource);

    public Task<bool> TryShowLiveOpsEventsIntroOverlays() =>
        introOverlayPresenter.TryShowLiveOpsEventsIntroOverlays(LiveOpsOverlaySurfaceCancellationTokenSource);

    public Task<bool> TryShowLiveOpsEventsProgressionOverlays() =>
        progressionOverlayPresenter.TryShowLiveOpsEventsProgressOverlays(LiveOpsOverlaySurfaceCancellationTokenSource);

    public void SetupLiveOpsOverlayShowCancellation()
    {
        ResetLiveOpsOverlayShowCancellation();
        LiveOpsOverlaySurfaceCancellationTokenSource = new CancellationTokenSource();
    }

    public void ResetLiveOpsOverlayShowCancellation()
    {
        LiveOpsOverlaySurfaceCancellationTokenSource?.Dispose();
        LiveOpsOverlaySurfaceCancellationTokenSource = null;
    }

    public void CancelShowLiveOpsOverlays() => LiveOpsOverlaySurfaceCancellationTokenSource?.Cancel();
}
