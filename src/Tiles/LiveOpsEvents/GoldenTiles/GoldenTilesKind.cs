/*
 * Declares the golden-tiles event as data: its type key, activity type, unlock level, icon and
 * analytics name, with the screens and widget templates its bundle supplies. The declaration is
 * built once, but the lambda reads the unlock level from whichever config it is given.
 */
using Quorvex.LiveOpsClient.Events;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>Golden tiles: an objective event, unlocked by a plain remote number, with every shared widget in a themed bundle.</summary>
public static class GoldenTilesKind
{
    public const string TypeKey = "golden_tiles";

    /// <summary>
    /// Screen names come from nameof and follow a renamed class, while the template names are plain
    /// strings and must be changed by hand.
    /// </summary>
    public static LiveOpsEventKind Declaration { get; } = new(TypeKey, ActivityType.Objective, config => config.GoldenTilesUnlockLevel, KitIcon.Star)
    {
        AnalyticsName = "Golden_Tiles",
        BundleScreens = [nameof(LiveOpsEventIntroOverlayScreen), nameof(LiveOpsEventProgressionScreen)],
        BundleTemplates = new Dictionary<LiveOpsEventWidgetFamily, string>
        {
            [LiveOpsEventWidgetFamily.SagaMapBadge] = "LiveOpsEventSagaMapBadge",
            [LiveOpsEventWidgetFamily.ProgressBar] = "LiveOpsEventProgressBar",
            [LiveOpsEventWidgetFamily.FlyingIcon] = "LiveOpsEventFlyingIcon",
            [LiveOpsEventWidgetFamily.GameScreenCounter] = "LiveOpsEventGameScreenCounter",
            [LiveOpsEventWidgetFamily.LoseConfirmBadge] = "LiveOpsEventLoseConfirmBadge",
        },
    };
}
