/*
 * Reports a level's life from GameStateData. LogGameStart builds its own payload, while the
 * middle, end and first-time events start from GetGamePayload and may add more through the Add
 * helpers. These helpers write into the dictionary they are given, so a later one replaces an
 * equal key of an earlier one. The class's GameType and Subgame are shared state: the middle and
 * end events set both from the game state, and other events read what was set last.
 */
using Quorvex.Analytics.Hub;
using Tiles.App.Config;
using Tiles.Core.Difficulty;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Core.PowerUps;

namespace Tiles.Analytics;

/// <summary>The events of a level's life: app start, game start, middle and end, milestones, chapters, first times.</summary>
public sealed partial class TileGameAnalytics
{
    public void LogAppStart(string? apiLeft, bool isFirstAppStart, string screenName)
    {
        // "game_time" comes from the loop's clock and the event's own value from the real time
        // since startup. Both turn seconds into whole milliseconds with halves going to the even
        // number, so 0.0625 s, or 62.5 ms, gives 62. "timeout" is true exactly when apiLeft is not
        // null.
        var payload = new Dictionary<string, object?>
        {
            ["game_time"] = Text((long)Math.Round(Engine.Loop.Time.Seconds * 1000, MidpointRounding.ToEven)),
            ["timeout"] = Text(apiLeft is not null),
            ["api_left"] = apiLeft,
            ["first_startup"] = Text(isFirstAppStart),
        };
        var realMilliseconds = (long)Math.Round(Engine.Loop.Time.RealtimeSinceStartup * 1000, MidpointRounding.ToEven);
        LogEvent(new Event(TileGameAnalyticsEvents.AppStart, null, screenName, "time", Text(realMilliseconds), Subgame, payload));
    }

    /// <summary>
    /// GameType and Subgame are read as they stand and not taken from the state, so they must be
    /// current before this call. LogGameMiddle and LogGameEnd set them themselves.
    /// </summary>
    public void LogGameStart(bool isNewGame, string? screenName, GameStateData state, IInventory inventory)
    {
        var payload = new Dictionary<string, object?>
        {
            ["level"] = Text(state.LevelNumber),
            ["game_subtype"] = state.LevelHash,
            ["seed"] = Text(state.GameSeed),
            ["difficulty"] = Text(state.TileIconsCount),
            ["game_config_id"] = Text(state.GameConfigId),
            ["random_level"] = Text(IsRandomLevel(state.GameTypeFlow)),
            ["grid_dimension"] = GridValue(state),
            ["tiles_size"] = GetTileSizePayloadValue(state.BoardTileSize),
            ["hard_level"] = Text(state.IsHardLevelVisuals),
            ["currency_balance"] = Text(state.CurrencyBalance),
            ["powerup_inventory"] = GetPowerupInventory(inventory),
            ["timer"] = HasTimer(state),
            ["magic_match_tiles_available"] = Text(state.IsMagicMatchTilesAvailable),
        };
        // Only a timed level has an allowance; on others the key is missing and "timer" is false.
        if (state.GameStartData.LevelTimeSeconds is { } allowance)
            payload["time_allowance"] = Text(allowance);
        AddGameStartDataToPayload(payload, state.GameStartData);
        AddTileTypesAdjustment(payload, state);
        payload["is_seed_restricted"] = state.IsSeedRestricted;
        AddLevelStartPayload(payload, state);
        // Runs after AddLevelStartPayload, so a key that both accept ends up with the raw value
        // and not its text.
        AddEventSpecificData(payload, state);
        // Only New and Replay can come from here; the other ways to enter a level are not reported
        // by this method.
        var startType = isNewGame ? GameStartType.New : GameStartType.Replay;
        LogEvent(new Event(AnalyticEvents.GameStart, GameType, screenName, "game_start_type", startType.ToAnalyticsString(), Subgame, payload));
    }

    public void LogGameMiddle(GameStateData state)
    {
        var payload = GetGamePayload(state);
        payload["is_seed_restricted"] = state.IsSeedRestricted;
        AddTimerKeys(payload, state);
        // Both are set before the event is built, since its constructor arguments read them; they
        // also stay in force for later events that read them.
        GameType = state.GameType;
        Subgame = state.LevelType;
        LogEvent(new Event(TileGameAnalyticsEvents.GameMiddle, GameType, GameScreen, "reason", "mid", Subgame, payload));
    }

