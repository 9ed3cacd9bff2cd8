/*
 * Lays out the Tile TV popup and connects its parts to the TileTvScreen component. Build stacks
 * the content from the top down, calling Television for the picture and BuildBar for the progress,
 * which in turn calls Milestone for the three reward cards. Two pairs of parts share a place: the
 * time badge with the completed badge, and the watch button with the play button. One of each pair
 * starts hidden, and the screen receives both objects so it can swap them.
 */
using Tiles.LiveOpsEvents.Kinds.TileTv;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// Tile TV's screen: the set with its name, what it asks, the time left, the bar with its three milestones above it
/// and the count of videos on its handle, and the one button, watch or play. Tapping beside it closes it on the map.
/// </summary>
public sealed class TileTvScreenTemplate : ITemplate
{
    /// <summary>
    /// Taken from the screen's type name, so renaming that type changes the key as well. Inside
    /// this class the name also hides the animation Key type, which is why the clip in Milestone
    /// spells out its namespace.
    /// </summary>
    public const string Key = nameof(TileTvScreen);
    /// <summary>
    /// Sets how many elements BuildBar creates, and so the length of the array the screen receives.
    /// </summary>
    public const int MilestoneCount = 3;
    /// <summary>
    /// Shared by the bar and the milestone row so that both span the same stretch. The track is 160
    /// wider, 800 in all: the bar starts at 120 and ends at 760, leaving room for the handle on the
    /// left.
    /// </summary>
    public const float BarWidth = 640;

    private static readonly SKColor ScreenGlow = new(0x7F, 0xE8, 0xFF, 0x90);

    /// <summary>
    /// Offsets are measured from the content's top: the set ends at 330, the description runs from
    /// 340 to 490, the badges from 500 to 564 and the track from 590 to 950. Making one part taller
    /// means moving those below it.
    /// </summary>
    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<TileTvScreen>(root);
        // The area beside the popup and the popup itself are both given screen.Close, so either
        // way out takes the same path.
        screen.TapToCloseContainer = PopupParts.TapToClose(rect, screen.Close);

        var popup = LiveOpsEventParts.KindPopup(rect, new Vector2(940, 1300), screen.Close);
        var content = popup.Content;

        Television(content).Place(Alignment.Top, new Vector2(420, 330), new Vector2(0, 0));

        var description = LiveOpsEventParts.KindLabel(content, "{0}/intro_description", TextStyles.Body, "Description");
        description.RectTransform.Place(Alignment.Top, new Vector2(800, 150), new Vector2(0, -340));

        var time = Kit.Badge(content, "0m");
        time.RectTransform.Place(Alignment.Top, new Vector2(300, 64), new Vector2(20, -500));
        var clock = Kit.Icon(time.RectTransform, KitIcon.Clock, 62);
        clock.RectTransform.Place(Alignment.Left, new Vector2(62, 62), new Vector2(-40, 0));
        // The label is handed over for changing the text, and the object on the next line for
        // hiding the whole pill with its clock.
        screen.TimeLeftText = time.Label;
        screen.TimeLeftBadge = time.GameObject;
        // Sits in the same row as the time badge, at 500 from the top, and is switched off below;
        // showing both at once would overlap them.
        var completed = Kit.Badge(content, string.Empty);
        completed.GameObject.Name = "CompletedBadge";
        completed.RectTransform.Place(Alignment.Top, new Vector2(420, 64), new Vector2(0, -500));
        ScreenText.Term(completed.Label, "liveops/goal_reached");
        completed.GameObject.SetActive(false);
        screen.CompletedBadge = completed.GameObject;

        var track = Kit.Node(content, "Track");
        track.Place(Alignment.Top, new Vector2(BarWidth + 160, 360), new Vector2(0, -590));
        BuildBar(screen, track);

        var watch = Kit.Button(content, string.Empty, ButtonStyle.Green, new Vector2(600, 170), 60);
        watch.GameObject.Name = "WatchButton";
        watch.RectTransform.Place(Alignment.Bottom, new Vector2(600, 170), new Vector2(0, 30));
        // The button is created with an empty text, and its wording comes from this term.
        ScreenText.Term(watch.Label!, "tile_tv/watch");
        watch.Label!.RectTransform.Stretch(130, 30, 10, 20);
        var play = Kit.Icon(watch.RectTransform, KitIcon.Video, 96);
        play.RectTransform.Place(Alignment.Left, new Vector2(96, 96), new Vector2(40, 6));
        watch.OnClick.AddListener(screen.OnWatchAdButtonClicked);
        screen.AdsButton = watch.GameObject;

