/*
 * Holds back the leaderboard's result until its events are loaded, then hands over to the facade's
 * rewards object to show and finalise it. The constructor subscribes to the load early, and
 * TryShowLiveOpsEventsResultOverlays waits on the task which that subscription completes.
 */
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Overlays;

/// <summary>Shows the result of a finished leaderboard event, once its events have loaded.</summary>
public class LiveOpsEventResultOverlayPresenter : ILiveOpsEventResultOverlays
{
    private readonly ILiveOpsEventFacade? leaderboardFacade;
    /// <summary>
    /// Stays null when there is no leaderboard facade or its manager was initialised already; the
    /// show method then skips the wait.
    /// </summary>
    private readonly TaskCompletionSource<bool>? hasEventBeenInitialized;

    public LiveOpsEventResultOverlayPresenter(ILiveOpsEventFacadeProvider facadeProvider)
    {
        leaderboardFacade = facadeProvider.Get(LiveOpsEventTypes.LeaderboardEventTypeKey);
        if (leaderboardFacade is null || leaderboardFacade.EventsManager.IsInitialized)
            return;
        hasEventBeenInitialized = new TaskCompletionSource<bool>();
        leaderboardFacade.EventsManager.EventsLoaded += OnEventsLoaded;
    }

    private void OnEventsLoaded()
    {
        hasEventBeenInitialized?.TrySetResult(true);
        if (leaderboardFacade is not null)
            leaderboardFacade.EventsManager.EventsLoaded -= OnEventsLoaded;
    }

    public virtual async Task<bool> TryShowLiveOpsEventsResultOverlays(CancellationTokenSource? cancellationTokenSource)
    {
        if (leaderboardFacade is not { } facade)
            return false;
        if (hasEventBeenInitialized is { Task.IsCompleted: false } loading)
        {
            if (cancellationTokenSource is null)
                await loading.Task;
            else
            {
                // Cancelling completes this second task, so WhenAny returns although the events
                // are still loading. The load itself goes on, and the check below turns the cancel
                // into false.
                var cancelled = new TaskCompletionSource<bool>();
                using (cancellationTokenSource.Token.Register(() => cancelled.TrySetResult(false)))
                    await Task.WhenAny(loading.Task, cancelled.Task);
            }
        }
        // Read only after the wait, as the active event and its state come from the loaded events.
        // Any state but CompletedNotRewarded has no result to show.
        if (cancellationTokenSource is { IsCancellationRequested: true } || !facade.Unlocker.IsEventUnlocked
            || facade.EventsManager.ActiveEvent?.State != LiveOpsEventState.CompletedNotRewarded)
            return false;
        if (facade.Rewards is not ILiveOpsEventResultRewards results)
            return false;
        results.InitializeParticipantsIfNeeded();
        return await results.TryShowResultAndFinalize();
    }
}