    public void LogGameEnd(GameEndReason reason, GameStateData state, IInventory inventory)
    {
        var payload = GetGamePayload(state);
        payload["powerup_inventory"] = GetPowerupInventory(inventory);
        AddTileTypesAdjustment(payload, state);
        AddLevelEndPayload(payload, state);
        // Added after GetGamePayload, so the booster flags win over any entry already stored under
        // the same id.
        AddGameStartDataToPayload(payload, state.GameStartData);
        payload["is_seed_restricted"] = state.IsSeedRestricted;
        AddTimerKeys(payload, state);
        AddEventSpecificData(payload, state);
        GameType = state.GameType;
        Subgame = state.LevelType;
        LogGameEnd(reason, GameScreen, payload);
    }

    public void LogGameWonCount(GameEndReason reason, GameStateData state, bool isLegit)
    {
        // Only a win on one of the milestone levels is counted: with the list from
        // GameCompleteLevels, a win on level 35 passes and one on level 36 does not.
        if (reason != GameEndReason.Win || !gameCompleteLevels.Contains(state.LevelNumber))
            return;
        // Below MinLevelForCheatCheck the isLegit flag is ignored and the win takes the normal
        // event name. From that level on, a win that is not legit takes the other one.
        var mask = isLegit || state.LevelNumber < MinLevelForCheatCheck ? GameWonCountMask : GameWonCountCheatMask;
        GameType = state.GameType;
        // The level number is formatted into the event's name, so a milestone is told by its name
        // and needs no payload.
        LogEvent(new Event(string.Format(CultureInfo.InvariantCulture, mask, state.LevelNumber), GameType, null, null, null, Subgame, null));
    }

    public void LogChapterComplete(string? chapterName, int chapterId) =>
        LogEvent(new Event(TileGameAnalyticsEvents.ChapterComplete, null, GameScreen, "reason", "win", Subgame, new Dictionary<string, object?>
        {
            ["chapter"] = chapterName,
            ["id"] = Text(chapterId),
        }));

    /// <summary>
    /// Takes the game type straight from the state and leaves the shared GameType unchanged, but
    /// the subgame is the one set last.
    /// </summary>
    public void LogFirstTime(string eventName, GameStateData state) =>
        LogEvent(new Event(eventName, state.GameType, GameScreen, null, null, Subgame, GetGamePayload(state)));

    public void LogAllLevelsCompletedScreenInteraction(bool randomLevelRequested) =>
        LogScreenInteraction("All_Levels_Completed", "screen_element", randomLevelRequested ? "random_level" : "back", (IDictionary<string, object?>?)null);

    private Dictionary<string, object?> GetGamePayload(GameStateData state)
    {
        var payload = new Dictionary<string, object?>
        {
            ["level"] = Text(state.LevelNumber),
            ["game_subtype"] = state.LevelHash,
            ["seed"] = Text(state.GameSeed),
            ["difficulty"] = Text(state.TileIconsCount),
            ["score"] = string.Empty,
            ["game_length"] = Text(state.GameDurationSecs),
            ["move_count"] = Text(state.MovesCount),
            ["details"] = GetGameDetailsValue(state),
            ["game_config_id"] = Text(state.GameConfigId),
            ["powerup_rewarded"] = TextOrEmpty(state.RewardedPowerUpsReceived),
            ["random_level"] = Text(IsRandomLevel(state.GameTypeFlow)),
            ["grid_dimension"] = GridValue(state),
            ["tiles_size"] = GetTileSizePayloadValue(state.BoardTileSize),
            ["hard_level"] = Text(state.IsHardLevelVisuals),
        };
        // Writes a key for each listed power-up, also for those not used in this game, which take
        // the default of the usage table.
        foreach (var id in PowerUpConstants.PowerUps)
            payload[id] = TextOrEmpty(state.PowerUpsUsage.GetValueOrDefault(id));
        return payload;
    }

    /// <summary>
    /// A board 7 wide and 9 high gives "7x9".
    /// </summary>
    private static string GridValue(GameStateData state) =>
        string.Create(CultureInfo.InvariantCulture, $"{state.BoardDimensions.x}x{state.BoardDimensions.y}");

    /// <summary>
    /// The doubled braces are literal ones, so this writes a small JSON object by hand: times of 3
    /// and 5 give {"time_to_tap":"3","time_to_match":"5"}. The invariant culture keeps a decimal
    /// comma out of the numbers.
    /// </summary>
    private static string GetGameDetailsValue(GameStateData state) =>
        string.Create(CultureInfo.InvariantCulture, $"{{\"time_to_tap\":\"{state.TimeToTap}\",\"time_to_match\":\"{state.TimeToMatch}\"}}");

