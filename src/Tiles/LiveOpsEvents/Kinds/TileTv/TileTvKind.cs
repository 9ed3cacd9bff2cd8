using Quorvex.LiveOpsClient.Events;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>Tile TV: an objective event, unlocked by the events record, with its own map badge in a themed bundle.</summary>
public static class TileTvKind
{
    public const string TypeKey = "tile_tv";

    public static LiveOpsEventKind Declaration { get; } = new(TypeKey, ActivityType.Objective, config => config.TileUnlockLevel, KitIcon.Video)
    {
        AnalyticsName = "Tile_TV",
        BundleScreens = [nameof(TileTvScreen)],
        BundleTemplates = new Dictionary<LiveOpsEventWidgetFamily, string> { [LiveOpsEventWidgetFamily.SagaMapBadge] = "LiveOpsEventSagaMapTileTvBadge" },
    };
}