        // Has the same size and bottom place as the watch button. It starts hidden, so the popup
        // opens with watching on offer until the screen swaps the two.
        var playLevel = PopupParts.PlayButton(content, string.Empty, new Vector2(600, 170), 64, 30, "liveops/play");
        playLevel.OnClick.AddListener(screen.OnPlayButtonClicked);
        screen.PlayButton = playLevel.GameObject;
        playLevel.GameObject.SetActive(false);

        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    /// <summary>An old set on its legs, the kind's emblem glowing on its screen.</summary>
    private static RectTransform Television(Transform parent)
    {
        var stage = Kit.Node(parent, "Television");
        // Made first so that the antennas, the cabinet and the legs are drawn over the glow.
        var halo = Kit.Image(stage, "Halo", KitArt.ForCurrentRun.Halo);
        halo.RectTransform.Place(Alignment.Center, new Vector2(520, 420), new Vector2(0, 10));
        halo.Color = ScreenGlow;
        // The two antennas mirror each other in both offset and angle: -60 with 30 degrees leans
        // left, 60 with -30 degrees leans right.
        foreach (var (name, x, angle) in new[] { ("LeftAntenna", -60f, 30f), ("RightAntenna", 60f, -30f) })
        {
            var antenna = Kit.Image(stage, name, KitArt.ForCurrentRun.Track, ImageType.Sliced);
            antenna.RectTransform.Place(Alignment.Top, new Vector2(18, 110), new Vector2(x, 0));
            // With the pivot at the bottom centre, the antenna leans from its foot instead of
            // turning about its middle.
            antenna.RectTransform.Pivot = new Vector2(0.5f, 0);
            // The rotation takes radians, so 30 degrees becomes about 0.52; a positive angle about
            // Z turns counterclockwise.
            antenna.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        }
        var cabinet = Kit.Image(stage, "Cabinet", KitArt.ForCurrentRun.ButtonSlab(ButtonStyle.Orange), ImageType.Sliced);
        cabinet.RectTransform.Place(Alignment.Top, new Vector2(380, 250), new Vector2(0, -60));
        // The glass is a child of the cabinet, and the emblem and sparkle are children of the
        // glass, so they move with the set.
        var glass = Kit.Image(cabinet.RectTransform, "Glass", KitArt.ForCurrentRun.Fill(ButtonStyle.Blue), ImageType.Sliced);
        glass.RectTransform.Stretch(40, 40, 34, 52);
        var emblem = LiveOpsEventParts.EventIcon(glass.RectTransform, 150);
        emblem.RectTransform.Place(Alignment.Center, new Vector2(150, 150));
        var sparkle = Kit.Image(glass.RectTransform, "Sparkle", KitArt.ForCurrentRun.Sparkle);
        sparkle.RectTransform.Place(Alignment.TopRight, new Vector2(70, 70), new Vector2(-14, -10));
        // The legs stand 130 either side of the centre, inside the cabinet's half width of 190.
        foreach (var x in new[] { -130f, 130f })
        {
            var leg = Kit.Image(stage, "Leg", KitArt.ForCurrentRun.Track, ImageType.Sliced);
            leg.RectTransform.Place(Alignment.Bottom, new Vector2(26, 44), new Vector2(x, -4));
        }
        return stage;
    }

    private static void BuildBar(TileTvScreen screen, RectTransform track)
    {
        // Created before the bar, so it would be drawn behind it; its sibling index is raised once
        // the bar exists.
        var handle = Kit.Medallion(track, KitIcon.Video, 150, "Handle");
        handle.Place(Alignment.BottomLeft, new Vector2(150, 150), new Vector2(-10, 10));
        var handleCount = Kit.Label(handle, "0", TextStyles.Counter with { Size = 56, MinSize = 28 }, "HandleCount");
        handleCount.RectTransform.Place(Alignment.Bottom, new Vector2(120, 70), new Vector2(0, -16));
        screen.ProgressBarHandleText = handleCount;

        var (animator, count) = LiveOpsEventParts.Bar(track, new Vector2(BarWidth, 64), ButtonStyle.Green);
        ((RectTransform)animator.Transform).Place(Alignment.BottomLeft, new Vector2(BarWidth, 64), new Vector2(120, 52));
        // The handle carries the video count, so the bar's own label is switched off to avoid
        // showing a second one.
        count.GameObject.SetActive(false);
        // The low end is 0.04 instead of 0. The handle reaches from -10 to 140 and the bar starts
        // at 120, so 20 units of the bar lie behind the handle, while 0.04 of 640 is about 26.
        animator.ValuesRemap = new Vector2(0.04f, 1f);
        screen.ProgressBarAnimator = animator;
        // The handle stays in front of the bar's start.
        handle.Transform.SiblingIndex = track.ChildCount - 1;

        // Starts at 120 like the bar and has the same width, so distances along the two agree. Its
        // height of 84 is the bar's middle: the foot at 52 plus half of 64.
        var milestones = Kit.Node(track, "Milestones");
        milestones.Place(Alignment.BottomLeft, new Vector2(BarWidth, 10), new Vector2(120, 84));
        // Array order is milestone order. Milestone sets a size and a pivot but no place along the
        // bar, and the screen gets the elements through ProgressBarElements.
        var elements = new TileTvMilestoneElement[MilestoneCount];
        for (var i = 0; i < MilestoneCount; i++)
            elements[i] = Milestone(milestones, i);
        screen.ProgressBarElements = elements;
    }

