/*
 * Shows a level result and turns the player's button press into an action for the flow. Set stores
 * the input; Show pushes the screen that a subclass chooses in PushScreen, subscribes to it and
 * waits until it closes. Meanwhile the button handlers write the choice into the shared result
 * object, which Show returns at the end. If a live event wants to warn first, a confirmation
 * screen takes over and the choice is written when that closes.
 */
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LiveOpsConfirmation;

namespace Tiles.GameEnd.LevelResult;

/// <summary>
/// A step that shows the level's result: pushes its screen, wires its buttons, lets the events warn before a replay or
/// a return home, logs the choice and hands the final action back to the flow. The game scene also binds one plain
/// instance, which the screens use for the next-level button.
/// </summary>
public class BaseLevelResultGameEndFlowPresenter(LevelResultPresenterServices services)
    : BaseGameEndFlowPresenter, IGameEndFlowPresenterSet<BaseLevelResultGameEndFlowPresenterIntent>
{
    public const string ReplayArgument = TileGameAnalytics.ReplayArgument;
    public const string HomeArgument = TileGameAnalytics.MapArgument;

    /// <summary>
    /// Keeps the last warning pushed, even from an earlier flow, which is why Show tests whether it
    /// is alive.
    /// </summary>
    private LiveOpsEventConfirmationScreen? liveOpsEventConfirmationScreen;

    protected LevelResultPresenterServices Services { get; } = services;

    public BaseLevelResultGameEndFlowPresenterIntent? PresenterIntent { get; private set; }

    public BaseLevelResultGameEndFlowScreen? GameEndFlowScreen { get; private set; }

    /// <summary>
    /// One object for the life of the step: Show clears it, the button handlers fill it in, and the
    /// flow reads it after Show completes.
    /// </summary>
    public GameEndFlowPresenterShowResult GameEndFlowPresenterShowResult { get; } = new();

    public event Action<GameEndFlowDismissReason>? GameEndFlowDismissRequested;

    protected IFlowAdPlacements FlowAdPlacements => Services.GameModel.TypeFlowHelper?.AdPlacements ?? new SagaAdPlacements();

    protected int LevelNumber => Services.GameModel.LevelNumber;

    /// <summary>
    /// Stores the intent even if it is not valid; Validate only logs the problem.
    /// </summary>
    public virtual void Set(BaseLevelResultGameEndFlowPresenterIntent intent)
    {
        PresenterIntent = intent;
        Validate();
    }

    public override void Validate()
    {
        if (PresenterIntent is null)
            Log.Error("[BaseLevelResultGameEndFlowPresenter] presenterIntent is not set");
        else if (!PresenterIntent.IsValid())
            Log.Error("[BaseLevelResultGameEndFlowPresenter] presenterIntent is not valid");
    }

    public override async Task<GameEndFlowPresenterShowResult> Show()
    {
        GameEndFlowPresenterShowResult.Reset();
        var source = PresenterIntent ?? new BaseLevelResultGameEndFlowPresenterIntent();
        var intent = LevelResultGameEndIntent.From(source);
        intent.LevelNumber = LevelNumber;
        // After a win on level 12 the look is that of level 13; after a loss it stays that of
        // level 12.
        intent.HasButtonHardLevelVisuals = ShouldSetHardLevelVisuals(source.GameCompletionResult);
        intent.FlowAdPlacements = FlowAdPlacements;
        GameEndFlowScreen = PushScreen(intent);
        // Without a screen there is nothing to wait for. The result still counts as successful and
        // carries no action, so the flow moves on to its next step.
        if (GameEndFlowScreen is null)
            return GameEndFlowPresenterShowResult;
        Subscribe();
        await GameEndFlowScreen.CloseTask;
        // The result screen closes before the warning is answered, so the step has to wait for the
        // warning too; returning earlier would hand the flow a result without the player's choice.
        if (EngineObject.IsAlive(liveOpsEventConfirmationScreen))
            await liveOpsEventConfirmationScreen!.CloseTask;
        return GameEndFlowPresenterShowResult;
    }

    /// <summary>
    /// Subclasses push their own screen here; the base returns null, which ends Show at once.
    /// </summary>
    protected virtual BaseLevelResultGameEndFlowScreen? PushScreen(LevelResultGameEndIntent intent) => null;

    /// <summary>
    /// Subclasses add their button handlers by overriding this and Unsubscribe as a pair; leaving
    /// out the base call would lose the clean-up on close.
    /// </summary>
    protected virtual void Subscribe()
    {
        if (GameEndFlowScreen is { } screen)
            screen.ScreenClosed += OnScreenClosed;
    }

    protected virtual void OnScreenClosed(GameCompletionResult result) => Unsubscribe();

    /// <summary>
    /// Relies on GameEndFlowScreen still being the screen that closed; the next Show replaces it.
    /// </summary>
    protected virtual void Unsubscribe()
    {
        if (GameEndFlowScreen is { } screen)
            screen.ScreenClosed -= OnScreenClosed;
    }

    /// <summary>
    /// Gives null when there is no scene navigation, which Show treats as no screen.
    /// </summary>
    protected TScreen? Push<TScreen>(LevelResultGameEndIntent intent) where TScreen : BaseLevelResultGameEndFlowScreen =>
        Services.NavigationContainer.SceneNavigation?.Push<TScreen, LevelResultGameEndIntent>(intent, true);

    /// <summary>The look of the level the play button leads to: the next one after a win.</summary>
    private bool ShouldSetHardLevelVisuals(GameCompletionResult result) =>
        Services.HardLevelVisualsHelper.GetIsHardLevelVisuals(result == GameCompletionResult.Victory ? LevelNumber + 1 : LevelNumber);

    protected void OnReplayButtonPressed(GameCompletionResult result)
    {
        var intent = WarningIntent(result, GameEndFlowAction.ReplayGame);
        var warned = ShowLiveOpsEventConfirmationScreen(result, intent);
        // Logged whether or not a warning took over, so the press itself is what counts.
        LogResultScreenInteraction(ReplayArgument, result);
        if (warned)
            return;
        // The result must be filled in before Close, because closing releases the Show that
        // returns it.
        GameEndFlowPresenterShowResult.ResultScreen = GameEndFlowPresenterShowResult.GameEndScreen;
        GameEndFlowPresenterShowResult.ActionAfterAllShown = GameEndFlowAction.ReplayGame;
        GameEndFlowScreen?.Close();
    }

    /// <summary>
    /// Works like the replay press, but asks for an ad and logs only when no warning took over.
    /// </summary>
    protected void OnHomeButtonPressed(GameCompletionResult result)
    {
        var intent = WarningIntent(result, GameEndFlowAction.ExitGame);
        if (ShowLiveOpsEventConfirmationScreen(result, intent))
            return;
        GameEndFlowPresenterShowResult.ResultScreen = GameEndFlowPresenterShowResult.GameEndScreen;
        GameEndFlowPresenterShowResult.ActionAfterAllShown = GameEndFlowAction.ExitGame;
        GameEndFlowPresenterShowResult.ShowAd = true;
        LogResultScreenInteraction(HomeArgument, result);
        GameEndFlowScreen?.Close();
    }

    /// <summary>
    /// An event can be raised only inside the class that declares it, so subclasses ask for the
    /// dismissal through this method.
    /// </summary>
    protected void OnDismissGameEndFlowRequested(GameEndFlowDismissReason reason) => GameEndFlowDismissRequested?.Invoke(reason);

    /// <summary>Plays the next saga level in this scene.</summary>
    public Task OnNextLevelButtonPressed() =>
        Services.NextLevelPlayer.Value.PlayNextLevel(GameEndFlowPresenterShowResult.GameEndScreen, FlowAdPlacements.GameWonToNextLevel);

    /// <summary>
    /// Prepares both ways out of the warning. Closing it carries on with the action the player had
    /// chosen, with ShowAd still false, so going home this way brings no interstitial. A revive
    /// writes no action and asks the flow to dismiss itself.
    /// </summary>
    private LiveOpsEventConfirmationScreenIntent WarningIntent(GameCompletionResult result, GameEndFlowAction action) => new()
    {
        OnPopupClose = () =>
        {
            GameEndFlowPresenterShowResult.ResultScreen = GameEndFlowPresenterShowResult.ProgressWarningScreen;
            GameEndFlowPresenterShowResult.ActionAfterAllShown = action;
            // By now the warning is the top of the stack; popping it is what closes it.
            Services.NavigationContainer.SceneNavigation?.Pop(true);
        },
        AdPlacementForRevive = FlowAdPlacements.GameLostToRevived,
        OnReviveFinish = () => GameEndFlowDismissRequested?.Invoke(GameEndFlowDismissReason.Revive),
        CompletionResult = result,
        IsPlayedLevelHard = Services.HardLevelVisualsHelper.GetIsHardLevelVisuals(LevelNumber),
    };

    /// <summary>
    /// Returns true when a warning has taken over, and the caller must then leave the result alone.
    /// One event that wants to warn is enough.
    /// </summary>
    private bool ShowLiveOpsEventConfirmationScreen(GameCompletionResult result, LiveOpsEventConfirmationScreenIntent intent)
    {
        if (!Services.FacadeProvider.Any(facade => facade.ShouldShowConfirmationScreen(result)))
            return false;
        GameEndFlowScreen?.Close();
        liveOpsEventConfirmationScreen = Services.NavigationContainer.SceneNavigation?.Push<LiveOpsEventConfirmationScreen, LiveOpsEventConfirmationScreenIntent>(intent, true);
        // Without scene navigation no warning appears, and false lets the button's own action go
        // ahead.
        return liveOpsEventConfirmationScreen is not null;
    }

    /// <summary>
    /// Reports the difficulty of the level just played, even after a win, unlike the button's look,
    /// which then follows the next level.
    /// </summary>
    private void LogResultScreenInteraction(string argument, GameCompletionResult result) =>
        Services.TileGameAnalytics.LogResultScreenInteraction(argument, LevelNumber, result, Services.GameModel.TypeFlowHelper?.GameTypeFlow,
            Services.HardLevelVisualsHelper.GetIsHardLevelVisuals(LevelNumber));
}
