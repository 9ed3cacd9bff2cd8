using Quorvex.LiveOpsClient.Events;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Kinds.Race;

/// <summary>Races: carried by the server's race activity, unlocked by a plain remote number, with its own map badge in a themed bundle.</summary>
public static class RaceKind
{
    public const string TypeKey = "race";

    public static LiveOpsEventKind Declaration { get; } = new(TypeKey, ActivityType.Race, config => config.RaceUnlockConfigLevel, KitIcon.Flag)
    {
        AnalyticsName = "Race",
        BundleTemplates = new Dictionary<LiveOpsEventWidgetFamily, string> { [LiveOpsEventWidgetFamily.SagaMapBadge] = "LiveOpsEventSagaMapRaceBadge" },
    };
}
