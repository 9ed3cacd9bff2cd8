/*
 * Runs the leaderboard's step, which either finalizes a finished event's result or shows the
 * standings after a win. Show tries the result first, then checks whether the win animation is
 * switched on, and only then lets ShowGameEndScreen push one of two screens and wait for it to
 * close. GiveRewards replaces the base class's goal-by-goal loop, since here a single bar step is
 * all that moves.
 */
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.InGame;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.LiveOps;

/// <summary>
/// The leaderboard's step after a won level: the standings widget for the point just won, or, once the event is
/// over, its result with the place's prize.
/// </summary>
public sealed class LeaderboardGameEndFlowPresenter(NavigationContainer navigationContainer, ILiveOpsEventFacadeProvider facadeProvider,
    LiveOpsEventProgressBarFactory liveOpsEventProgressBarFactory, LiveOpsEventFlyingIconFactory liveOpsEventFlyingIconFactory, IGameModel gameModel,
    LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor, ILiveOpsEventInGameConfigProvider inGameConfigProvider, GameEndFlowSkip gameEndFlowSkip,
    TileGameAnalytics tileGameAnalytics, LiveOpsCompositeConfig liveOpsCompositeConfig)
    : LiveOpsGameEndFlowPresenter(navigationContainer, facadeProvider, liveOpsEventProgressBarFactory, liveOpsEventFlyingIconFactory, gameModel,
        liveOpsEventRewardsProcessor, inGameConfigProvider, gameEndFlowSkip, tileGameAnalytics, LiveOpsEventTypes.LeaderboardEventTypeKey)
{
    /// <summary>
    /// The base class keeps these two only as captured constructor parameters, which a subclass
    /// can't reach, so this class holds its own references.
    /// </summary>
    private readonly NavigationContainer navigation = navigationContainer;
    private readonly IGameModel game = gameModel;

    /// <summary>
    /// Null when the facade is missing or of another class; the members below then fall back to
    /// their defaults.
    /// </summary>
    private LeaderboardFacade? LeaderboardFacade => LiveOpsEventFacade as LeaderboardFacade;

    private LeaderboardRewards? LeaderboardRewards => LeaderboardFacade?.Rewards as LeaderboardRewards;

    /// <summary>
    /// The second half needs no victory, active config or collected amount, so a pending result
    /// also shows after a loss.
    /// </summary>
    public override bool ShouldBeShown() => base.ShouldBeShown() || LeaderboardRewards?.ShouldShowResultScreen() == true;

    public override async Task<bool> Show()
    {
        // The result takes the place of the standings: once it is due, no game-end screen is
        // pushed in this step.
        if (LeaderboardRewards is { } rewards && rewards.ShouldShowResultScreen())
            return await rewards.TryShowResultAndFinalize();
        var winFlowAnimation = LeaderboardFacade?.EventsManager.ActiveUnlockedEvent?.LeaderboardModel?.WinFlowAnimation ?? false;
        // Either switch is enough. With both off the step counts as successful though nothing was
        // shown.
        if (!winFlowAnimation && !TileGameConfig.EnableWinFlowV3)
            return true;
        return await ShowGameEndScreen();
    }

    /// <summary>Moves the bar from the score before the level to the score now; a skip or no bar moves nothing.</summary>
    public override async Task GiveRewards(int collectedAmount, ILiveOpsEventProgressBar? liveOpsEventProgressBar)
    {
        if (GameEndFlowSkip.IsSkipPressed || LeaderboardFacade is not { } facade || liveOpsEventProgressBar is not LeaderboardProgressBar bar)
            return;
        // The current score already includes the point just won, so a score of 12 moves the bar
        // from 11 to 12. The collectedAmount argument plays no part.
        var to = facade.GetCurrentPlayerProgress();
        await bar.UpdateProgress(GameEndFlowSkip.Token, to - 1, to, false);
    }

    private async Task<bool> ShowGameEndScreen()
    {
        // No active event is the one case here that returns false; a skip or a missing scene
        // navigation still returns true.
        if (LeaderboardFacade?.EventsManager.ActiveUnlockedEvent is not { } activeEvent)
            return false;
        var collected = LeaderboardRewards?.CollectedAmount ?? 1;
        if (GameEndFlowSkip.IsSkipPressed)
        {
            await GiveRewards(collected, null);
            return true;
        }
        if (navigation.SceneNavigation is not { } sceneNavigation)
            return true;
        var intent = new LiveOpsGameEndFlowScreenIntent
        {
            EventTypeKey = LiveOpsEventTypes.LeaderboardEventTypeKey,
            EventThemeLabel = activeEvent.ThemeLabel,
            EventCollectedAmount = collected,
            LevelNumber = game.LevelNumber,
        };
        // Both screens take the same intent. The cast gives the two branches a common type,
        // through which the close is awaited below.
        var screen = liveOpsCompositeConfig.IsWinFlowWidgetEnabled(LiveOpsEventTypes.LeaderboardEventTypeKey)
            ? (Quorvex.UI.Screens.UIScreenWithoutIntent)sceneNavigation.Push<LiveOpsGameEndFlowLeaderboardWidgetScreen, LiveOpsGameEndFlowScreenIntent>(intent, true)
            : sceneNavigation.Push<LeaderboardGameEndFlowScreen, LiveOpsGameEndFlowScreenIntent>(intent, true);
        // Holds the flow until the screen is gone, so the next event's step can't start over it.
        await screen.CloseTask;
        return true;
    }
}
