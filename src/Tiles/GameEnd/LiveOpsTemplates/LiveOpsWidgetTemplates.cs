/*
 * Builds shared event widgets in code and registers their builders under string keys. Register
 * must run before a key is asked for through Prototype or the template registry. A builder
 * receives an empty root, adds the behaviour component, creates the child nodes and hands the
 * component references to the parts it will drive. Map badges are assembled in three steps,
 * SagaMapBadgeBody, the kind's own looks, then FinishSagaMapBadge, so that different badge
 * behaviours can share one frame, animator and tap.
 */
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Tiles.LiveOpsEvents.Kinds.TileTv;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Screens.Confirmation;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// The app's own event widgets that every kind shares: the progress bar of the introduction, the ladder and the
/// level's end, the map badge, and the "+N" badge of the progress warning.
/// </summary>
public static class LiveOpsWidgetTemplates
{
    /// <summary>
    /// These keys are the lookup contract between Register and whoever asks for a template; the
    /// same constant should be used on both sides.
    /// </summary>
    public const string ProgressBarKey = "LiveOpsEventProgressBar";
    public const string SagaMapBadgeKey = "LiveOpsEventSagaMapBadge";
    public const string TileTvSagaMapBadgeKey = "LiveOpsEventSagaMapTileTvBadge";
    public const string RaceSagaMapBadgeKey = "LiveOpsEventSagaMapRaceBadge";
    public const string LoseConfirmBadgeKey = "LiveOpsEventLoseConfirmBadge";

    /// <summary>
    /// Stores the build methods under their keys. The three map badge keys share one generic
    /// builder and differ just in the behaviour component it adds.
    /// </summary>
    public static void Register()
    {
        Template.Register(ProgressBarKey, BuildProgressBar);
        Template.Register(SagaMapBadgeKey, BuildSagaMapBadge);
        Template.Register(TileTvSagaMapBadgeKey, BuildSagaMapBadge<LiveOpsEventSagaMapTileTvBadge>);
        Template.Register(RaceSagaMapBadgeKey, BuildSagaMapBadge<LiveOpsEvents.Kinds.Race.Screens.LiveOpsEventSagaMapRaceBadge>);
        Template.Register(LoseConfirmBadgeKey, BuildLoseConfirmBadge);
        Template.Register(LiveOpsEventFlyingIconTemplate.Key, LiveOpsEventFlyingIconTemplate.Build);
    }

    /// <summary>The built template's component, for the key-to-template tables.</summary>
    public static T Prototype<T>(string key) where T : class => Template.Registry.Prototype(key, ui: true).GetComponent<T>()!;

    /// <summary>An event's progress bar; its kind's emblem is the bar's height square at its left.</summary>
    public static readonly Vector2 ProgressBarSize = new(720, 150);

