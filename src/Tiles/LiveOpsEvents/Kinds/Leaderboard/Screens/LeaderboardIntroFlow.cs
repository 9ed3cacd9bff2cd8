/*
 * Carries the player between the introduction and the standings until a close reason ends the
 * walk. Run opens the introduction, then polls the scene's stack, where the screen it finds picks
 * the check to run. Each check waits for that screen's close and turns its reason into a finished
 * flag and a result. An unfinished answer means another screen takes over, so the loop looks
 * again.
 */
using Tiles.LiveOpsEvents.Screens;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>
/// A new leaderboard offered to the player: the introduction, then the standings the player may go on to. Leaving
/// through the introduction's close, or through play on the standings, gives true; the standings' close gives false.
/// </summary>
public sealed class LeaderboardIntroFlow(NavigationContainer navigationContainer, LeaderboardUiNavigator leaderboardUiNavigator) : ILiveOpsEventFlow
{
    public const int RecheckMilliseconds = 20;
    public const string CloseButtonReason = "close_button";

    public async Task<bool> Run()
    {
        if (leaderboardUiNavigator.ShowIntroScreen() is { } intro)
            await intro.CloseTask;
        while (true)
        {
            var stack = navigationContainer.SceneNavigation?.Stack ?? [];
            var introScreen = stack.OfType<LeaderboardIntroScreen>().LastOrDefault();
            var progressionScreen = stack.OfType<LeaderboardProgressionTrackerScreen>().LastOrDefault();
            // An introduction on the stack is checked before the standings; with neither there, or
            // no scene navigation, the flow ends with true.
            var (finished, result) = introScreen is not null ? await CheckIntroScreen(introScreen)
                : progressionScreen is not null ? await CheckProgressionScreen(progressionScreen)
                : (true, true);
            if (finished)
                return result;
            await Wait.Delay(RecheckMilliseconds);
        }
    }

    public static async Task<(bool Finished, bool Result)> CheckIntroScreen(LeaderboardIntroScreen introScreen)
    {
        await introScreen.CloseTask;
        // Play and the return from help leave other reasons, so they give (false, false) and Run
        // goes on to the standings.
        return introScreen.CloseReason is IScreenHasCloseReason.Unknown or CloseButtonReason ? (true, true) : (false, false);
    }

    public static async Task<(bool Finished, bool Result)> CheckProgressionScreen(LeaderboardProgressionTrackerScreen progressionScreen)
    {
        await progressionScreen.CloseTask;
        var reason = progressionScreen.CloseReason;
        // Help closes the standings with "info_button", which matches none of these, so Run
        // follows to the introduction.
        return reason is IScreenHasCloseReason.Unknown or IScreenHasCloseReason.PlayButton or CloseButtonReason
            ? (true, reason == IScreenHasCloseReason.PlayButton)
            : (false, false);
    }
}
