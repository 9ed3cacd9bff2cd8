using Engine.UI.Layout;
using Engine.UI.Widgets;
using Tiles.GameEnd.Parts;
using Tiles.GameEnd.V3WinFlow;
using Tiles.Sound;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>"Level complete" with a row of event badges, each showing what this level added; the buttons fade in last.</summary>
public sealed class GameEndV3WinFlowScreenTemplate : ITemplate
{
    public const string Key = nameof(GameEndV3WinFlowScreen);

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<GameEndV3WinFlowScreen>(root, out var rect);
        var sub = Kit.Fill(rect, "SubScreen");
        screen.SubScreenCanvasGroup = sub.GameObject.AddComponent<CanvasGroup>();
        var popup = GameEndParts.Board(sub, "Level complete!", "game_end/level_complete_title", new Vector2(940, 1300), new Vector2(940, 1280), new Vector2(0, -130));
        (screen.LevelLabel, screen.LevelsLeftLabel, screen.LevelsLeftPlate) = WinBoardParts.StarsAndLevel(popup);

        // The badges' row; without a badge the board folds up over it and the buttons follow the levels left.
        var backdrop = Kit.Card(popup.Content, "BadgeBackdrop");
        backdrop.Place(Alignment.Top, new Vector2(860, 330), new Vector2(0, -550));
        screen.BackgroundForBadge = backdrop.GameObject;
        var layout = Kit.Node(backdrop, "Badges");
        layout.Stretch(10, 10, 5, 5);
        var row = layout.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 12;
        row.ChildAlignment = Alignment.Center;
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        screen.LayoutContent = layout;
        screen.BadgeContainerTemplate = BuildContainer;
        var fold = popup.GameObject.AddComponent<FoldingPanel>();
        fold.Row = backdrop.GameObject;
        fold.Fold = 320;

        var buttons = Kit.Node(popup.Content, "Buttons");
        buttons.Place(Alignment.Bottom, new Vector2(780, 190), new Vector2(0, 40));
        var group = buttons.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.Interactable = false;
        screen.ButtonsCanvasGroup = group;
        var next = GameEndParts.MainButton(buttons, "Next", "game_end/next", "NextButton", Alignment.Right, new Vector2(540, 180), Vector2.Zero);
        // Before a hard level the button wears the same flame and red rim as the play button before it.
        screen.NextButtonVisuals = Kit.HardLevelLook(next);
        screen.NextButton = next;
        screen.HomeButton = GameEndParts.HomeButton(buttons, Alignment.Left, new Vector2(20, 0));
        screen.ScreenSoundEffect = TileSoundEffectPlayer.AddTo(root, SoundFiles.LevelWon);

        var emitter = GameEndParts.Entrance(root, LiveOpsWidgetControllers.ForCurrentRun.V3Screen);
        emitter.Animator!.BindEvent("OnScreenOpeningShowBadges", screen.OnScreenOpeningShowBadges);
        emitter.Animator.BindEvent("OnScreenOpenedShowCounters", screen.OnScreenOpenedShowCounters);
        screen.AnimatorEvents = emitter;
        root.AddComponent<ScreenSettler>();
    }

    public static GameEndV3BadgeContainer BuildContainer(Transform parent)
    {
        var node = Kit.Node(parent, "BadgeContainer");
        node.SizeDelta = new Vector2(235, 300);
        var container = node.GameObject.AddComponent<GameEndV3BadgeContainer>();
        // The count's scale takes the badge and its "+N" together, so a smaller badge keeps its number beneath it;
        // the entrance and the chest burst play on the pop inside it, which leaves that scale alone.
        var scale = Kit.Node(node, "Scale");
        scale.Stretch();
        var pop = Kit.Node(scale, "Pop");
        // The badge stands high enough, and its "+N" low enough, that the number clears the badge's timer.
        pop.Stretch(0, 0, 0, 74);
        var holder = Kit.Node(pop, "Badge");
        holder.Place(Alignment.Center, new Vector2(230, 260));
        var counter = Kit.Node(scale, "Counter");
        counter.Place(Alignment.Bottom, new Vector2(200, 60), new Vector2(0, -4));
        // The controller fades the "+N" in once the badge has counted: its group carries that alpha.
        counter.GameObject.AddComponent<CanvasGroup>();
        var label = Kit.Label(counter, "+0", TextStyles.Heading with { Size = 52, MinSize = 30 }, "CounterLabel");
        label.RectTransform.Stretch();
        var start = Kit.Node(pop, "ChestPathStart");
        start.Place(Alignment.Center, new Vector2(10, 10));
        container.ScaleRoot = scale;
        container.BadgeContainer = holder;
        container.CounterLabel = label;
        container.ChestPathStartPoint = start;
        container.LayoutElement = node.GameObject.AddComponent<LayoutElement>();
        container.NumberOfBadgeScaleConfigurations = 4;
        // Four at 200 and five at 156, with the row's gaps, fit its 840 units; each badge (230 wide) scaled to keep an even gap.
        container.ScalesPerBadgeCount = [1f, 1f, 0.82f, 0.64f];
        container.MinWidthsPerBadgeCount = [300, 260, 200, 156];
        container.MinHeightPerBadgeCount = [300, 300, 300, 300];
        var animator = node.GameObject.AddComponent<Animator>();
        animator.Controller = LiveOpsWidgetControllers.ForCurrentRun.V3Container;
        animator.BindEvent("OnUpdateBadgeVisualsTrigger", container.OnUpdateBadgeVisualsTrigger);
        animator.BindEvent("OnChestAnimationTrigger", container.OnChestAnimationTrigger);
        container.Animator = animator;
        node.GameObject.AddComponent<RaycastArea>();
        node.GameObject.AddComponent<Button>().OnClick.AddListener(container.OnContainerPressed);
        return container;
    }
}