    /// <summary>
    /// Needs a root whose transform is a RectTransform, since the cast throws otherwise. Fills the
    /// behaviour's references as the parts are made, and wires the tap at the end.
    /// </summary>
    public static void BuildProgressBar(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = ProgressBarSize;
        var bar = root.AddComponent<LiveOpsEventProgressBar>();
        var plate = Kit.Card(rect, "Plate");
        plate.Stretch(60, 0, 20, 20);
        // The medallion's side of 150 equals the height in ProgressBarSize, so it fills the bar
        // from top to bottom; change the two together.
        var icon = LiveOpsEventParts.EventMedallion(rect, 150);
        icon.Place(Alignment.Left, new Vector2(150, 150), Vector2.Zero);
        // Bar returns both the animator that moves the fill and the label of its count; the
        // behaviour needs the two of them.
        var (animator, count) = LiveOpsEventParts.Bar(plate, new Vector2(420, 62), ButtonStyle.Green);
        // The bar sits low on the plate so the time left above it has a line of its own.
        ((RectTransform)animator.Transform).Place(Alignment.Left, new Vector2(420, 62), new Vector2(100, -16));
        bar.ProgressBarAnimator = animator;
        bar.ProgressText = count;
        var time = Kit.Label(plate, string.Empty, TextStyles.Caption with { Size = 28 }, "TimeLeft");
        time.RectTransform.Place(Alignment.TopLeft, new Vector2(420, 34), new Vector2(100, -2));
        bar.TimeLeftText = time;

        var reward = Kit.Node(rect, "Reward");
        reward.Place(Alignment.Right, new Vector2(130, 130), new Vector2(10, 0));
        var view = reward.GameObject.AddComponent<ProgressBarRewardView>();
        // RewardIcons gives back the state switch for the prize icons and, through the out
        // parameter, the chest view. Both go to the reward view, which can then show either sort
        // of prize.
        view.UIState = LiveOpsEventProgressionScreenTemplate.RewardIcons(reward, out var chestTiers, 110);
        view.ChestRewardIconView = chestTiers;
        var amount = Kit.Label(reward, string.Empty, TextStyles.Badge, "RewardCount");
        amount.RectTransform.Place(Alignment.Bottom, new Vector2(130, 50), new Vector2(0, -10));
        view.RewardCountLabel = amount;
        bar.RewardView = view;
        // The chest animation is anchored on the reward node itself, so it follows that node if
        // the layout is moved.
        bar.ChestAnimationAnchor = reward;

        var effects = Kit.Image(reward, "CollectSparkle", KitArt.ForCurrentRun.Sparkle);
        effects.RectTransform.Place(Alignment.Center, new Vector2(190, 190));
        // Behind the prize and its count, so the glint frames them rather than hiding the amount.
        effects.Transform.SiblingIndex = 0;
        // Starts switched off; the behaviour holds the object as OnCollectEffects and can turn it
        // on when a prize is collected.
        effects.GameObject.SetActive(false);
        bar.OnCollectEffects = effects.GameObject;
        // The player sits on the reward node because the clip below uses an empty path, meaning
        // the player's own object. The icons, the amount and the sparkle therefore swell together,
        // while the bar stays still.
        var player = reward.GameObject.AddComponent<ClipPlayer>();
        bar.OnWillRewardAnimation = player;
        // Swells from 1 to 1.25 at 0.2 seconds and is back at 1 at 0.45, so the prize is left at
        // its normal size.
        bar.RewardAnimationClip = new AnimationClip("RewardWillCollect", 0.45f)
            .Scale("", Key.At(0f, 1f), Key.At(0.2f, 1.25f, Ease.OutCubic), Key.At(0.45f, 1f, Ease.InOutCubic));

        var arrow = Kit.Icon(rect, KitIcon.Plus, 56);
        arrow.GameObject.Name = "ProgressionArrow";
        arrow.RectTransform.Place(Alignment.TopRight, new Vector2(56, 56), new Vector2(-10, 0));
        // Hidden from the start, so the arrow appears just when the behaviour switches its
        // container on.
        arrow.GameObject.SetActive(false);
        bar.ProgressionArrowContainer = arrow.GameObject;
        root.AddComponent<RaycastArea>();
        root.AddComponent<Button>().OnClick.AddListener(bar.OnButtonPressed);
    }

    /// <summary>
    /// The plain badge, using the base behaviour. Having no type parameter, it can be called where
    /// no special kind of badge is wanted.
    /// </summary>
    public static void BuildSagaMapBadge(GameObject root) => BuildSagaMapBadge<LiveOpsEventSagaMapBadge>(root);

    /// <summary>The shared badge's look on a kind's own badge behaviour.</summary>
    public static void BuildSagaMapBadge<TBadge>(GameObject root) where TBadge : LiveOpsEventSagaMapBadge, new()
    {
        // The body must come first, as the looks are placed in it and the finish needs both
        // returned values.
        var (badge, body) = SagaMapBadgeBody<TBadge>(root);
        LiveOpsEventParts.EventMedallion(body, 200).Place(Alignment.Top, new Vector2(200, 200), Vector2.Zero);
        // The bar's foot is at 40 and the time pill is 46 high from 0, so they overlap by 6. The
        // pill is added later, in FinishSagaMapBadge, and so is drawn over the bar's lower edge.
        var (animator, count) = LiveOpsEventParts.Bar(body, new Vector2(210, 54), ButtonStyle.Green);
        ((RectTransform)animator.Transform).Place(Alignment.Bottom, new Vector2(210, 54), new Vector2(0, 40));
        badge.ProgressBarAnimator = animator;
        badge.ProgressText = count;
        FinishSagaMapBadge(root, badge, body);
    }

