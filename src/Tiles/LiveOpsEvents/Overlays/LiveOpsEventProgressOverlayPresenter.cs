/*
 * Walks the leaderboard facades on arrival, opens the goal screen of one that is unlocked, active
 * and not yet shown, and waits until it closes. The result is true only when the player left by
 * the play button.
 */
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Overlays;

/// <summary>Shows the leaderboard's goals once per run after it was unlocked.</summary>
public class LiveOpsEventProgressOverlayPresenter(IEnumerable<ILiveOpsEventFacade> facades) : ILiveOpsEventProgressOverlays
{
    private readonly ILiveOpsEventFacade[] facades = facades.ToArray();

    public virtual async Task<bool> TryShowLiveOpsEventsProgressOverlays(CancellationTokenSource? cancellationTokenSource)
    {
        foreach (var facade in facades.Where(f => f.EventType == LiveOpsEventTypes.LeaderboardEventTypeKey))
        {
            await facade.EventsManager.InitializationTask;
            if (!facade.Unlocker.IsEventUnlocked || facade.EventsManager.ActiveUnlockedEvent is null || facade.ProgressionScreenWasShown)
                continue;
            // Checked after the wait for initialisation, so a cancel during loading opens no
            // screen. Once a screen is open, the token no longer cuts the wait short.
            if (cancellationTokenSource is { IsCancellationRequested: true })
                return false;
            if (facade.ShowProgressionScreen() is not { } screen)
                continue;
            await screen.CloseTask;
            if ((screen as IScreenHasCloseReason)?.CloseReason == IScreenHasCloseReason.PlayButton)
                return true;
        }
        return false;
    }
}
