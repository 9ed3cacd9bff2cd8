using Quorvex.LiveOpsClient.Events;
using Tiles.Analytics.LiveOps;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Kinds;

/// <summary>
/// What the framework's tables know of one event kind: its type key, the server activity that carries it, where its
/// unlock level comes from, its emblem, its name in the analytics and its widgets' names in a themed events bundle.
/// Each kind declares it once, in its own folder; <see cref="All"/> lists them, and the kind-keyed tables read from here.
/// </summary>
public sealed record LiveOpsEventKind(string TypeKey, ActivityType Activity, Func<LiveOpsCompositeConfig, int> UnlockLevel, KitIcon Icon)
{
    /// <summary>The kind's <c>event_name</c> in the analytics, which the reports group by.</summary>
    public required string AnalyticsName { get; init; }

    /// <summary>The kind's widget per family in a themed events bundle; a family left out has none there.</summary>
    public IReadOnlyDictionary<LiveOpsEventWidgetFamily, string> BundleTemplates { get; init; } = new Dictionary<LiveOpsEventWidgetFamily, string>();

    /// <summary>The kind's screens a themed events bundle carries, each under its screen type's name.</summary>
    public IReadOnlyList<string> BundleScreens { get; init; } = [];

    /// <summary>Every kind the game knows, in the order their stored events are migrated.</summary>
    public static IReadOnlyList<LiveOpsEventKind> All { get; } =
    [
        GoldenTiles.GoldenTilesKind.Declaration,
        LevelExpress.LevelExpressKind.Declaration,
        Race.RaceKind.Declaration,
        Leaderboard.LeaderboardKind.Declaration,
        TileTv.TileTvKind.Declaration,
        WinStreak.WinStreakKind.Declaration,
    ];

    /// <summary>Hands every kind's analytics name to the analytics, which cannot see the kinds.</summary>
    public static void NameInAnalytics() => LiveOpsEventTypeNames.Use(All.Select(kind => (kind.TypeKey, kind.AnalyticsName)));

    /// <summary>The kind of a type key (exact and case-sensitive), or none.</summary>
    public static LiveOpsEventKind? Find(string? typeKey) => All.FirstOrDefault(kind => kind.TypeKey == typeKey);

    /// <summary>A new table from type key to the widget of <paramref name="family"/>, for the kinds that have one.</summary>
    public static Dictionary<string, string> BundleTemplatesOf(LiveOpsEventWidgetFamily family) =>
        All.Where(kind => kind.BundleTemplates.ContainsKey(family)).ToDictionary(kind => kind.TypeKey, kind => kind.BundleTemplates[family]);
}

/// <summary>The widgets that a themed events bundle may carry for a kind.</summary>
public enum LiveOpsEventWidgetFamily
{
    SagaMapBadge,
    ProgressBar,
    FlyingIcon,
    GameScreenCounter,
    LoseConfirmBadge,
}