    /// <summary>A reward card on a stem over the bar, its video count on a pin at the bar.</summary>
    private static TileTvMilestoneElement Milestone(Transform parent, int index)
    {
        var node = Kit.Node(parent, "Milestone" + index);
        node.SizeDelta = new Vector2(10, 10);
        node.Pivot = new Vector2(0.5f, 0.5f);
        var element = node.GameObject.AddComponent<TileTvMilestoneElement>();

        var card = Kit.Card(node, "Card");
        // The card is shifted 60 to the left of the node and the pin 40, so the node's own point
        // lies to the right of both.
        card.Place(Alignment.Bottom, new Vector2(170, 170), new Vector2(-60, 40));
        var glow = Kit.Image(card, "CompletedGlow", KitArt.ForCurrentRun.Fill(ButtonStyle.Green), ImageType.Sliced);
        // Negative insets make the glow reach 6 past the card on all sides, so a rim shows around
        // it; index 0 keeps it behind the card's other children.
        glow.RectTransform.Stretch(-6, -6, -6, -6);
        glow.Color = glow.Color.WithAlpha(0x90);
        glow.Transform.SiblingIndex = 0;
        var rewardSlot = Kit.Node(card, "Reward");
        rewardSlot.Stretch(10, 10, 10, 30);
        element.RewardIconsUiState = LiveOpsEventProgressionScreenTemplate.RewardIcons(rewardSlot, out var chestTiers, 110);
        element.ChestRewardIconView = chestTiers;
        var amount = Kit.Label(card, string.Empty, TextStyles.Badge, "RewardCount");
        amount.RectTransform.Place(Alignment.BottomRight, new Vector2(90, 54), new Vector2(-4, 2));
        element.RewardCountLabel = amount;
        // Added after the reward and its amount so that it darkens both. The check and the lock
        // come later and stay bright on top.
        var dim = Kit.Image(card, "LockedDim", KitArt.ForCurrentRun.Track, ImageType.Sliced);
        dim.RectTransform.Stretch();
        dim.Color = new SKColor(0x40, 0x24, 0x10, 0x50);
        var check = Kit.Icon(card, KitIcon.Check, 80);
        check.GameObject.Name = "Done";
        check.RectTransform.Place(Alignment.TopRight, new Vector2(80, 80), new Vector2(22, 22));

        var pin = Kit.Image(node, "Pin", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Orange));
        pin.RectTransform.Place(Alignment.Center, new Vector2(86, 86), new Vector2(-40, -30));
        // Same size and place as the orange pin: the states below swap the two, which looks like
        // one pin changing colour.
        var pinDone = Kit.Image(node, "PinDone", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Green));
        pinDone.RectTransform.Place(Alignment.Center, new Vector2(86, 86), new Vector2(-40, -30));
        // Created after both pins so the count is drawn over whichever is showing; it belongs to
        // neither state.
        var pinCount = Kit.Label(node, "0", TextStyles.Counter with { Size = 44, MinSize = 22 }, "AdAmount");
        pinCount.RectTransform.Place(Alignment.Center, new Vector2(80, 60), new Vector2(-40, -26));
        var lockIcon = Kit.Icon(card, KitIcon.Lock, 56);
        lockIcon.GameObject.Name = "Locked";
        lockIcon.RectTransform.Place(Alignment.TopRight, new Vector2(56, 56), new Vector2(12, 12));
        element.AdAmountTexts = [pinCount];

        // The two states mirror each other: a tint on the card, an icon in its corner and a pin.
        // An object added for one state normally needs its counterpart in the other. The chained
        // Add calls return a less specific type, hence the cast.
        element.ElementUiState = (TileTvMilestoneElementState)new TileTvMilestoneElementState()
            .Add(TileTvMilestoneElementStates.Locked, dim.GameObject, lockIcon.GameObject, pin.GameObject)
            .Add(TileTvMilestoneElementStates.Completed, glow.GameObject, check.GameObject, pinDone.GameObject);

        var burst = node.GameObject.AddComponent<ClipPlayer>();
        // The path "Card" is relative to this node, where the player sits, so renaming the card
        // would break the clip. The card swells to 1.3 and returns to 1, while the pin and its
        // count stay still.
        burst.DefaultClip = new AnimationClip("MilestoneUnlock", 0.6f)
            .Scale("Card", Engine.Animation.Key.At(0f, 1f), Engine.Animation.Key.At(0.25f, 1.3f, Ease.OutCubic), Engine.Animation.Key.At(0.6f, 1f, Ease.InOutCubic));
        element.AnimationComponent = burst;
        return element;
    }
}
