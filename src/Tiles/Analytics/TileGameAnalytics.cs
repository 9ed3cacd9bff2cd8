/*
 * Turns game facts into analytics events on top of the hub's base class. The screen methods are
 * overloads that fill in missing arguments and pass the call on, ending in an Event or in the
 * payload overload. Some take the game type and sub-game from the caller; others read the pair
 * last stored by SetGameType, so that call must come before the interactions it should describe.
 * Static helpers normalise game types, level numbers and level ids, and private formatters turn
 * numbers, flags and tile sizes into payload text.
 */
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hub;
using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;

namespace Tiles.Analytics;

/// <summary>
/// The game's analytics hub: turns game facts into events (name, argument, screen, game type, payload). Payload
/// integers go as decimal text and flags as "True"/"False" unless a key says otherwise.
/// </summary>
public sealed partial class TileGameAnalytics(AnalyticsEnvironment environment) : Quorvex.Analytics.Hub.Analytics(environment)
{
    public const int MinLevelForCheatCheck = 10;
    /// <summary>
    /// A format string: with 20 filled in it gives "GameComplete_20_Cheat".
    /// </summary>
    public const string GameWonCountCheatMask = "GameComplete_{0}_Cheat";
    public const string GameWonCountMask = "GameComplete_{0}";
    public const string SourceKey = "source";
    /// <summary>
    /// Qualified because plain GameType means the property of that name inside this class.
    /// </summary>
    private const string ClassicGameType = Core.GameTypes.GameType.SagaMap;
    private const string ClassicLevelType = "classic";


    private readonly IReadOnlyList<int> gameCompleteLevels = GameCompleteLevels.Build();

    public static IReadOnlyList<string> ItemsPayloadKeys { get; } =
    [
        "powerup_shuffle_rewarded", "powerup_undo_rewarded", "powerup_magicmatch_rewarded", "powerup_extrahandslot_rewarded", "revive_rewarded",
        "booster_transform_rewarded", "booster_destruction_rewarded", "powerup_shuffle_coins", "powerup_undo_coins", "powerup_magicmatch_coins", "revive_coins",
    ];

    public static IReadOnlyList<string> LiveOpsPayloadKeys { get; } =
    [
        "golden_tiles_total", "golden_tiles_collected", "golden_tiles_degraded", "golden_tiles_remaining", "golden_tiles_icons", "levels_completed",
        "levels_total", "levels_remaining", "current_streak", "cycle_number", "race_position",
    ];

    public static IReadOnlyList<string> LiveOpsEventStateSpecificKeys { get; } =
        ["leaderboard_position", "race_position", "first_place_score", "second_place_score", "third_place_score"];

    public IReadOnlyList<int> GameCompleteLevelNumbers => gameCompleteLevels;

    /// <summary>
    /// Only the saga map type becomes null; other values, null included, pass through unchanged.
    /// </summary>
    public static string? GetAnalyticsCompatibleGameType(string? gameType) => gameType == ClassicGameType ? null : gameType;

    /// <summary>The saga's own type names are the events' defaults and are left out.</summary>
    public void MakeGameStateAnalyticsCompliant(GameStateData state)
    {
        // Changes the caller's object in place. The game type and the level type are cleared
        // independently, so one can be null while the other stays.
        state.GameType = GetAnalyticsCompatibleGameType(state.GameType);
        if (state.LevelType == ClassicLevelType)
            state.LevelType = null;
    }

    public static bool IsRandomLevel(string? gameTypeFlow) => gameTypeFlow == GameTypeFlow.SagaRandom;

    /// <summary>
    /// Daily challenges are numbered from zero, so 0 is reported as 1. Other types, and a model
    /// without a TypeHelper, keep their number.
    /// </summary>
    public static int GetAnalyticsLevelNumber(IGameModel gameModel) =>
        gameModel.LevelNumber + (gameModel.TypeHelper?.GameType == Core.GameTypes.GameType.DailyChallenge ? 1 : 0);

