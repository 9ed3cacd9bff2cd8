/*
 * Builds the streak's node trees in code and wires them to their screen classes. Register maps
 * each key to a builder, which receives an empty root, adds the nodes and stores references to
 * them on the screen, badge or row component. Node names are part of the contract, since the clips
 * in WinStreakControllers address their targets by path. Sibling order matters as well: nodes
 * created later are drawn over earlier ones.
 */
using Engine.UI.Widgets;
using Quorvex.UI.StateMachine;
using Tiles.App.Config.Sections;
using Tiles.Assets;
using Tiles.GameEnd.Art;
using Tiles.GameEnd.LiveOpsTemplates;
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Kinds.WinStreak;
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;
using Tiles.UI.Scrolling;

namespace Tiles.GameEnd.WinStreak;

/// <summary>
/// The streak's screens and widgets: the ladder (as the introduction and after a level), the small step screen, the
/// map badge and the sheet of its pictures, each also under its addressable key.
/// </summary>
public static class WinStreakTemplates
{
    /// <summary>
    /// The keys follow the class names through nameof, so renaming a screen class also changes its
    /// key.
    /// </summary>
    public const string LadderKey = nameof(WinStreakScreen);
    public const string GameEndLadderKey = nameof(WinStreakScreenForGameEndFlow);
    public const string StepKey = nameof(WinStreakGameEndFlowScreen);
    /// <summary>
    /// Twelve rows of 190 cover 2280 units of ladder; they are built up front, and the screen
    /// receives them as a fixed array.
    /// </summary>
    public const int RowPool = 12;
    public const float RowHeight = 190;
    public const float RowWidth = 820;

    public static readonly string[] ScreenKeys = [LadderKey, GameEndLadderKey, StepKey];

