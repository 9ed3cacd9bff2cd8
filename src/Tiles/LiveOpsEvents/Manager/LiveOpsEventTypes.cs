/*
 * Derives its lookup tables once from LiveOpsEventKind.All, so a kind added there appears in them
 * without a change here, whereas the key constants are written out by hand.
 */
using Quorvex.LiveOpsClient.Events;
using Tiles.LiveOpsEvents.Kinds;

namespace Tiles.LiveOpsEvents.Manager;

/// <summary>The event kinds by type key, and which server activity carries each, as the kinds declare them.</summary>
public static class LiveOpsEventTypes
{
    public const string GoldenTileEventTypeKey = GoldenTiles.GoldenTilesKind.TypeKey;
    public const string LevelExpressEventTypeKey = Kinds.LevelExpress.LevelExpressKind.TypeKey;
    public const string RaceEventTypeKey = Kinds.Race.RaceKind.TypeKey;
    public const string WinStreakEventTypeKey = Kinds.WinStreak.WinStreakKind.TypeKey;
    public const string TileTvEventTypeKey = Kinds.TileTv.TileTvKind.TypeKey;
    public const string LeaderboardEventTypeKey = Kinds.Leaderboard.LeaderboardKind.TypeKey;

    public static readonly IReadOnlyList<string> AllKeys = [.. LiveOpsEventKind.All.Select(kind => kind.TypeKey)];

    /// <summary>
    /// Kinds that share an activity are grouped under it in the order of All: two such kinds give
    /// one entry with two keys.
    /// </summary>
    public static readonly IReadOnlyDictionary<ActivityType, IReadOnlyList<string>> EventsByActivityType = LiveOpsEventKind.All
        .GroupBy(kind => kind.Activity)
        .ToDictionary(group => group.Key, group => (IReadOnlyList<string>)[.. group.Select(kind => kind.TypeKey)]);

    /// <summary>
    /// An activity that no kind declares has no entry and gives false, not an exception.
    /// </summary>
    public static bool IsEventSatisfiedByActivityType(string eventType, ActivityType activityType) =>
        EventsByActivityType.TryGetValue(activityType, out var keys) && keys.Contains(eventType);
}
