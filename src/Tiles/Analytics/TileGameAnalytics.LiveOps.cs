/*
 * Turns live-ops happenings into analytics events, most of them keyed by an event type key and an
 * optional model. Start, complete and end each send two events in a fixed order: first the state
 * of the event itself, then the state of its objective. Objective changes and progress both use
 * AddEventObjectivePayload for the fields that depend on the type. Cycle numbers are read from
 * device storage at the moment of logging, not from the model, so a stored counter has to be
 * updated before the call that should report it.
 */
using Engine.Settings;
using Quorvex.Analytics.Hub;
using Quorvex.Platform.Storage;
using Tiles.Analytics.LiveOps;

namespace Tiles.Analytics;

/// <summary>The live-ops events' lifecycle and objectives, and the store's pass-through.</summary>
public sealed partial class TileGameAnalytics
{
    /// <summary>
    /// Read through SimpleStorage with 0 as the default, whereas the win-streak key below is read
    /// through StoredSettings; whoever writes a counter has to use the matching store.
    /// </summary>
    public const string RaceRoundsDuringEventNumberKey = "race_rounds_during_event_number";
    public const string WinStreakCycleNumberKey = "win_streak_cycle_number";
    public const string StoreOpenEvent = "Store_Open";

    /// <summary>
    /// These keys are matched exactly, case included, against the eventTypeKey that callers pass; a
    /// key that matches none takes the default arms below and gets no type-specific fields.
    /// </summary>
    private const string GoldenTiles = "golden_tiles";
    private const string LevelExpress = "level_express";
    private const string WinStreak = "win_streak";
    private const string TileTv = "tile_tv";
    private const string Race = "race";
    private const string Leaderboard = "leaderboard";

    /// <summary>The analytics name of an event kind, as the kind declares it; empty for a key no kind declares.</summary>
    public static string GetEventTypeName(string? eventTypeKey) => LiveOpsEventTypeNames.Of(eventTypeKey);

    public void LogStoreOpen(string? screenName, string? argumentType, string? argumentValue, string? gameType, IDictionary<string, object?>? payload) =>
        LogEvent(new Event(StoreOpenEvent, gameType, screenName, argumentType, argumentValue, Subgame, payload));

    public void LogScrapbookTapInteraction(string argumentValue, string? state) =>
        LogEvent(new Event(AnalyticEvents.ScreenInteraction, DailyChallengeGameType, ScrapbookScreen, "screen_element", argumentValue, null,
            new Dictionary<string, object?> { ["element_state"] = state }));

    /// <summary>
    /// The key and the model's EventTypeKey should agree: the first event names its type from the
    /// model, the second from the key, so a mismatch splits the pair.
    /// </summary>
    public void LogLiveOpsEventStart(string eventTypeKey, string? screenName, ILiveOpsEventAnalyticsModel? eventModel)
    {
        LogLiveOpsEventStateChange(TileGameAnalyticsEvents.EventStart, screenName, eventModel, null);
        LogLiveOpsEventObjectiveStateChange(eventTypeKey, TileGameAnalyticsEvents.ObjectiveStart, eventModel, null);
    }

    public void LogLiveOpsEventComplete(string eventTypeKey, string? screenName, ILiveOpsEventAnalyticsModel? eventModel)
    {
        LogLiveOpsEventStateChange(TileGameAnalyticsEvents.EventComplete, screenName, eventModel, null);
        LogLiveOpsEventObjectiveStateChange(eventTypeKey, TileGameAnalyticsEvents.ObjectiveComplete, eventModel, null);
    }

    public void LogLiveOpsEventEnd(string eventTypeKey, string? screenName, ILiveOpsEventAnalyticsModel? eventModel)
    {
        LogLiveOpsEventStateChange(TileGameAnalyticsEvents.EventEnd, screenName, eventModel, null);
        LogLiveOpsEventObjectiveStateChange(eventTypeKey, TileGameAnalyticsEvents.ObjectiveEnd, eventModel, null);
    }

    /// <summary>
    /// A null model still logs an event, with a null config_ref, a null event id and the theming
    /// value "unthemed".
    /// </summary>
    public void LogLiveOpsEventStateChange(string eventName, string? screenName, ILiveOpsEventAnalyticsModel? eventModel,
        IDictionary<string, object?>? specificPayload)
    {
        var payload = new Dictionary<string, object?>
        {
            ["config_ref"] = eventModel?.ActiveConfigRef,
            ["theming"] = Theming(eventModel),
            ["event_name"] = GetEventTypeName(eventModel?.EventTypeKey),
        };
        // Merged last, so an entry in specificPayload replaces a base field of the same name, such
        // as config_ref.
        Merge(payload, specificPayload);
        LogEvent(new Event(eventName, null, screenName, "event_id", eventModel is null ? null : Text(eventModel.Id),
            GetSubGameForEventType(eventModel?.EventTypeKey), payload));
    }

