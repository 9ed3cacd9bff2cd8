namespace Tiles.Interim;

/// <summary>The live-ops intro overlays; until the events land there is never one to show.</summary>
public class LiveOpsEventIntroOverlayPresenter
{
    public virtual Task<bool> TryShowLiveOpsEventsIntroOverlays(CancellationTokenSource? cancellationTokenSource) => Task.FromResult(false);
}
