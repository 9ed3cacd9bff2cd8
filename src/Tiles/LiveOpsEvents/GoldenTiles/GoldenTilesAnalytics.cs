/*
 * Supplies golden-tiles names and payloads to the shared event analytics and adds one value when a
 * game starts. Payloads come from the active unlocked event and are null without one. The level's
 * count and tiles come from the mechanics, so the golden tiles must be chosen before the
 * game-started update runs.
 */
using Tiles.Analytics;
using Tiles.Core.Events;
using Tiles.Core.GameTypes;
using Tiles.Core.Golden;
using Tiles.Core.Tiles;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>Golden tiles' screen names, the tiles collected on the warning, and how many icons carry gold on a level.</summary>
public sealed class GoldenTilesAnalytics(LiveOpsEventsManager liveOpsEventsManager, IEnumerable<GameTypeFlowHelper> gameTypeFlowHelpers,
    TileGameAnalytics tileGameAnalytics, AppEvents appEvents, GoldenTilesMechanics mechanics)
    : LiveOpsEventAnalytics(liveOpsEventsManager, gameTypeFlowHelpers, tileGameAnalytics)
{
    public const string PayloadGoldenTiles = "golden_tiles";
    public const string GoldenTilesIcons = "golden_tiles_icons";

    public override string IntroScreenName => "Golden_Tiles_Introduction_Popup";

    public override string ProgressionScreenName => "Golden_Tiles_Progression_Popup";

    public override string ConfirmationScreenName => "Golden_Tiles_Warning";

    protected override string ItemTransactionType => ItemTransactionTypeConstants.GoldenTilesReward;

    protected override string EventTypeKey => LiveOpsEventTypes.GoldenTileEventTypeKey;

    /// <summary>
    /// Here golden_tiles is the level's own count, and the goal is sent as a position counted from
    /// 1, so goal index 0 goes out as "1".
    /// </summary>
    protected override IDictionary<string, object?>? GetConfirmationScreenAnalyticsPayload() =>
        LiveOpsEventsManager.ActiveUnlockedEvent is { } activeEvent
            ? new Dictionary<string, object?>
            {
                [PayloadGoldenTiles] = Text(mechanics.CollectedGoldenTilesOnLevel),
                [PayloadObjectiveGoal] = Text(activeEvent.ActiveGoalIndex + 1),
            }
            : null;

    /// <summary>
    /// The same two keys carry other values here: the goal's collected total and its target, for
    /// example "40" and "100".
    /// </summary>
    protected override IDictionary<string, object?>? GetProgressionScreenAnalyticsPayload() =>
        LiveOpsEventsManager.ActiveUnlockedEvent?.ActiveGoal is { } goal
            ? new Dictionary<string, object?> { [PayloadGoldenTiles] = Text(goal.Collected), [PayloadObjectiveGoal] = Text(goal.Target) }
            : null;

    public override void UpdateGameStartedAnalytics()
    {
        base.UpdateGameStartedAnalytics();
        if (LiveOpsEventsManager.ActiveUnlockedEvent is null)
            return;
        appEvents.InvokeLiveOpDataChange([new LiveOpsData(GoldenTilesIcons, CountDifferentIcons(mechanics.GoldenTiles), true)]);
    }

    /// <summary>
    /// Counts icons, not tiles: six golden tiles spread over two icons give 2, and a level without
    /// gold gives 0.
    /// </summary>
    public static int CountDifferentIcons(IEnumerable<Tile> tiles) => tiles.Select(t => t.TileIcon).Distinct().Count();

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
