/*
 * Runs the game end as a queue of steps over a background screen. Show passes the outcome to the
 * steps, builds the queue and returns the background, whose IntroFinished event starts ShowNext. A
 * step that asks for a replay or an exit leaves its result in actionAfterAllShown, which is
 * carried out once the queue is empty. All of this lives in fields of one instance, so it serves
 * one flow at a time.
 */
using Tiles.Ads;
using Tiles.App.Config;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.GameEnd.Background;
using Tiles.GameEnd.LevelResult;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.V3WinFlow;

namespace Tiles.GameEnd.Flow;

/// <summary>
/// The end of a saga level: the background screen first, then, once it has opened, its steps one after another
/// (celebration, lose screen, saga rewards, then the event steps and the win screen, or the newer win screen), and
/// finally the action the player chose. A revive dismisses the whole flow and the level goes on.
/// </summary>
public sealed class GameEndFlow(LevelResultGameEndFlowLosePresenter losePresenter, LevelResultGameEndFlowWinPresenter winPresenter,
    LevelResultGameEndFlowWinWithButtonsPresenter winWithButtonsPresenter, LiveOpsCompositeGameEndFlowPresenter liveOpsPresenter,
    ChapterRewardGameEndFlowPresenter chapterRewardPresenter, BackgroundGameEndFlowPresenter backgroundPresenter,
    GameEndV3WinFlowPresenter v3WinPresenter, ITileGameChapterLevelManager chapterLevelManager, IGameModel gameModel,
    TileGameAdManager tileGameAdManager, Lazy<IGameProcess> gameProcess, IRecords records, GameEndFlowSkip gameEndFlowSkip)
{
    private readonly Queue<BaseGameEndFlowPresenter> presentersToShow = new();
    private ResultIntent resultIntent = new();
    /// <summary>
    /// Refers to the step's own result object, not a copy; null means that no step has asked for an
    /// action.
    /// </summary>
    private GameEndFlowPresenterShowResult? actionAfterAllShown;

    /// <summary>
    /// Read anew on each use, since it follows the current game type; without a type helper the
    /// saga's placements apply.
    /// </summary>
    private IFlowAdPlacements Placements => gameModel.TypeFlowHelper?.AdPlacements ?? new SagaAdPlacements();

    public IGameEndScreen Show(ResultIntent intent)
    {
        resultIntent = intent;
        PreparePresenters();
        CreatePresentersQueue();
        // Subscribed before the background shows, so an intro that finishes early is not missed.
        backgroundPresenter.IntroFinished += OnIntroFinished;
        losePresenter.GameEndFlowDismissRequested += OnGameEndFlowDismissRequested;
        liveOpsPresenter.LiveOpsPresenterVisibilityChange += OnLiveOpShowChange;
        tileGameAdManager.HideBanner();
        // A skip pressed in the previous flow would otherwise still count for this one.
        gameEndFlowSkip.Restart();
        return backgroundPresenter.Show(resultIntent);
    }

    /// <summary>Starts the end sequence at once; nothing in the game calls it.</summary>
    public void AllAvailablePresentersShown() => AllAvailablePresentersShownAsync().Forget("Ending the game-end flow failed");

    private void PreparePresenters()
    {
        // The event and reward steps get their input first, because the skip button and the choice
        // of win steps below are worked out from their state.
        liveOpsPresenter.Set(new LiveOpsGameEndFlowPresenterIntent(resultIntent.CompletionResult));
        chapterRewardPresenter.Set(new ChapterRewardGameEndFlowPresenterIntent(resultIntent.CompletionResult));
        var showSkipButton = (liveOpsPresenter.HasAnyLiveOpsCollectedAmount || resultIntent.LevelHasReward) && !TileGameConfig.EnableWinFlowV3;
        var shared = CreateLevelResultPresenterIntent(showSkipButton, shouldPlaySound: true);
        losePresenter.Set(shared);
        winPresenter.Set(shared);
        winWithButtonsPresenter.Set(shared);
        v3WinPresenter.Set(shared);
        // When both win steps are due, the sound belongs to the first. The second gets a new
        // intent with the sound off, as changing the shared one would mute the first as well.
        if (ShouldInitialWinPresenterBeShownInFlow())
            winWithButtonsPresenter.Set(CreateLevelResultPresenterIntent(showSkipButton, shouldPlaySound: false));
    }

    /// <summary>
    /// Builds a new intent on each call. With a chapter ending at level 20, level 18 just played
    /// and nothing higher won, 20 - 18 = 2 levels remain and the count is shown; on level 20 it is
    /// 0 and stays hidden, as it does without saga progress data.
    /// </summary>
    private BaseLevelResultGameEndFlowPresenterIntent CreateLevelResultPresenterIntent(bool showSkipButton, bool shouldPlaySound) => new()
    {
        GameCompletionResult = resultIntent.CompletionResult,
        SagaProgressData = resultIntent.SagaProgressData,
        ShouldAutoClose = resultIntent.ShouldAutoClose,
        ShowSkipButton = showSkipButton,
        ShouldPlaySoundEffect = shouldPlaySound,
        ShowRemainingLevelsOnChapter = resultIntent.SagaProgressData is { IsRandomMode: false } && GetRemainingLevelsOnChapter() > 0,
        IsLevelSagaSequentialAndWonAtFirstAttempt = IsLevelSagaSequentialAndHasBeenWonAtFirstAttempt(),
    };

    /// <summary>Levels of the current one's chapter still to win; 0 on the last level and outside every chapter.</summary>
    public int GetRemainingLevelsOnChapter() => RemainingLevels.OnChapter(chapterLevelManager, records, gameModel.LevelNumber);

    /// <summary>
    /// Missing progress data fails the pattern, so it counts as no first-attempt win.
    /// </summary>
    private bool IsLevelSagaSequentialAndHasBeenWonAtFirstAttempt() =>
        gameModel.TypeFlowHelper?.GameTypeFlow == GameTypeFlow.SagaSequential
        && records.HasWonAtFirstAttempt(gameModel.LevelNumber)
        && resultIntent.SagaProgressData is { IsRepeatedLevel: false, IsRandomMode: false };

    /// <summary>
    /// The win step without buttons comes first if there is something to celebrate or show before
    /// the buttons, or if the step with buttons will not appear at all. A repeated level won with
    /// no event or reward due goes straight to the buttons.
    /// </summary>
    private bool ShouldInitialWinPresenterBeShownInFlow() =>
        winPresenter.ShouldBeShown()
        && (IsLevelSagaSequentialAndHasBeenWonAtFirstAttempt() || liveOpsPresenter.ShouldBeShown() || chapterRewardPresenter.ShouldBeShown()
            || !winWithButtonsPresenter.ShouldBeShown());

    /// <summary>
    /// Queue order is display order. Steps are queued without regard to whether they will show,
    /// except the first win step and the newer win screen; the others are asked when their turn
    /// comes.
    /// </summary>
    private void CreatePresentersQueue()
    {
        presentersToShow.Clear();
        if (ShouldInitialWinPresenterBeShownInFlow())
            presentersToShow.Enqueue(winPresenter);
        presentersToShow.Enqueue(losePresenter);
        presentersToShow.Enqueue(chapterRewardPresenter);
        // The newer win screen replaces both the event steps and the win step with buttons. After
        // a loss the older tail is queued even with the setting on.
        if (TileGameConfig.EnableWinFlowV3 && resultIntent.CompletionResult == GameCompletionResult.Victory)
        {
            presentersToShow.Enqueue(v3WinPresenter);
            return;
        }
        presentersToShow.Enqueue(liveOpsPresenter);
        presentersToShow.Enqueue(winWithButtonsPresenter);
    }

    private void OnIntroFinished()
    {
        // Removed at the first call, so one intro starts the queue once; the next Show subscribes
        // again.
        backgroundPresenter.IntroFinished -= OnIntroFinished;
        ShowNext().Forget("Showing a game-end step failed");
    }

    /// <summary>
    /// Handles one step per call and then calls itself for the next; an empty queue leads to the
    /// end sequence.
    /// </summary>
    private async Task ShowNext()
    {
        if (!presentersToShow.TryDequeue(out var presenter))
        {
            AllAvailablePresentersShownAsync().Forget("Ending the game-end flow failed");
            return;
        }
        var name = presenter.GetType().Name;
        Log.Info($"[[GameEndFlowPresenter]] Showing {name}");
        // Asked only now, so the answer reflects what the earlier steps have done.
        if (presenter.ShouldBeShown())
        {
            var result = await presenter.Show();
            if (!result.IsSuccessful)
                Log.Error($"[GameEndFlowPresenter] Failed to show presenter {name}");
            else if (result.ActionAfterAllShown != GameEndFlowAction.None)
                actionAfterAllShown = result;
        }
        ShowNext().Forget("Showing a game-end step failed");
    }

    /// <summary>
    /// The chosen action comes first, so an ad shown on the way home is over before the flow is
    /// reset and an automatic close can follow.
    /// </summary>
    private async Task AllAvailablePresentersShownAsync()
    {
        Log.Info("[GameEndFlowPresenter] AllAvailablePresentersShown");
        await ActionAfterAllShown();
        Reset();
        Exit();
    }

    private async Task ActionAfterAllShown()
    {
        var result = actionAfterAllShown;
        if (result is not { IsSuccessful: true })
            return;
        // Forgotten before the action runs, so a flow started by it cannot see the old choice.
        actionAfterAllShown = null;
        var placements = Placements;
        switch (result.ActionAfterAllShown)
        {
            case GameEndFlowAction.None:
                break;
            case GameEndFlowAction.ReplayGame:
                gameProcess.Value.ReplayGame(result.ResultScreen, placements.GameLostToReplay);
                break;
            case GameEndFlowAction.ExitGame:
                // The ad is awaited before the exit starts; its placement depends on whether the
                // level was won or lost.
                if (result.ShowAd)
                {
                    var placement = resultIntent.CompletionResult == GameCompletionResult.Victory ? placements.GameWonToHome : placements.GameLostToHome;
                    await tileGameAdManager.ShowInterstitialAsync(placement);
                }
                gameProcess.Value.ExitGame(result.ResultScreen).Forget("Leaving the game after its end failed");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(result), result.ActionAfterAllShown, "Unknown game-end action");
        }
    }

    private void Reset()
    {
        presentersToShow.Clear();
        losePresenter.GameEndFlowDismissRequested -= OnGameEndFlowDismissRequested;
        liveOpsPresenter.LiveOpsPresenterVisibilityChange -= OnLiveOpShowChange;
    }

    private void Exit()
    {
        if (resultIntent.ShouldAutoClose)
            gameProcess.Value.ExitGame(GameEndFlowPresenterShowResult.GameEndScreen).Forget("Leaving the game after its end failed");
    }

    private void OnGameEndFlowDismissRequested(GameEndFlowDismissReason reason)
    {
        if (reason == GameEndFlowDismissReason.Revive)
            DismissFlow();
    }

    /// <summary>
    /// Ends the flow early without a replay or an exit. With the choice cleared, the end sequence
    /// has nothing to wait for, so Reset has emptied the queue by the time this method returns and
    /// no queued step follows the revive.
    /// </summary>
    private void DismissFlow()
    {
        backgroundPresenter.Dismiss();
        actionAfterAllShown = null;
        AllAvailablePresentersShownAsync().Forget("Ending the game-end flow failed");
    }

    /// <summary>
    /// The background's level number is hidden while an event step is on screen and comes back
    /// afterwards.
    /// </summary>
    private void OnLiveOpShowChange(bool isShown) => backgroundPresenter.EnableLevelNumberVisible(!isShown);
}
