namespace Tiles.Interim;

/// <summary>The live-ops result overlays after a level; until the events land there is never one to show.</summary>
public class LiveOpsEventResultOverlayPresenter
{
    public virtual Task<bool> TryShowLiveOpsEventsResultOverlays(CancellationTokenSource? cancellationTokenSource) => Task.FromResult(false);
}
