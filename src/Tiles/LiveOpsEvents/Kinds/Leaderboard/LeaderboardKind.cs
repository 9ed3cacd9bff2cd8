using Quorvex.LiveOpsClient.Events;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard;

/// <summary>Leaderboards: carried by the server's leaderboard activity, unlocked by the events record; no widget in a themed bundle.</summary>
public static class LeaderboardKind
{
    public const string TypeKey = "leaderboard";

    public static LiveOpsEventKind Declaration { get; } = new(TypeKey, ActivityType.Leaderboard, config => config.LeaderboardUnlockConfigLevel, KitIcon.Trophy)
    {
        AnalyticsName = "Leaderboard",
    };
}