    private static Dictionary<string, object?> GetPowerupInventory(IInventory inventory)
    {
        var counts = new Dictionary<string, object?>
        {
            [PowerUpConstants.PowerUpUndo] = inventory.GetItemCount(PowerUpConstants.PowerUpUndo),
            [PowerUpConstants.PowerUpShuffle] = inventory.GetItemCount(PowerUpConstants.PowerUpShuffle),
            [PowerUpConstants.PowerUpMagicMatch] = inventory.GetItemCount(PowerUpConstants.PowerUpMagicMatch),
        };
        // The extra hand slot is reported only while its unlocker is enabled, so a missing key
        // means that it is off and not that the count is 0. Counts stay numbers here, unlike most
        // of the payload's values.
        if (TileGameConfig.PowerUpUnlockers.GetUnlocker(PowerUpConstants.PowerUpExtraHandSlot).Enabled)
            counts[PowerUpConstants.PowerUpExtraHandSlot] = inventory.GetItemCount(PowerUpConstants.PowerUpExtraHandSlot);
        return counts;
    }

    private static bool HasTimer(GameStateData state) => state.GameStartData.LevelTimeSeconds.HasValue;

    private static void AddTimerKeys(Dictionary<string, object?> payload, GameStateData state)
    {
        // The flag is written for untimed levels too; the two time keys follow only when the level
        // has a time limit.
        payload["timer"] = HasTimer(state);
        if (state.GameStartData.LevelTimeSeconds is not { } allowance)
            return;
        payload["time_allowance"] = Text(allowance);
        // The remaining time follows the device's language, as it always has.
        payload["time_remaining"] = state.GameStartData.RemainingTime.ToString(CultureInfo.CurrentCulture);
    }

    private static void AddGameStartDataToPayload(Dictionary<string, object?> payload, GameStartData? startData)
    {
        // Each booster id gets "1" or "0". Missing start data and an id that is not in the table
        // both count as not used.
        foreach (var id in InventoryItemIds.BoosterIds)
            payload[id] = startData?.BoostersStartData.BoostersUsed.GetValueOrDefault(id) == true ? "1" : "0";
    }

    private static void AddTileTypesAdjustment(Dictionary<string, object?> payload, GameStateData state)
    {
        // A state without a level type is checked as the classic one. Where the flow does not
        // support the adjustment, the key is left out.
        if (DdaHelper.IsLevelSupportedDdaFlow(state.GameTypeFlow, state.LevelType ?? ClassicLevelType))
            payload["tile_types_adjustment"] = Text(state.TileTypesAdjustment);
    }

    private static void AddLevelStartPayload(Dictionary<string, object?> payload, GameStateData state)
    {
        // Copies only those of the four keys that the live-ops data holds, as text in the
        // invariant culture; absent ones are not written.
        foreach (var key in (string[])["golden_tiles_total", "golden_tiles_icons", "levels_total", "win_streak_levels"])
        {
            if (state.LiveOpsAnalyticsData.TryGetValue(key, out var value))
                payload[key] = Convert.ToString(value, CultureInfo.InvariantCulture);
        }
    }

    private static void AddEventSpecificData(Dictionary<string, object?> payload, GameStateData state)
    {
        foreach (var (key, value) in state.LiveOpsAnalyticsData)
        {
            // Takes the listed keys and any key with "bot_" anywhere in it, so "a_bot_1" passes as
            // well. The match is case-sensitive, and values go on as they are, without being
            // turned into text.
            if (LiveOpsEventStateSpecificKeys.Contains(key) || key.Contains("bot_", StringComparison.Ordinal))
                payload[key] = value;
        }
    }

    private static void AddLevelEndPayload(Dictionary<string, object?> payload, GameStateData state)
    {
        payload["currency_balance"] = Text(state.CurrencyBalance);
        payload["currency_spent"] = Text(state.CurrencySpent);
        payload["magic_match_tiles_available"] = Text(state.IsMagicMatchTilesAvailable);
        payload["magic_match_tiles_collected"] = Text(state.IsMagicMatchTilesCollected);
        // Leaves before both loops, so without transactions neither the item keys nor the live-ops
        // keys below are written.
        if (state.TransactionAnalyticsData.Count == 0)
            return;
        // Once there is any transaction, every item key is written, with an empty string for those
        // without a count. The live-ops keys are written only when present.
        foreach (var key in ItemsPayloadKeys)
            payload[key] = state.TransactionAnalyticsData.TryGetValue(key, out var count) ? Text(count) : string.Empty;
        foreach (var key in LiveOpsPayloadKeys)
        {
            if (state.LiveOpsAnalyticsData.TryGetValue(key, out var value))
                payload[key] = Convert.ToString(value, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Also serves int values, which widen to long, and gives the same digits whatever the device's
    /// language.
    /// </summary>
    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
