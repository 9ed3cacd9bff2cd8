/*
 * Supplies level express's names and level counts to the game analytics. The counts come from the
 * unlocked event's active goal: they are published through AppEvents when a game starts and again
 * after a win, and the collected count also goes into the screen and progression payloads. Without
 * an unlocked event the screen payloads are null, and without an active goal no counts are
 * published.
 */
using Tiles.Analytics;
using Tiles.Core.Events;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Level express's screen names, and the level counts it adds to a level's analytics.</summary>
public sealed class LevelExpressAnalytics(LiveOpsEventsManager liveOpsEventsManager, IEnumerable<GameTypeFlowHelper> gameTypeFlowHelpers,
    TileGameAnalytics tileGameAnalytics, AppEvents appEvents) : LiveOpsEventAnalytics(liveOpsEventsManager, gameTypeFlowHelpers, tileGameAnalytics)
{
    public const string LevelsTotal = "levels_total";
    public const string LevelsCompleted = "levels_completed";
    public const string LevelsRemaining = "levels_remaining";

    public override string IntroScreenName => "Level_Express_Introduction_Popup";

    public override string ProgressionScreenName => "Level_Express_Progression_Popup";

    public override string ConfirmationScreenName => "Level_Express_Warning";

    protected override string ItemTransactionType => "level_express_reward";

    protected override string EventTypeKey => LiveOpsEventTypes.LevelExpressEventTypeKey;

    private LiveOpsEventModel? UnlockedEvent => LiveOpsEventsManager.ActiveUnlockedEvent;

    /// <summary>
    /// The goal index is 0-based and is sent 1-based, so the first goal reads "1". An event without
    /// an active goal reports 0 completed levels.
    /// </summary>
    protected override IDictionary<string, object?>? GetProgressionScreenAnalyticsPayload() => UnlockedEvent is { } activeEvent
        ? new Dictionary<string, object?>
        {
            [PayloadObjectiveGoal] = Text(activeEvent.ActiveGoalIndex + 1),
            [LevelsCompleted] = Text(activeEvent.ActiveGoal?.Collected ?? 0),
        }
        : null;

    protected override IDictionary<string, object?>? GetConfirmationScreenAnalyticsPayload() => UnlockedEvent is { } activeEvent
        ? new Dictionary<string, object?> { [PayloadObjectiveGoal] = Text(activeEvent.ActiveGoalIndex + 1) }
        : null;

    public override void UpdateGameStartedAnalytics()
    {
        if (UnlockedEvent?.ActiveGoal is not { } goal)
            return;
        // With a target of 10 and 3 collected, this sends total 10, completed 3 and remaining 7.
        appEvents.InvokeLiveOpDataChange(
        [
            new LiveOpsData(LevelsTotal, goal.Target, true),
            new LiveOpsData(LevelsCompleted, goal.Collected, true),
            new LiveOpsData(LevelsRemaining, goal.Target - goal.Collected, true),
        ]);
    }

    /// <summary>The level just won is not counted yet when the game ends, so it is added here.</summary>
    public override void UpdateGameFinishedCompletelyAnalytics(bool isVictory)
    {
        // A loss leaves the counts published at the start as they are.
        if (!isVictory || UnlockedEvent?.ActiveGoal is not { } goal)
            return;
        // Continuing from 3 of 10, a win sends completed 4 and remaining 6. The total is left out
        // because winning does not change it.
        appEvents.InvokeLiveOpDataChange(
        [
            new LiveOpsData(LevelsCompleted, goal.Collected + 1, true),
            new LiveOpsData(LevelsRemaining, goal.Target - goal.Collected - 1, true),
        ]);
    }

    protected override IDictionary<string, object?> GetProgressionPayload(LiveOpsEventModel eventModel)
    {
        var payload = base.GetProgressionPayload(eventModel);
        // Reads the event passed in, not UnlockedEvent, so the count belongs to the event being
        // logged even if another one, or none, is active.
        payload[LevelsCompleted] = Text(eventModel.ActiveGoal?.Collected ?? 0);
        return payload;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
