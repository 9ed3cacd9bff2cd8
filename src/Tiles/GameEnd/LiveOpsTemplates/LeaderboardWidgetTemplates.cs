/*
 * Builds two widgets that live outside the leaderboard's own screens, each registered under the
 * name of its component class. Both builders work on a root they are given, add the component to
 * it and fill its fields with the labels it will update. The progress bar is put together here in
 * full, with its animator and its tap area. The map badge takes its frame from
 * LiveOpsWidgetTemplates and adds only the medallion and the place.
 */
using Engine.UI.Widgets;
using Quorvex.UI.Animation;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The leaderboard's own widgets: the bar with the score and the place that rolls on, and the map badge with the place.</summary>
public static class LeaderboardWidgetTemplates
{
    public const string ProgressBarKey = nameof(LeaderboardProgressBar);
    public const string SagaMapBadgeKey = nameof(LiveOpsEventSagaMapBadgeLeaderboard);

    /// <summary>
    /// Registers through the static Template, unlike LeaderboardTemplates.Register, which is handed
    /// a registry and calls this as its last step.
    /// </summary>
    public static void Register()
    {
        Template.Register(ProgressBarKey, BuildProgressBar);
        Template.Register(SagaMapBadgeKey, BuildSagaMapBadge);
    }

    /// <summary>
    /// Expects a root with a RectTransform, which it resizes to the common size of progress bars,
    /// so the widget can stand wherever another event's bar does.
    /// </summary>
    public static void BuildProgressBar(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = LiveOpsWidgetTemplates.ProgressBarSize;
        var bar = root.AddComponent<LeaderboardProgressBar>();
        var plate = Kit.Card(rect, "Plate");
        // The plate starts 60 in from the left, so the 150 wide medallion overhangs its end. Texts
        // on the plate start at 100, which is 160 from the root's edge and clear of the medallion.
        plate.Stretch(60, 0, 20, 20);
        LiveOpsEventParts.EventMedallion(rect, 150).Place(Alignment.Left, new Vector2(150, 150), Vector2.Zero);

        var time = Kit.Label(plate, string.Empty, TextStyles.Caption with { Size = 30 }, "TimeLeft");
        time.RectTransform.Place(Alignment.TopLeft, new Vector2(300, 40), new Vector2(100, -4));
        bar.TimeLeftText = time;
        var scorePill = Kit.Image(plate, "ScorePill", KitArt.ForCurrentRun.CounterPill, ImageType.Sliced);
        scorePill.RectTransform.Place(Alignment.Left, new Vector2(250, 64), new Vector2(100, -14));
        Kit.Icon(scorePill.Transform, KitIcon.Trophy, 52).RectTransform.Place(Alignment.Left, new Vector2(52, 52), new Vector2(10, 0));
        var score = Kit.Label(scorePill.Transform, "0", TextStyles.Counter with { Size = 40 }, "Score");
        // The left inset of 66 clears the trophy, which ends at 10 + 52 = 62.
        score.RectTransform.Stretch(66, 14, 4, 8);
        bar.ProgressText = score;

        var place = Kit.Node(plate, "Place");
        place.Place(Alignment.Right, new Vector2(210, 110), new Vector2(-16, 0));
        var face = Kit.Image(place, "PlaceFace", KitArt.ForCurrentRun.ButtonFace(ButtonStyle.Orange), ImageType.Sliced);
        face.RectTransform.Stretch();
        var hash = Kit.Label(place, "#", TextStyles.Badge with { Size = 46 }, "Hash");
        hash.RectTransform.Place(Alignment.Left, new Vector2(50, 80), new Vector2(16, 0));
        // The current and next place are two labels on the same spot, so the placement animation
        // can roll one out while the other comes in; their sizes and positions must stay equal, or
        // the number shifts when they change over.
        var current = Kit.Label(place, "1", TextStyles.Badge with { Size = 56 }, "CurrentPlace");
        current.RectTransform.Place(Alignment.Center, new Vector2(130, 80), new Vector2(20, 0));
        var next = Kit.Label(place, "1", TextStyles.Badge with { Size = 56 }, "NextPlace");
        next.RectTransform.Place(Alignment.Center, new Vector2(130, 80), new Vector2(20, 0));
        // Clips what rolls past the orange face, with corners rounded to suit it.
        place.GameObject.AddComponent<RectMask>().CornerRadius = 30;
        bar.CurrentPlace = current;
        bar.NextPlace = next;
        var placement = place.GameObject.AddComponent<Animator>();
        placement.Controller = LeaderboardControllers.ForCurrentRun.Placement;
        bar.PlacementAnimator = placement;
        // The emitter sits beside the animator it listens to, and the bar gets both: one to start
        // the roll, the other to hear of its events.
        var emitter = place.GameObject.AddComponent<AnimatorEventEmitter>();
        emitter.Animator = placement;
        bar.AnimatorEventEmitter = emitter;

        var effects = Kit.Image(place, "CollectSparkle", KitArt.ForCurrentRun.Sparkle);
        effects.RectTransform.Place(Alignment.Center, new Vector2(230, 230));
        // Off until a collect needs it; the bar switches it through OnCollectEffects.
        effects.GameObject.SetActive(false);
        bar.OnCollectEffects = effects.GameObject;
        // The root has no image of its own, so this area lets the button take taps over the whole
        // bar.
        root.AddComponent<RaycastArea>();
        root.AddComponent<Button>().OnClick.AddListener(bar.OnButtonPressed);
    }

    /// <summary>
    /// SagaMapBadgeBody comes first, since it gives the badge component and the body to fill, and
    /// FinishSagaMapBadge comes last, once the content and ProgressText are in place.
    /// </summary>
    public static void BuildSagaMapBadge(GameObject root)
    {
        var (badge, body) = LiveOpsWidgetTemplates.SagaMapBadgeBody<LiveOpsEventSagaMapBadgeLeaderboard>(root);
        LiveOpsEventParts.EventMedallion(body, 200).Place(Alignment.Top, new Vector2(200, 200), Vector2.Zero);
        var place = Kit.Image(body, "Place", KitArt.ForCurrentRun.ButtonFace(ButtonStyle.Orange), ImageType.Sliced);
        place.RectTransform.Place(Alignment.Bottom, new Vector2(150, 70), new Vector2(0, 46));
        // The "#" is part of the text here, while the progress bar keeps it in a label of its own,
        // so whatever writes ProgressText has to include it.
        var placeText = Kit.Label(place.Transform, "#1", TextStyles.Badge with { Size = 44 }, "PlaceText");
        placeText.RectTransform.Stretch(8, 8, 4, 8);
        badge.ProgressText = placeText;
        LiveOpsWidgetTemplates.FinishSagaMapBadge(root, badge, body);
    }
}
