using Tiles.Core.Game;
using Tiles.Economy.Rewards;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LevelResult;
using Tiles.GameEnd.LiveOps;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.GameEnd.V3WinFlow;

/// <summary>
/// The newer win step: once its screen has opened it goes through the events by priority, moves their badges and
/// plays each completed goal's reward, and only then shows the buttons (or closes, in auto-close mode).
/// </summary>
public class GameEndV3WinFlowPresenter : LevelResultGameEndFlowWinWithButtonsPresenter
{
    public const int BetweenLiveOpsStatusesAnimationIntervalMs = 250;
    public const int BeforeRacesUpdateAnimationIntervalMs = 125;

    private readonly ILiveOpsEventGameEndFlowPresenter[] eventPresenters;
    private readonly LiveOpsEventsSorter liveOpsEventsFacadesSorter;
    private readonly ILiveOpsEventFacade[] liveOpsEventFacades;
    private readonly ILiveOpsEventGoalRewardScreen goalRewardScreen;
    private GameEndV3WinFlowScreen? gameEndV3WinFlowScreen;

    public GameEndV3WinFlowPresenter(LevelResultPresenterServices services, IEnumerable<ILiveOpsEventGameEndFlowPresenter> eventPresenters,
        LiveOpsEventsSorter liveOpsEventsFacadesSorter, ILiveOpsEventFacadeProvider facadeProvider, ILiveOpsEventGoalRewardScreen goalRewardScreen) : base(services)
    {
        this.goalRewardScreen = goalRewardScreen;
        this.eventPresenters = [.. eventPresenters];
        this.liveOpsEventsFacadesSorter = liveOpsEventsFacadesSorter;
        // Until the kinds bind their own game-end steps, every kind's facade takes part.
        liveOpsEventFacades = this.eventPresenters.Length > 0
            ? [.. this.eventPresenters.Select(p => facadeProvider.Get(p.EventTypeKey)).OfType<ILiveOpsEventFacade>()]
            : [.. facadeProvider];
    }

    /// <summary>The screen of the current show; none between shows.</summary>
    public GameEndV3WinFlowScreen? Screen => gameEndV3WinFlowScreen;

    public override bool ShouldBeShown() => PresenterIntent?.GameCompletionResult == GameCompletionResult.Victory;

    protected override BaseLevelResultGameEndFlowScreen? PushScreen(LevelResultGameEndIntent intent)
    {
        if (intent.SagaProgressData is { } saga)
        {
            var first = saga.LocalizationParams.Count > 0 ? saga.LocalizationParams[0] : LevelNumber.ToString(CultureInfo.InvariantCulture);
            saga.LocalizationParams = [first, RemainingLevels.OnChapter(Services.ChapterLevelManager, Services.Records, LevelNumber).ToString(CultureInfo.InvariantCulture)];
        }
        gameEndV3WinFlowScreen = Push<GameEndV3WinFlowScreen>(intent);
        return gameEndV3WinFlowScreen;
    }

    protected override void Subscribe()
    {
        if (gameEndV3WinFlowScreen is { } screen)
            screen.OpenAnimationFinished += OnOpenAnimationFinished;
        base.Subscribe();
    }

    protected override void Unsubscribe()
    {
        if (gameEndV3WinFlowScreen is { } screen)
            screen.OpenAnimationFinished -= OnOpenAnimationFinished;
        base.Unsubscribe();
    }

    private void OnOpenAnimationFinished()
    {
        if (gameEndV3WinFlowScreen is { } screen)
            screen.OpenAnimationFinished -= OnOpenAnimationFinished;
        WinFlow().Forget("The newer win screen's reward flow failed");
    }

    private async Task WinFlow()
    {
        await ShowLiveOpsRewardFlow();
        if (gameEndV3WinFlowScreen is not { IsDestroyed: false } screen)
            return;
        // A badge's screen may still be open over this one: the close waits for the player to be back on it.
        if (screen.Intent?.ShouldAutoClose == true)
            await screen.CloseWhenOnTop();
        else
            screen.ShowButtons(true);
    }

    public async Task ShowLiveOpsRewardFlow()
    {
        foreach (var facade in liveOpsEventsFacadesSorter.SortFacadesByPriority(liveOpsEventFacades))
        {
            // The opening animation puts this level's amount on the badge; the first goal only makes sure it has.
            var barAlreadyAnimated = true;
            if (!facade.ShouldShowLoseConfirmationBadge() || facade.EventsManager.ActiveUnlockedEvent is null)
                continue;
            foreach (var goalProgress in facade.GetGoalsProgressAndClaimRewards())
            {
                await Wait.Delay(BetweenLiveOpsStatusesAnimationIntervalMs);
                // Before the event's own step, which may decide and replace a race's round under the badge.
                if (gameEndV3WinFlowScreen is { IsDestroyed: false } screen)
                {
                    await (barAlreadyAnimated
                        ? screen.CompleteOpeningCount(facade.EventType)
                        : screen.ShowProgressBarUpdating(facade.EventType, goalProgress.RemainingAmountToGive));
                }
                barAlreadyAnimated = false;
                if (goalProgress.NeedToShowProgress)
                    await ShowReward(facade, goalProgress);
            }
            if (barAlreadyAnimated && gameEndV3WinFlowScreen is { IsDestroyed: false } counted)
                await counted.CompleteOpeningCount(facade.EventType);
        }
    }

    private async Task ShowReward(ILiveOpsEventFacade facade, EventGoalProgress goalProgress)
    {
        if (gameEndV3WinFlowScreen is not { IsDestroyed: false } screen)
            return;
        if (facade.ShouldWinFlowV3BadgeBeHighlighted(GameCompletionResult.Victory))
            await screen.HighlightBadgeForRewarding(facade.EventType);
        if (facade.EventType == LiveOpsEventTypes.RaceEventTypeKey)
            await Wait.Delay(BeforeRacesUpdateAnimationIntervalMs);
        if (facade.ShouldShowFullAnimationForWinFlow)
        {
            if (eventPresenters.FirstOrDefault(p => p.EventTypeKey == facade.EventType) is { } presenter && presenter.ShouldBeShown())
                await presenter.Show();
            return;
        }
        var parameters = screen.GetRewardAnimationParams(facade.EventType);
        if (goalProgress.GoalRewardToGiveInfo is { IsEmptyOrError: false } info)
            await ShowRewardScreen(facade, info, parameters);
    }

    /// <summary>The goal's reward on the game end's rewards screen, its item flying from the badge; the sequence has already claimed it.</summary>
    private Task ShowRewardScreen(ILiveOpsEventFacade facade, GoalRewardToGiveInfo info, RewardScreenAnimationParams parameters) =>
        goalRewardScreen.Show(facade, info, parameters.BackpackStartScreenPosition);
}
