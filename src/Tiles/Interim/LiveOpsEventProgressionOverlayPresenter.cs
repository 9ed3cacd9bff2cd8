namespace Tiles.Interim;

/// <summary>The live-ops progression overlays; until the events land there is never one to show.</summary>
public class LiveOpsEventProgressionOverlayPresenter
{
    public virtual Task<bool> TryShowLiveOpsEventsProgressionOverlays(CancellationTokenSource? cancellationTokenSource) => Task.FromResult(false);
}
