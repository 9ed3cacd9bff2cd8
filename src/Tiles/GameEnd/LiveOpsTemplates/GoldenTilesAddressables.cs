using Engine.UI.Layout;
using Tiles.BoardView.Art;
using Tiles.BoardView.Golden;
using Tiles.UI.Kit;
using Keys = Tiles.Assets.AddressablesKeys.GoldenTilesKeys;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// Golden tiles' nine addressable pieces: the shared event screens and bar in the kind's name, its two bar layouts,
/// its board overlay and the sheet of its pictures; the game counter, the ninth, is registered with the app's screens.
/// </summary>
public static class GoldenTilesAddressables
{
    // Clear of the game screen's top bar, and of a banner ad at the bottom.
    private const float TopBarHeight = 260;
    private const float BannerHeight = 170;
    private const float BarSpacing = 16;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(Keys.GoldenTilesIntroPopup, new LiveOpsEventIntroOverlayScreenTemplate());
        registry.Register(Keys.GoldenTilesConfirmation, LiveOpsEventConfirmationScreenTemplates.BuildAfterLoss);
        registry.Register(Keys.GoalRewardedScreen, new LiveOpsEventRewardsScreenTemplate());
        registry.Register(Keys.ProgressBar, LiveOpsWidgetTemplates.BuildProgressBar);
        registry.Register(Keys.ProgressBarLayoutRightAlign, root => Layout(root, new RectOffset(0, 24, 0, 0)));
        registry.Register(Keys.ProgressBarLayoutWithTopAndAdPadding, root => Layout(root, new RectOffset(24, 24, TopBarHeight, BannerHeight)));
        registry.Register(Keys.VisualsWrapper, GoldenTileOverlayTemplate.Build);
        registry.Register(Keys.Atlas, Atlas);
    }

    /// <summary>A column over the whole screen that stacks the event bars at its top right, inside its padding.</summary>
    private static void Layout(GameObject root, RectOffset padding)
    {
        var rect = (RectTransform)root.Transform;
        rect.Stretch();
        var column = root.AddComponent<VerticalLayoutGroup>();
        column.Padding = padding;
        column.Spacing = BarSpacing;
        column.ChildAlignment = Alignment.TopRight;
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
    }

    private static void Atlas(GameObject root)
    {
        var art = BoardArt.ForCurrentRun;
        KitSpriteSheet.Build(root, [art.GoldenTileBody, .. Enumerable.Range(1, 3).Select(art.GoldenCrack).OfType<Engine.Drawing.Sprite>(),
            KitArt.ForCurrentRun.Icon(LiveOpsEvents.Looks.LiveOpsEventIcon.IconOf(Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.GoldenTileEventTypeKey))]);
    }
}
