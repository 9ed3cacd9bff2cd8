using Quorvex.LiveOpsClient.Events;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>Win streak: an objective event, unlocked by a plain remote number; its widgets come only from the app's own containers.</summary>
public static class WinStreakKind
{
    public const string TypeKey = "win_streak";

    public static LiveOpsEventKind Declaration { get; } = new(TypeKey, ActivityType.Objective, config => config.WinStreakUnlockLevel, KitIcon.Flame)
    {
        AnalyticsName = "Win_Streak",
    };
}
