/*
 * Runs the race's part of the flow after a level. ShouldBeShown decides whether the step applies,
 * and Show plays it as a chain of awaited screens: progress first, then, for a decided round, the
 * outcome and the reward claim. The round's state comes from the race facade's mechanics and the
 * level's result from the presenter's intent. Show hides the win screen's background while its own
 * screens are up and brings it back when it is done.
 */
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.InGame;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.GameEnd.RaceStep;

/// <summary>
/// The race's step after a level in which it counted, won or lost: its progress, then, once the round is decided,
/// the outcome and its rewards, paid into the inventory before the round is replaced by a new one.
/// </summary>
public sealed class RaceGameEndFlowPresenter(ILiveOpsEventFacadeProvider facadeProvider, ILiveOpsEventInGameConfigProvider inGameConfigProvider,
    GameEndFlowSkip gameEndFlowSkip, TileGameAnalytics tileGameAnalytics, RaceFacade raceFacade, IGameModel gameModel, GameEvents gameEvents,
    IRaceChestRewardScreens chestRewardScreens)
    : BaseLiveOpsGameEndFlowPresenter(facadeProvider, inGameConfigProvider, gameEndFlowSkip, tileGameAnalytics, LiveOpsEventTypes.RaceEventTypeKey), IRaceGameEndSkip
{
    /// <summary>
    /// With no active event this is false, not true, so both callers also check ActiveUnlockedEvent
    /// for null.
    /// </summary>
    private bool IsEventFinished => raceFacade.EventsManager.ActiveEvent is { State: LiveOpsEventState.Completed or LiveOpsEventState.Ended };

    private bool IsRaceActiveInThisGame => gameModel.TypeFlowHelper is not null && IsEventActive;

    /// <summary>
    /// Null without an intent; then neither the widget nor the progress screen is wanted.
    /// </summary>
    private GameCompletionResult? Result => PresenterIntent?.GameCompletionResult;

    private bool IsWidgetWanted => !TileGameConfig.EnableWinFlowV3 && Result == GameCompletionResult.Victory;

    /// <summary>
    /// A loss of any of the three kinds asks the surfacing rules. A victory shows progress whenever
    /// EnableWinFlowV3 is off, as the widget, and otherwise only if the rules say so, as the full
    /// screen.
    /// </summary>
    private bool IsProgressScreenWanted => Result switch
    {
        GameCompletionResult.Loss or GameCompletionResult.LossRevivable or GameCompletionResult.LossTimerExpired => raceFacade.Surfacing.ShouldShowProgressScreenOnLose,
        GameCompletionResult.Victory => !TileGameConfig.EnableWinFlowV3 || raceFacade.Surfacing.ShouldShowProgressScreenOnWin,
        _ => false,
    };

    public override bool ShouldBeShown() =>
        !IsEventFinished && IsRaceActiveInThisGame && raceFacade.Mechanics.HasActiveRaceStarted && raceFacade.EventsManager.ActiveUnlockedEvent is not null;

    public override async Task<bool> Show()
    {
        // Tested again because the event may have ended since ShouldBeShown was asked. It comes
        // before the background is hidden, so there is nothing to restore.
        if (IsEventFinished || raceFacade.EventsManager.ActiveUnlockedEvent is null)
            return true;
        // The tick may not have come since the level's last win: the round is decided, and its rewards queued, now.
        raceFacade.Mechanics.UpdateActiveRound();
        gameEvents.InvokeWinScreenBackgroundVisibilityChanged(false);
        var navigator = raceFacade.UiNavigator;
        // A pressed skip drops only the progress screen; the outcome screens and the claim below
        // still run.
        if (!GameEndFlowSkip.IsSkipPressed && IsProgressScreenWanted)
        {
            var progress = IsWidgetWanted
                ? (Quorvex.UI.Screens.UIScreenWithoutIntent?)navigator.ShowProgressionWidget<LiveOpsGameEndFlowRacesWidgetScreen>()
                : navigator.ShowProgressionScreen(false);
            // The navigator may return no screen, in which case the step goes straight on.
            if (progress is not null)
                await progress.CloseTask;
        }
        // Read only after the progress screen has closed, so the state is the one that holds now,
        // not the one from before the wait.
        var state = raceFacade.Mechanics.GetRaceRoundState();
        switch (state)
        {
            // An undecided round has nothing to pay out, so the step ends here and leaves the
            // round as it is.
            case RaceRoundState.Created:
            case RaceRoundState.Running:
                gameEvents.InvokeWinScreenBackgroundVisibilityChanged(true);
                return true;
            case RaceRoundState.Won:
                if (navigator.ShowWinScreen() is { } win)
                    await win.CloseTask;
                // Awaited after the win screen, so the two never overlap. If either is missing,
                // the rewards are still claimed below.
                if (navigator.ShowChestRewardScreen(false, chestRewardScreens) is { } chest)
                    await chest.CloseTask;
                break;
            case RaceRoundState.Lost:
                if (navigator.ShowLoseScreen() is { } lose)
                    await lose.CloseTask;
                break;
            // The background is restored before throwing, so that an unknown state does not leave
            // it hidden.
            default:
                gameEvents.InvokeWinScreenBackgroundVisibilityChanged(true);
                throw new ArgumentOutOfRangeException(nameof(state), state, "Unknown race round state");
        }
        // Reached for won and lost rounds alike, once their screens have closed. Claiming has to
        // come first, as the next call moves on from the round these rewards belong to.
        raceFacade.Rewards.ClaimRewardToInventory();
        raceFacade.Mechanics.LoadAndTryToProcessCompletedRound();
        gameEvents.InvokeWinScreenBackgroundVisibilityChanged(true);
        return true;
    }
}