    /// <summary>A map badge's start: its size, its behaviour and the body its looks go on.</summary>
    public static (TBadge Badge, RectTransform Body) SagaMapBadgeBody<TBadge>(GameObject root) where TBadge : LiveOpsEventSagaMapBadge, new()
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(230, 260);
        var badge = root.AddComponent<TBadge>();
        // The badge clips fade the root through an empty path; the group lets that one alpha cover
        // the whole badge.
        root.AddComponent<CanvasGroup>();
        // The name must stay "Body": the clips in LiveOpsWidgetControllers scale the child at that
        // path, while the root keeps its size for the layout.
        var body = Kit.Node(rect, "Body");
        body.Stretch();
        return (badge, body);
    }

    /// <summary>A map badge's end: the time-left pill at its foot, its animator, and the tap that opens the event's goals.</summary>
    public static void FinishSagaMapBadge(GameObject root, LiveOpsEventSagaMapBadge badge, RectTransform body)
    {
        // The "0m" text is a starting value; the label is handed to the badge, which can replace
        // it with the time left.
        var pill = Kit.Badge(body, "0m");
        pill.RectTransform.Place(Alignment.Bottom, new Vector2(180, 46), Vector2.Zero);
        badge.TimeLeftText = pill.Label;
        var animator = root.AddComponent<Animator>();
        // This controller is shared by the map badges, so parameters or states must not be altered
        // here for one badge.
        animator.Controller = LiveOpsWidgetControllers.ForCurrentRun.Badge;
        badge.Animator = animator;
        root.AddComponent<RaycastArea>();
        root.AddComponent<Button>().OnClick.AddListener(badge.OnButtonPressed);
        // Matches the width of 230 set in SagaMapBadgeBody, so a layout row cannot squeeze the
        // badge below its drawn size.
        root.AddComponent<LayoutElement>().MinWidth = 230;
    }

    /// <summary>
    /// Builds the "+N" badge with its emblem and its number on separate nodes, and gives the
    /// behaviour a table for shrinking it.
    /// </summary>
    public static void BuildLoseConfirmBadge(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(220, 240);
        var badge = root.AddComponent<LiveOpsEventLoseConfirmBadge>();
        // The emblem's node and the number's node are siblings, so scaling one leaves the other
        // untouched. Nesting the text under "Scale" would multiply the two scales.
        var scale = Kit.Node(rect, "Scale");
        scale.Stretch();
        LiveOpsEventParts.EventMedallion(scale, 200).Place(Alignment.Top, new Vector2(200, 200), Vector2.Zero);
        var textScale = Kit.Node(rect, "TextScale");
        textScale.Place(Alignment.Bottom, new Vector2(200, 80), Vector2.Zero);
        var amount = Kit.Label(textScale, "+1", TextStyles.Heading with { Size = 64, MinSize = 30 }, "Amount");
        amount.RectTransform.Stretch();
        badge.ScaleTransform = scale;
        badge.TextScaleTransform = textScale;
        badge.AmountText = amount;
        badge.LayoutElement = root.AddComponent<LayoutElement>();
        // The first values run from 1 to 4 without a gap, and the other three fall together: 1.2
        // with 300 and 300 at the first entry, 0.72 with 185 and 200 at the fourth. Keep them
        // falling together when adding an entry.
        badge.ScaleConfigs =
        [
            new ScalePerIndexConfig(1, 1.2f, 300, 300),
            new ScalePerIndexConfig(2, 1f, 250, 260),
            new ScalePerIndexConfig(3, 0.85f, 215, 230),
            new ScalePerIndexConfig(4, 0.72f, 185, 200),
        ];
    }
}
