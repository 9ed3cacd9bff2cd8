using Quorvex.LiveOpsClient.Events;
using Tiles.App.Config.Sections;

namespace Tiles.LiveOpsEvents.Manager;

/// <summary>The event kinds by type key, and which server activity carries each.</summary>
public static class LiveOpsEventTypes
{
    public const string GoldenTileEventTypeKey = LiveOpsEventTypeKeys.GoldenTiles;
    public const string LevelExpressEventTypeKey = LiveOpsEventTypeKeys.LevelExpress;
    public const string RaceEventTypeKey = LiveOpsEventTypeKeys.Race;
    public const string WinStreakEventTypeKey = LiveOpsEventTypeKeys.WinStreak;
    public const string TileTvEventTypeKey = LiveOpsEventTypeKeys.TileTv;
    public const string LeaderboardEventTypeKey = LiveOpsEventTypeKeys.Leaderboard;

    public static readonly IReadOnlyList<string> AllKeys =
        [GoldenTileEventTypeKey, LevelExpressEventTypeKey, RaceEventTypeKey, LeaderboardEventTypeKey, TileTvEventTypeKey, WinStreakEventTypeKey];

    public static readonly IReadOnlyDictionary<ActivityType, IReadOnlyList<string>> EventsByActivityType = new Dictionary<ActivityType, IReadOnlyList<string>>
    {
        [ActivityType.Objective] = [LevelExpressEventTypeKey, GoldenTileEventTypeKey, WinStreakEventTypeKey, TileTvEventTypeKey],
        [ActivityType.Race] = [RaceEventTypeKey],
        [ActivityType.Leaderboard] = [LeaderboardEventTypeKey],
    };

    public static bool IsEventSatisfiedByActivityType(string eventType, ActivityType activityType) =>
        EventsByActivityType.TryGetValue(activityType, out var keys) && keys.Contains(eventType);
}
