using Quorvex.UI.Screens;

namespace Tiles.UI.Navigation;

/// <summary>
/// The base of the meta and game navigation helpers: the live-ops overlays and the series that cancels them. An
/// introduction or progression screen already open is waited for first; leaving it with play ends the series.
/// </summary>
public abstract class BaseNavigationHelper(NavigationContainer navigationContainer, ILiveOpsEventIntroOverlays introOverlayPresenter,
    ILiveOpsEventProgressOverlays progressionOverlayPresenter, ILiveOpsEventResultOverlays resultOverlayPresenter)
{
    /// <summary>Cancels the overlays of the current series; the helpers replace it as the player moves on.</summary>
    protected CancellationTokenSource? LiveOpsOverlaySurfaceCancellationTokenSource { get; set; }

    /// <summary>True from the start of a series of overlays on the map until it ends, however it ends.</summary>
    public bool IsShowingLiveOpsOverlays => LiveOpsOverlaySurfaceCancellationTokenSource is not null;

    public Task<bool> TryShowLiveOpsEventsResultOverlays() =>
        resultOverlayPresenter.TryShowLiveOpsEventsResultOverlays(LiveOpsOverlaySurfaceCancellationTokenSource);

    public async Task<bool> TryShowLiveOpsEventsIntroOverlays()
    {
        if (OpenScreen<ILiveOpsIntroScreen>() is { } open && await ClosedWithPlay(open))
            return true;
        return await introOverlayPresenter.TryShowLiveOpsEventsIntroOverlays(LiveOpsOverlaySurfaceCancellationTokenSource);
    }

    public async Task<bool> TryShowLiveOpsEventsProgressionOverlays()
    {
        if (OpenScreen<ILiveOpsProgressionScreen>() is { } open && await ClosedWithPlay(open))
            return true;
        return await progressionOverlayPresenter.TryShowLiveOpsEventsProgressOverlays(LiveOpsOverlaySurfaceCancellationTokenSource);
    }

    /// <summary>A new series; an earlier source is left to its own end.</summary>
    public void SetupLiveOpsOverlayShowCancellation() => LiveOpsOverlaySurfaceCancellationTokenSource = new CancellationTokenSource();

    public void ResetLiveOpsOverlayShowCancellation()
    {
        LiveOpsOverlaySurfaceCancellationTokenSource?.Dispose();
        LiveOpsOverlaySurfaceCancellationTokenSource = null;
    }

    public void CancelShowLiveOpsOverlays() => LiveOpsOverlaySurfaceCancellationTokenSource?.Cancel();

    private static async Task<bool> ClosedWithPlay(UIScreenWithoutIntent screen)
    {
        await screen.CloseTask;
        return ((IScreenHasCloseReason)screen).CloseReason == IScreenHasCloseReason.PlayButton;
    }

    private UIScreenWithoutIntent? OpenScreen<TScreen>() =>
        navigationContainer.SceneNavigation?.Stack.LastOrDefault(screen => screen is TScreen && !screen.CloseTask.IsCompleted);
}