    /// <summary>
    /// Ladder and step are each registered under a class-name key and an addressable key, so either
    /// key builds the same tree.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(LadderKey, Ladder<WinStreakScreen>);
        registry.Register(AddressablesKeys.WinStreakKeys.ProgressScreen, Ladder<WinStreakScreen>);
        registry.Register(GameEndLadderKey, Ladder<WinStreakScreenForGameEndFlow>);
        registry.Register(StepKey, Step);
        registry.Register(AddressablesKeys.WinStreakKeys.GoalRewardedScreen, Step);
        registry.Register(AddressablesKeys.WinStreakKeys.SagaMapBadge, Badge);
        registry.Register(AddressablesKeys.WinStreakKeys.Atlas, Atlas);
    }

    /// <summary>
    /// One layout serves both the introduction and the ladder after a level; only the screen
    /// component differs. Everything the screen needs is assigned here, so a new node it should use
    /// must also be handed over here.
    /// </summary>
    public static void Ladder<TScreen>(GameObject root) where TScreen : WinStreakScreen, new()
    {
        var (screen, rect) = ScreenParts.PopupScreen<TScreen>(root);
        var art = WinStreakArt.ForCurrentRun;
        var body = Kit.Node(rect, "Body");
        body.Place(Alignment.Center, new Vector2(960, 1640));
        var popup = Kit.Popup(body, string.Empty, new Vector2(960, 1640));
        popup.RectTransform.Stretch();
        popup.Close.OnClick.AddListener(screen.Close);
        screen.CloseButton = popup.Close.GameObject;
        LiveOpsEventTerm.On(popup.Title, "{0}/default_name");
        var content = popup.Content;

        var subtitle = Kit.Label(content, string.Empty, TextStyles.Body with { Size = 40, MinSize = 24 }, "Subtitle");
        subtitle.RectTransform.Place(Alignment.Top, new Vector2(820, 100), new Vector2(0, 0));
        ScreenText.Term(subtitle, "win_streak/ladder_subtitle");
        var time = Kit.Badge(content, "0m");
        time.RectTransform.Place(Alignment.Top, new Vector2(260, 56), new Vector2(0, -104));
        screen.TimeLeftText = time.Label;

        var viewport = Kit.Node(content, "Ladder");
        // Stretches with the height of the popup's content: position 210 leaves that much free at
        // the bottom for the play button, and the remaining 180 of the 390 stays free at the top
        // for subtitle and time.
        viewport.AnchorMin = new Vector2(0.5f, 0);
        viewport.AnchorMax = new Vector2(0.5f, 1);
        viewport.Pivot = new Vector2(0.5f, 0);
        viewport.SizeDelta = new Vector2(RowWidth + 40, -390);
        viewport.AnchoredPosition = new Vector2(0, 210);
        var sky = Kit.Image(viewport, "Sky", art.Sky);
        sky.RectTransform.Stretch();
        viewport.GameObject.AddComponent<RaycastArea>();
        viewport.GameObject.AddComponent<RectMask>().CornerRadius = 34;
        // Clouds hang on the viewport and not on the scrolled list, so they stay in place while
        // the ladder moves. The second number is a fraction of the viewport's height.
        foreach (var (x, y) in new[] { (-280f, 0.78f), (250f, 0.52f), (-210f, 0.26f) })
        {
            var cloud = Kit.Image(viewport, "Cloud", art.Cloud);
            cloud.RectTransform.AnchorMin = cloud.RectTransform.AnchorMax = new Vector2(0.5f, y);
            cloud.RectTransform.SizeDelta = new Vector2(260, 140);
            cloud.RectTransform.AnchoredPosition = new Vector2(x, 0);
        }
        var list = Kit.Node(viewport, "Content");
        // Anchored and pivoted at the bottom edge, so the list grows upwards when its height
        // changes and the ladder's foot keeps its place.
        list.AnchorMin = new Vector2(0, 0);
        list.AnchorMax = new Vector2(1, 0);
        list.Pivot = new Vector2(0.5f, 0);
        list.SizeDelta = new Vector2(0, 2000);
        list.AnchoredPosition = Vector2.Zero;
        var scroll = viewport.GameObject.AddComponent<ScrollRectWithCustomStartDragHandler>();
        scroll.Content = list;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        screen.ScrollRectWithCustomStartDragHandler = scroll;
        screen.PooledListView = list;

        // Created before the rows, so the steps are drawn over the rails.
        foreach (var x in new[] { -70f, 70f })
        {
            var rail = Kit.Image(list, "Rail", art.Rail, ImageType.Sliced);
            rail.RectTransform.AnchorMin = new Vector2(0.5f, 0);
            rail.RectTransform.AnchorMax = new Vector2(0.5f, 1);
            // With anchors from bottom to top, a height of -560 ends the rails 560 units below the
            // top of the list.
            rail.RectTransform.SizeDelta = new Vector2(34, -560);
            rail.RectTransform.Pivot = new Vector2(0.5f, 0);
            // The shift by -120 puts the rails at -190 and -50, centred on the x at which the
            // balloon's body and the rows' hand positions are also set.
            rail.RectTransform.AnchoredPosition = new Vector2(x - 120, 0);
        }

        var rows = new WinStreakRowElement[RowPool];
        for (var i = 0; i < RowPool; i++)
            rows[i] = Row(list, i);
        screen.RowElements = rows;

        // Created after the rows to be drawn in front of them. It shares their size, anchors and
        // pivot, so a row's position can be used for the balloon unchanged.
        var balloon = Kit.Node(list, "Balloon");
        balloon.AnchorMin = balloon.AnchorMax = new Vector2(0.5f, 0);
        balloon.Pivot = new Vector2(0.5f, 0);
        balloon.SizeDelta = new Vector2(RowWidth, RowHeight);
        // The clips animate this inner node, which leaves the outer one free to be moved along the
        // ladder. Its name must stay "Body".
        var balloonBody = Kit.Node(balloon, "Body");
        balloonBody.Place(Alignment.Center, new Vector2(170, 240), new Vector2(-120, 60));
        // The deflation clip fades "Body"; the group carries that alpha to the picture inside it.
        balloonBody.GameObject.AddComponent<CanvasGroup>();
        var balloonImage = Kit.Image(balloonBody, "Streak", art.StreakBalloon);
        balloonImage.PreserveAspect = true;
        balloonImage.RectTransform.Stretch();
        var balloonAnimator = balloon.GameObject.AddComponent<Animator>();
        balloonAnimator.Controller = WinStreakControllers.ForCurrentRun.Balloon;
        // Starts hidden, like the rows; the screen holds the references it needs to show it.
        balloon.GameObject.SetActive(false);
        screen.BalloonPivot = balloon;
        screen.BalloonAnimator = balloonAnimator;

        var play = PopupParts.PlayButton(content, "Play", new Vector2(560, 160), 60, 26, "win_streak/play");
        play.OnClick.AddListener(screen.OnPlayButtonClicked);
        screen.PlayButton = play.GameObject;
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    /// <summary>
    /// Builds one pooled row with every look it can take, so reusing it for another step means
    /// switching objects on and off and not building new ones. No vertical position is set here:
    /// all rows start at the list's bottom edge, inactive.
    /// </summary>
    private static WinStreakRowElement Row(Transform parent, int index)
    {
        var art = WinStreakArt.ForCurrentRun;
        var row = Kit.Node(parent, "Row" + index);
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 0);
        row.Pivot = new Vector2(0.5f, 0);
        row.SizeDelta = new Vector2(RowWidth, RowHeight);
        var element = row.GameObject.AddComponent<WinStreakRowElement>();

        var left = Kit.Node(row, "BalloonsLeft");
        left.Place(Alignment.Left, new Vector2(120, 190), new Vector2(20, 10));
        var right = Kit.Node(row, "BalloonsRight");
        right.Place(Alignment.Right, new Vector2(120, 190), new Vector2(-20, 30));
        element.BalloonList1 = Balloons(left, art);
        element.BalloonList2 = Balloons(right, art);
        element.BalloonContainer = left;

        var node = Kit.Node(row, "Node");
        node.Place(Alignment.Center, new Vector2(170, 170));
        element.NodePivot = node;
        element.LeftHandPosition = new Vector2(-120, 0);
        element.RightHandPosition = new Vector2(-120, 0);
        // The three step pictures lie on top of each other at full size, and UiState below picks
        // between them. Number and check are created later and so sit above them.
        var locked = Kit.Image(node, "StepLocked", art.Step(0));
        locked.RectTransform.Stretch();
        var current = Kit.Image(node, "StepCurrent", art.Step(1));
        current.RectTransform.Stretch();
        var done = Kit.Image(node, "StepDone", art.Step(2));
        done.RectTransform.Stretch();
        var number = Kit.Label(node, "1", TextStyles.Counter with { Size = 64, MinSize = 30 }, "Number");
        number.RectTransform.Stretch(14, 14, 26, 40);
        var check = Kit.Icon(node, KitIcon.Check, 64);
        check.RectTransform.Place(Alignment.BottomRight, new Vector2(64, 64), new Vector2(6, -6));
        element.NodeNumberTexts = [number];
        // Each state lists the objects that belong to it; the check mark belongs to Completed
        // alone. The cast applies to the result of the whole Add chain.
        element.UiState = (WinStreakRowElementState)new WinStreakRowElementState()
            .Add(WinStreakRowElementStates.Locked, locked.GameObject)
            .Add(WinStreakRowElementStates.Current, current.GameObject)
            .Add(WinStreakRowElementStates.Completed, done.GameObject, check.GameObject);

        var chestSlot = Kit.Node(row, "Chest");
        chestSlot.Place(Alignment.Center, new Vector2(220, 190), new Vector2(130, 0));
        var plank = Kit.Image(chestSlot, "Plank", KitArt.ForCurrentRun.Track, ImageType.Sliced);
        plank.RectTransform.Place(Alignment.Bottom, new Vector2(230, 34), new Vector2(0, 8));
        var rays = GameEndParts.Rays(chestSlot, 300, "FinalRays", Palette.Gold);
        rays.Place(Alignment.Center, new Vector2(300, 300), new Vector2(0, 20));
        // An ordinary and a larger final chest share the slot, 170 by 156 against 220 by 200;
        // UiChestState selects which one is seen.
        var rowChest = ChestView(chestSlot, "RowChest", new Vector2(170, 156));
        var finalChest = ChestView(chestSlot, "FinalChest", new Vector2(220, 200));
        var claimed = Kit.Icon(chestSlot, KitIcon.Check, 70);
        claimed.RectTransform.Place(Alignment.BottomRight, new Vector2(70, 70), new Vector2(-6, 10));
        // The plank is in none of the chest states below, so it has to be switched separately
        // through this list.
        element.ChestDecorations = [plank.GameObject];
        element.RowElementChestRewardView = rowChest;
        element.FinalElementChestRewardView = finalChest;
        // The ordinary chest is listed under both Pending and Claimed, the latter adding the check
        // mark. None has no objects, so neither chest belongs to it.
        element.UiChestState = (WinStreakRowChestState)new WinStreakRowChestState()
            .Add(WinStreakChestState.None)
            .Add(WinStreakChestState.Pending, rowChest.GameObject)
            .Add(WinStreakChestState.Claimed, rowChest.GameObject, claimed.GameObject)
            .Add(WinStreakChestState.Final, finalChest.GameObject, rays.GameObject);
        // The slot has no picture of its own; the area gives the button a surface to be pressed
        // on.
        chestSlot.GameObject.AddComponent<RaycastArea>();
        chestSlot.GameObject.AddComponent<Button>().OnClick.AddListener(element.OnChestButtonPressed);
        row.GameObject.SetActive(false);
        return element;
    }

    /// <summary>
    /// Fills the parent with BalloonCount pictures that all cover the same space. The place in the
    /// returned array is also the index of the art.
    /// </summary>
    private static GameObject[] Balloons(Transform parent, WinStreakArt art)
    {
        var balloons = new GameObject[WinStreakItemModel.BalloonCount];
        for (var i = 0; i < balloons.Length; i++)
        {
            var image = Kit.Image(parent, "Balloon" + i, art.DecorBalloon(i));
            image.PreserveAspect = true;
            image.RectTransform.Stretch();
            balloons[i] = image.GameObject;
        }
        return balloons;
    }

    /// <summary>
    /// Prepares closed and open pictures for every chest tier. The loop runs over the enum, so a
    /// tier added there is picked up here, but GameEndArt must then have both pictures for it.
    /// </summary>
    private static WinStreakChestView ChestView(Transform parent, string name, Vector2 size)
    {
        var node = Kit.Node(parent, name);
        node.Place(Alignment.Center, size, new Vector2(0, 24));
        var view = node.GameObject.AddComponent<WinStreakChestView>();
        var closed = Kit.Node(node, "Closed");
        closed.Stretch();
        var open = Kit.Node(node, "Open");
        open.Stretch();
        // Two independent choices make up the look: the Closed or Open node decides on the lid,
        // and the state objects decide on the tier. Closed and open looks are kept apart, so a
        // tier has to be set on both.
        var closedLooks = new UIState<TieredChestType>();
        var openLooks = new UIState<TieredChestType>();
        foreach (var tier in Enum.GetValues<TieredChestType>())
        {
            var shut = Kit.Image(closed, tier.ToString(), GameEndArt.ForCurrentRun.Chest(tier, open: false));
            shut.PreserveAspect = true;
            shut.RectTransform.Stretch();
            closedLooks.Add(tier, shut.GameObject);
            var opened = Kit.Image(open, tier.ToString(), GameEndArt.ForCurrentRun.Chest(tier, open: true));
            opened.PreserveAspect = true;
            opened.RectTransform.Stretch();
            openLooks.Add(tier, opened.GameObject);
        }
        view.Closed = closed.GameObject;
        view.Open = open.GameObject;
        view.ClosedLooks = closedLooks;
        view.OpenLooks = openLooks;
        return view;
    }

    /// <summary>
    /// Lays out the small step screen. The opening clip addresses "Column/Balloon",
    /// "Column/Balloon/Streak" and "Column/NextReward", so renaming or moving one of these nodes
    /// leaves its animation without a target.
    /// </summary>
    public static void Step(GameObject root)
    {
        var screen = GameEndParts.StepScreen<WinStreakGameEndFlowScreen>(root, out var column);
        var name = Kit.Label(column, string.Empty, TextStyles.RibbonTitle, "EventName");
        name.RectTransform.Place(Alignment.Center, new Vector2(900, 130), new Vector2(0, 600));
        screen.EventNameText = name;
        var title = Kit.Label(column, string.Empty, TextStyles.Heading with { Size = 54, MinSize = 30 }, "Title");
        title.RectTransform.Place(Alignment.Center, new Vector2(860, 90), new Vector2(0, 490));
        ScreenText.Term(title, "win_streak/streak_grows");
        // Added before the balloon so that the rays shine from behind it; both are centred at
        // height 120.
        GameEndParts.Rays(column, 1000).Place(Alignment.Center, new Vector2(1000, 1000), new Vector2(0, 120));
        var balloon = Kit.Node(column, "Balloon");
        // The height of 120 is also where the opening clip lets the balloon come to rest, so
        // change both together.
        balloon.Place(Alignment.Center, new Vector2(360, 504), new Vector2(0, 120));
        var image = Kit.Image(balloon, "Picture", WinStreakArt.ForCurrentRun.StreakBalloon);
        image.PreserveAspect = true;
        image.RectTransform.Stretch();
        // A child of the balloon, so it moves and scales with it. The "0" stands only until
        // FillScreenTextsWithData writes the new streak.
        var streak = Kit.Label(balloon, "0", TextStyles.Heading with { Size = 120, MinSize = 60 }, "Streak");
        streak.RectTransform.Place(Alignment.Bottom, new Vector2(300, 170), new Vector2(0, -150));
        screen.CurrentStreakText = streak;
        // Left empty here, because the screen fills in the text and hides the label when the win
        // itself pays a step.
        var next = Kit.Label(column, string.Empty, TextStyles.Heading with { Size = 56, MinSize = 30 }, "NextReward");
        next.RectTransform.Place(Alignment.Center, new Vector2(900, 120), new Vector2(0, -400));
        screen.NextRewardInText = next;
        // The screen reaches its animator through this emitter, and Skip does nothing to the
        // animation without it.
        screen.AnimatorEventEmitter = GameEndParts.SettledEntrance(root, WinStreakControllers.ForCurrentRun.Step);
    }

    /// <summary>
    /// The number is a child of the balloon picture and follows it. Finishing comes last, once the
    /// badge has its body and its progress label.
    /// </summary>
    public static void Badge(GameObject root)
    {
        var (badge, body) = LiveOpsWidgetTemplates.SagaMapBadgeBody<LiveOpsEventSagaMapWinStreakBadge>(root);
        var balloon = Kit.Image(body, "Balloon", WinStreakArt.ForCurrentRun.StreakBalloon);
        balloon.PreserveAspect = true;
        balloon.RectTransform.Place(Alignment.Top, new Vector2(170, 220), new Vector2(0, 4));
        var count = Kit.Label(balloon.Transform, "0", TextStyles.Counter with { Size = 64, MinSize = 28 }, "Streak");
        count.RectTransform.Place(Alignment.Top, new Vector2(120, 80), new Vector2(0, -34));
        badge.ProgressText = count;
        LiveOpsWidgetTemplates.FinishSagaMapBadge(root, badge, body);
    }

    /// <summary>The sheet of the streak's pictures, as a themed bundle would carry them.</summary>
    public static void Atlas(GameObject root)
    {
        var art = WinStreakArt.ForCurrentRun;
        // Collects the streak balloon, the three step pictures in the order locked, current, done,
        // and one decorative balloon for each index from 0 to BalloonColours - 1.
        KitSpriteSheet.Build(root, [art.StreakBalloon, art.Step(0), art.Step(1), art.Step(2), .. Enumerable.Range(0, WinStreakArt.BalloonColours).Select(art.DecorBalloon)]);
    }
}