    public void LogLiveOpsEventObjectiveStateChange(string eventTypeKey, string eventName, ILiveOpsEventAnalyticsModel? eventModel,
        IDictionary<string, object?>? specificPayload)
    {
        // The model's active objective id wins; only without one does the type decide, where a
        // race gets null and other types a non-null text.
        var objectiveId = eventModel?.ActiveObjectiveId is { } id ? Text(id) : DefaultObjectiveId(eventTypeKey);
        var payload = new Dictionary<string, object?>
        {
            ["objective"] = 0,
            ["config_ref"] = eventModel?.ActiveConfigRef,
            ["theming"] = Theming(eventModel),
            ["event_name"] = GetEventTypeName(eventTypeKey),
        };
        Merge(payload, specificPayload);
        // Runs after the merge, so the fields set here win over specificPayload: a cycle_number
        // passed in for a race start is replaced by the stored round count.
        switch (eventName)
        {
            case TileGameAnalyticsEvents.ObjectiveStart when eventTypeKey == Race:
                payload["cycle_number"] = RaceRounds();
                break;
            // At the end, golden_tiles gets goal_reached and tiles_collected, win_streak gets
            // goal_reached and cycle_number, race gets only cycle_number, and tile_tv only
            // goal_reached.
            case TileGameAnalyticsEvents.ObjectiveEnd:
                if (eventTypeKey is GoldenTiles or LevelExpress or TileTv or WinStreak)
                    payload["goal_reached"] = eventModel?.ActiveGoalIndex;
                AddEventObjectivePayload(eventTypeKey, eventModel, payload);
                break;
            // On completion only the two cycle-based types add a field; the tile and level counts
            // are left to the end and progress events.
            case TileGameAnalyticsEvents.ObjectiveComplete when eventTypeKey is WinStreak or Race:
                AddEventObjectivePayload(eventTypeKey, eventModel, payload);
                break;
        }
        LogEvent(new Event(eventName, null, null, ObjectiveArgumentType(eventTypeKey), objectiveId, GetSubGameForEventType(eventTypeKey), payload));
    }

    /// <summary>
    /// Writes into the caller's own dictionary, which must be non-null and writable, and overwrites
    /// any theming or event_name already there. Unlike the state change, a missing objective id
    /// stays null for every type, and neither objective nor config_ref is added.
    /// </summary>
    public void LogLiveOpsEventObjectiveProgress(string eventTypeKey, ILiveOpsEventAnalyticsModel? eventModel, IDictionary<string, object?> payload)
    {
        var objectiveId = eventModel?.ActiveObjectiveId is { } id ? Text(id) : null;
        payload["theming"] = Theming(eventModel);
        payload["event_name"] = GetEventTypeName(eventModel?.EventTypeKey);
        AddEventObjectivePayload(eventTypeKey, eventModel, payload);
        LogEvent(new Event(TileGameAnalyticsEvents.ObjectiveProgress, null, null, "objective_id", objectiveId, GetSubGameForEventType(eventTypeKey), payload));
    }

    private static string Theming(ILiveOpsEventAnalyticsModel? model) => model is { IsThemed: true } ? Themed : Unthemed;

    private static string? DefaultObjectiveId(string eventTypeKey) => eventTypeKey == Race ? null : string.Empty;

    private static string? ObjectiveArgumentType(string eventTypeKey) => eventTypeKey switch
    {
        GoldenTiles or LevelExpress or WinStreak or TileTv => "objective_id",
        Race => null,
        _ => string.Empty,
    };

    /// <summary>
    /// Only a win streak carries the current Subgame; other types send null, so their events are
    /// not tied to the level being played.
    /// </summary>
    private string? GetSubGameForEventType(string? eventTypeKey) => eventTypeKey == WinStreak ? Subgame : null;

    /// <summary>
    /// Sent as stored, without an offset: nothing stored gives 0, and a stored 2 gives 2.
    /// </summary>
    private static int RaceRounds() => SimpleStorage.Instance.Load(RaceRoundsDuringEventNumberKey, 0);

    /// <summary>
    /// A null model still writes the tile or level key, with a null value, so the shape of the
    /// payload stays the same for that type.
    /// </summary>
    private static void AddEventObjectivePayload(string eventTypeKey, ILiveOpsEventAnalyticsModel? model, IDictionary<string, object?> payload)
    {
        switch (eventTypeKey)
        {
            case GoldenTiles:
                payload["tiles_collected"] = model?.ActiveGoalCollected;
                break;
            case LevelExpress:
                payload["levels_completed"] = model?.ActiveGoalCollected;
                break;
            case WinStreak:
                // The stored number counts from zero and the logged one from one: nothing stored
                // logs 1, and a stored 2 logs 3.
                payload["cycle_number"] = StoredSettings.GetInt(WinStreakCycleNumberKey, 0) + 1;
                break;
            case Race:
                payload["cycle_number"] = RaceRounds();
                break;
        }
    }

    private static void Merge(Dictionary<string, object?> payload, IDictionary<string, object?>? specific)
    {
        if (specific is null)
            return;
        // Assigning by index lets a repeated key replace the earlier value, where Add would throw.
        foreach (var (key, value) in specific)
            payload[key] = value;
    }
}
