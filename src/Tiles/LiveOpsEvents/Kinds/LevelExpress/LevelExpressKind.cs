using Quorvex.LiveOpsClient.Events;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Level express: an objective event, unlocked by the events record, with the shared widgets but the game counter in a themed bundle.</summary>
public static class LevelExpressKind
{
    public const string TypeKey = "level_express";

    public static LiveOpsEventKind Declaration { get; } = new(TypeKey, ActivityType.Objective, config => config.LevelExpressUnlockLevel, KitIcon.Train)
    {
        AnalyticsName = "Level_Express",
        BundleScreens = [nameof(LiveOpsEventIntroOverlayScreen), nameof(LiveOpsEventProgressionScreen)],
        BundleTemplates = new Dictionary<LiveOpsEventWidgetFamily, string>
        {
            [LiveOpsEventWidgetFamily.SagaMapBadge] = "LiveOpsEventSagaMapBadge",
            [LiveOpsEventWidgetFamily.ProgressBar] = "LiveOpsEventProgressBar",
            [LiveOpsEventWidgetFamily.FlyingIcon] = "LiveOpsEventFlyingIcon",
            [LiveOpsEventWidgetFamily.LoseConfirmBadge] = "LiveOpsEventLoseConfirmBadge",
        },
    };
}