    /// <summary>
    /// True means only that a level is loaded. The id can still be -1, when the flow is unknown or
    /// no scrapbook is current, so callers that need a real id must check it too.
    /// </summary>
    public static bool TryGetLevelId(IGameModel? gameModel, IDailyChallengeScrapbooks dailyChallengeModel, out int levelId)
    {
        levelId = -1;
        if (gameModel?.Level is null)
            return false;
        var flow = gameModel.TypeFlowHelper?.GameTypeFlow;
        switch (flow)
        {
            case GameTypeFlow.SagaSequential or GameTypeFlow.SagaRandom:
                levelId = gameModel.LevelNumber;
                break;
            case GameTypeFlow.DcCurrentScrapbook or Core.GameTypes.GameType.DailyChallenge:
                // A daily-challenge game's level number is its segment index in the current scrapbook.
                levelId = dailyChallengeModel.CurrentScrapbookId is null ? -1 : gameModel.LevelNumber + 1;
                break;
            // A missing TypeFlowHelper also ends here, as its flow reads as null; the error is
            // logged and the id stays -1.
            default:
                Log.Error("unknown game type flow: " + flow);
                break;
        }
        return true;
    }

    /// <summary>The game type and sub-game that later events carry.</summary>
    public void SetGameType(string? gameType, string? subGame)
    {
        GameType = gameType;
        Subgame = subGame;
    }

    /// <summary>
    /// The cast selects the overload that takes a payload; a bare null would also fit the one whose
    /// fourth argument is a source screen name.
    /// </summary>
    public void LogScreenShown(string screenName, string? argumentType = null, string? argumentValue = null) =>
        LogScreenShown(screenName, argumentType, argumentValue, (IDictionary<string, object?>?)null);

    public void LogScreenShown(string screenName, IDictionary<string, object?>? payload) => LogScreenShown(screenName, null, null, payload);

    public void LogScreenShown(string screenName, string? argumentType, string? argumentValue, string? sourceScreenName,
        IDictionary<string, object?>? payload = null)
    {
        payload ??= new Dictionary<string, object?>();
        // Writes into the caller's own dictionary when one was passed, replacing any "source"
        // entry already there.
        payload[SourceKey] = sourceScreenName;
        LogScreenShown(screenName, argumentType, argumentValue, payload);
    }

    public void LogScreenShown(string screenName, string? argumentType, string? argumentValue, string? gameType, string? subGame,
        IDictionary<string, object?>? payload) =>
        LogScreenShown(new Event(AnalyticEvents.ScreenShown, gameType, screenName, argumentType, argumentValue, subGame, payload));

    /// <summary>
    /// Game type and sub-game come from the last SetGameType call, unlike the overload that takes
    /// them as arguments.
    /// </summary>
    public void LogScreenInteraction(string screenName, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload) =>
        LogEvent(new Event(AnalyticEvents.ScreenInteraction, GameType, screenName, argumentType, argumentValue, Subgame, payload));

    public void LogScreenInteraction(string screenName, string? argumentType, string? argumentValue, string? sourceScreenName) =>
        LogScreenInteraction(screenName, argumentType, argumentValue, new Dictionary<string, object?> { [SourceKey] = sourceScreenName });

    public void LogScreenInteraction(string screenName, string? argumentType, string? argumentValue, string? gameType, string? subGame,
        IDictionary<string, object?>? payload) =>
        LogEvent(new Event(AnalyticEvents.ScreenInteraction, gameType, screenName, argumentType, argumentValue, subGame, payload));

    /// <summary>
    /// The invariant culture keeps the text the same on every device language, the minus sign
    /// included.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(bool value) => value ? "True" : "False";

    /// <summary>
    /// Zero and negative numbers mean "no value" and give an empty text; 1 gives "1".
    /// </summary>
    private static string TextOrEmpty(int value) => value < 1 ? string.Empty : Text(value);

    /// <summary>
    /// Sizes not listed fall back to "1".
    /// </summary>
    private static string GetTileSizePayloadValue(TileSize size) => size switch
    {
        TileSize.Big => "1.1",
        TileSize.Bigger => "1.2",
        TileSize.Huge => "1.3",
        TileSize.Enormous => "1.4",
        _ => "1",
    };
}
