/*
 * Joins the shared event framework to the race: it exposes the race's services and narrows the
 * framework's screen decisions by the state of the round. Initialize links the unlocker's signals
 * to the mechanics and Dispose unlinks them. An event reaches the mechanics either when it is
 * unlocked or when it is set while already unlocked.
 */
using Quorvex.LiveOpsClient.Events;
using Quorvex.UI.Screens;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>The race as the rest of the game sees it: the framework's facade with the race's rules on rounds.</summary>
public sealed class RaceFacade(LiveOpsEventFacadeServices services, RaceMechanics mechanics,
    RaceRoundStartDelayHelper raceRoundStartDelayHelper, RaceEventSurfacing surfacing, Lazy<RaceUiNavigator> uiNavigator)
    : LiveOpsEventFacade(services), IRaceEventContext
{
    public override string EventType => LiveOpsEventTypes.RaceEventTypeKey;

    public override bool ShouldShowFullAnimationForWinFlow => true;

    public override LiveOpsEventCustomData? LiveOpsEventCustomData => EventsManager.ActiveEvent?.GetCustomData<RaceEventData>();

    public RaceMechanics Mechanics => mechanics;

    public RaceEventCheats EventCheats { get; } = new(services.EventsManager, services.Unlocker, mechanics);

    public RaceRoundStartDelayHelper RaceRoundStartDelayHelper => raceRoundStartDelayHelper;

    public RaceEventSurfacing Surfacing => surfacing;

    /// <summary>
    /// The navigator is built when first read through the Lazy, not together with the facade.
    /// </summary>
    public RaceUiNavigator UiNavigator => uiNavigator.Value;

    public IRaceRoundAnalytics? RaceAnalytics => Analytics as IRaceRoundAnalytics;

    public RaceModel? CurrentRaceConfig => mechanics.CurrentRaceConfig;

    public int? PlayerSpeedReference => (EventsManager.ActiveEvent as RaceLiveOpsEventModel)?.RaceModel?.PlayerSpeedReference;

    /// <summary>
    /// An absent event, another kind of event or a missing model gives an empty list, so callers
    /// can loop without a null check.
    /// </summary>
    public IReadOnlyList<RaceBotModel?> Bots => (EventsManager.ActiveEvent as RaceLiveOpsEventModel)?.RaceModel?.Bots ?? [];

    public override void Initialize()
    {
        base.Initialize();
        Unlocker.EventUnlocked += mechanics.OnEventUnlocked;
        // ActiveEventSet exists only on the race's own unlocker, hence the cast; Dispose mirrors
        // the same test.
        if (Unlocker is RaceEventUnlocker race)
            race.ActiveEventSet += OnActiveEventSet;
    }

    public override void Dispose()
    {
        base.Dispose();
        Unlocker.EventUnlocked -= mechanics.OnEventUnlocked;
        if (Unlocker is RaceEventUnlocker race)
            race.ActiveEventSet -= OnActiveEventSet;
    }

    /// <summary>
    /// The framework's answer can only be narrowed here: without a started round there is no
    /// progress to warn about.
    /// </summary>
    public override bool ShouldShowConfirmationScreen(GameCompletionResult completionResult) =>
        base.ShouldShowConfirmationScreen(completionResult) && mechanics.HasActiveRaceStarted;

    /// <summary>
    /// Relies on the order of the enum: results above LossTimerExpired count as wins, that one and
    /// those below as losses. Reordering its members would move the boundary.
    /// </summary>
    public override bool ShouldWinFlowV3BadgeBeHighlighted(GameCompletionResult completionResult) =>
        completionResult > GameCompletionResult.LossTimerExpired ? surfacing.ShouldShowProgressScreenOnWin : surfacing.ShouldShowProgressScreenOnLose;

    public override bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow) =>
        base.ShouldShowConfirmationScreenWhenAbandoningTheGame(gameTypeFlow) && mechanics.HasActiveRaceStarted;

    public override bool ShouldShowLoseConfirmationBadge() => base.ShouldShowLoseConfirmationBadge() && mechanics.HasActiveRaceStarted;

    public override IEnumerable<EventGoalProgress> GetGoalsProgressAndClaimRewards()
    {
        // Yields one fixed coins entry without consulting the round; as an iterator it runs only
        // when enumerated.
        yield return new EventGoalProgress(new GoalRewardToGiveInfo(LiveOpsEventGoalRewardedStates.Coins, null, null, true), true, 0);
    }

    /// <summary>
    /// Builds a new dictionary, so a caller's additions do not reach the mechanics' data.
    /// </summary>
    public override Dictionary<string, object?> GetEventStateDataForGameAnalytics() =>
        mechanics.GetCurrentEventStateData().ToDictionary(p => p.Key, p => (object?)p.Value);

    protected override UIScreenWithoutIntent? ShowProgressionScreenInternal() => UiNavigator.ShowProgressionScreen(true);

    private void OnActiveEventSet()
    {
        // An event set while still locked is left alone here; the mechanics hear of it through
        // EventUnlocked.
        if (Unlocker.IsEventUnlocked)
            mechanics.OnActiveEventSet();
    }
}
