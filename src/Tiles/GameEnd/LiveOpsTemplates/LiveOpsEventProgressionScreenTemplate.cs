/*
 * Builds the goal ladder's object tree and hands its parts to LiveOpsEventProgressionScreen, which
 * drives them afterwards. Build lays out the board, the bar's parent, the scrolled list, the fill
 * track and the play button, and calls Row once per ladder row. Row makes one row with pictures
 * for all its states and wires them into a LiveOpsProgressionRowElement, taking its reward
 * pictures from RewardIcons. Nothing here picks a state or fills in real values: texts such as
 * "0/0" stay until the row or screen sets them. Creation order matters throughout, since later
 * siblings draw over earlier ones.
 */
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Quorvex.UI.StateMachine;
using Tiles.App.Config.Sections;
using Tiles.Core.Items;
using Tiles.GameEnd.Art;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Progression;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// The goal ladder every kind shares: ten rows in a scrolled column with a fill along them, the kind's bar at the top,
/// its emblem (a tap reopens the introduction) and the play button with the next level's number.
/// </summary>
public sealed class LiveOpsEventProgressionScreenTemplate : ITemplate
{
    public const string Key = nameof(LiveOpsEventProgressionScreen);
    /// <summary>
    /// Rows are all made up front and handed over as a fixed array, so this is the most goals the
    /// ladder has rows for.
    /// </summary>
    public const int RowCapacity = 10;
    public const float RowWidth = 780;

    /// <summary>The kind's bar as its template makes it, its emblem a square at its left end.</summary>
    private static readonly Vector2 ProgressBarSize = LiveOpsWidgetTemplates.ProgressBarSize;

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<LiveOpsEventProgressionScreen>(root);
        var body = Kit.Node(rect, "Body");
        body.Place(Alignment.Center, new Vector2(920, 1090));
        // The screen resizes this node, not the popup, so everything that should follow the height
        // must sit under it.
        screen.BodyToResizeTransform = body;
        // Each height is 170 more than the one before, and the default below continues the series:
        // 1330 + 170 = 1500. Change the step in both places.
        screen.HeightPerRowCount = [820, 990, 1160, 1330];
        screen.BodyYPosMinMax = new Vector2(-60, -140);
        screen.DefaultBodyHeight = 1500;

        var popup = Kit.Popup(body, string.Empty, new Vector2(920, 1090));
        // Stretching ties the board to Body in place of the fixed size it was made with, so it
        // follows when the screen changes Body's height.
        popup.RectTransform.Stretch();
        popup.Close.OnClick.AddListener(screen.Close);
        // The title was made empty; the term fills it with the name of the event's kind.
        LiveOpsEventTerm.On(popup.Title, "{0}/default_name");
        var content = popup.Content;

        // The kind's bar brings its own emblem, so the ladder shows the kind once: a tap on that emblem reopens the
        // introduction, laid over the bar's own tap.
        var barParent = Kit.Node(content, "ProgressBarParent");
        barParent.Place(Alignment.Top, ProgressBarSize, Vector2.Zero);
        screen.LiveOpsEventProgressBarParent = barParent;
        var info = Kit.Node(content, "InfoButton");
        // Shifts a square as wide as the bar is high from the bar's centre to its left end. For a
        // bar of 760 by 150 the shift is (150 - 760) / 2 = -305, so the square spans -380 to -230
        // and its left edge meets the bar's.
        info.Place(Alignment.Top, new Vector2(ProgressBarSize.Y, ProgressBarSize.Y), new Vector2((ProgressBarSize.Y - ProgressBarSize.X) / 2, 0));
        // The node has no picture of its own, so this area is what receives the taps for the
        // button.
        info.GameObject.AddComponent<RaycastArea>();
        info.GameObject.AddComponent<Button>().OnClick.AddListener(screen.InfoButtonPressed);

        var list = Kit.RowList(content, RowWidth, 0, 400, 10, 0);
        screen.Content = list.Content!;

        // Made before the rows so that it draws behind their discs.
        var fillTrack = Kit.Node(list.Content!, "FillTrack");
        // The track shares its parent with the rows; without this the column would give it a slot
        // of its own and push the rows down.
        fillTrack.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        fillTrack.AnchorMin = new Vector2(0, 1);
        fillTrack.AnchorMax = new Vector2(0, 1);
        // A pivot on the top edge keeps the top in place, so any change of height extends
        // downwards. The fill below has the same pivot for the same reason.
        fillTrack.Pivot = new Vector2(0.5f, 1);
        fillTrack.SizeDelta = new Vector2(22, 10);
        // Matches the centre of the stops in Row: they start at 35 and are 130 wide, so 35 + 65 =
        // 100. Move one and the other must follow, or the line no longer runs through the discs.
        fillTrack.AnchoredPosition = new Vector2(100, 0);
        var fill = Kit.Image(fillTrack, "Fill", KitArt.ForCurrentRun.Fill(ButtonStyle.Green), ImageType.Sliced);
        fill.RectTransform.Pivot = new Vector2(0.5f, 1);
        var progressBar = fillTrack.GameObject.AddComponent<LiveOpsEventProgressionProgressBar>();
        progressBar.FillRectTransform = fill.RectTransform;
        progressBar.RowHeight = LiveOpsEventProgressionScreen.ElementHeight;
        // Half a row less 15, as a negative offset: a row height of 160 would give -80 + 15 = -65.
        // It follows ElementHeight, as the row height above does.
        progressBar.StartOffset = -LiveOpsEventProgressionScreen.ElementHeight * 0.5f + 15;
        screen.ProgressBar = progressBar;

        var rows = new LiveOpsProgressionRowElement[RowCapacity];
        for (var i = 0; i < RowCapacity; i++)
            rows[i] = Row(list.Content!, i);
        // Index order is ladder order, since the rows were added to the column in the same loop.
        screen.RowElements = rows;

        var play = PopupParts.PlayButton(content, "Play {0}", new Vector2(560, 160), 60, 40, "liveops/play_level");
        play.OnClick.AddListener(screen.PlayButtonPressed);
        // The screen keeps the label so that it can put the level number in place of {0}.
        screen.PlayButtonText = play.Label;

        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    /// <summary>
    /// Makes one row with the pictures of every state present at once; the state table near the end
    /// decides which belong together. The index only names the object.
    /// </summary>
    private static LiveOpsProgressionRowElement Row(Transform parent, int index)
    {
        var row = Kit.Node(parent, "Row" + index);
        row.SizeDelta = new Vector2(RowWidth, LiveOpsEventProgressionScreen.ElementHeight);
        var element = row.GameObject.AddComponent<LayoutElement>();
        // The column's layout reads this minimum, so the row keeps the height the progress bar is
        // told to count with.
        element.MinHeight = LiveOpsEventProgressionScreen.ElementHeight;
        var component = row.GameObject.AddComponent<LiveOpsProgressionRowElement>();
        component.LayoutElement = element;

        var card = Kit.Card(row, "Card");
        card.Stretch(130, 0, 10, 10);
        var current = Kit.Image(card, "CurrentGlow", KitArt.ForCurrentRun.Fill(ButtonStyle.Orange), ImageType.Sliced);
        // Negative insets let the glow reach 6 units past the card on each side.
        current.RectTransform.Stretch(-6, -6, -6, -6);
        current.Color = current.Color.WithAlpha(0x70);
        // Sent behind the card's other children, so the goal and reward stay readable over the
        // glow.
        current.Transform.SiblingIndex = 0;

        // Each stop a chunky numbered disc on the track: warm while it can be reached, grey with a padlock on its rim
        // while it is locked, a tick once done.
        var stop = Kit.Node(row, "Stop");
        stop.Place(Alignment.Left, new Vector2(130, 130), new Vector2(35, 0));
        var halo = Kit.Image(stop, "Halo", KitArt.ForCurrentRun.Halo);
        halo.PreserveAspect = true;
        halo.RectTransform.Stretch();
        Kit.Image(stop, "Face", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Orange)).RectTransform.Place(Alignment.Center, new Vector2(104, 104));
        // Same size and place as the orange face and drawn after it, so showing it covers that
        // face. This is why the orange face needs no entry in the state table.
        var lockedFace = Kit.Image(stop, "LockedFace", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Grey));
        lockedFace.RectTransform.Place(Alignment.Center, new Vector2(104, 104));
        var number = Kit.Label(stop, "1", TextStyles.Badge with { Size = 54, MinSize = 30 }, "LevelNumber");
        number.RectTransform.Stretch(24, 24, 26, 34);
        var done = Kit.Icon(stop, KitIcon.Check, 76);
        done.GameObject.Name = "Done";
        var locked = Kit.Icon(stop, KitIcon.Lock, 56);
        locked.GameObject.Name = "Locked";
        locked.RectTransform.Place(Alignment.BottomRight, new Vector2(56, 56), new Vector2(6, -2));

        var goal = Kit.Label(card, "0/0", TextStyles.Subheading, "GoalCount");
        goal.RectTransform.Place(Alignment.Left, new Vector2(300, 90), new Vector2(40, 0));
        var rewardSlot = Kit.Node(card, "Reward");
        rewardSlot.Place(Alignment.Right, new Vector2(240, 140), new Vector2(-20, 0));
        var rewardIcons = RewardIcons(rewardSlot, out var chestTiers);
        var amount = Kit.Label(rewardSlot, "0", TextStyles.Badge with { Size = 48, MinSize = 26 }, "RewardAmount");
        amount.RectTransform.Place(Alignment.BottomRight, new Vector2(130, 64), new Vector2(0, -4));

        // Added last to the card so that it darkens the goal and the reward. The stop is a sibling
        // of the card, not a child, and keeps its own colours.
        var dim = Kit.Image(card, "LockedDim", KitArt.ForCurrentRun.Track, ImageType.Sliced);
        dim.RectTransform.Stretch();
        dim.Color = new SKColor(0x40, 0x24, 0x10, 0x60);

        component.LevelTexts = [number];
        component.GoalCountTexts = [goal];
        component.RewardAmountTexts = [amount];
        component.RewardIconUiState = rewardIcons;
        component.ChestRewardIconView = chestTiers;
        // The cast works only because Add returns the object it was called on, typed as its base.
        // Locked and NextAfterCurrent differ just in the dimming, and Completed leaves out the
        // number so that the tick takes its place.
        component.UiState = (LiveOpsProgressionRowElementState)new LiveOpsProgressionRowElementState()
            .Add(LiveOpsProgressionRowElementStates.Locked, locked.GameObject, lockedFace.GameObject, dim.GameObject, number.GameObject)
            .Add(LiveOpsProgressionRowElementStates.NextAfterCurrent, locked.GameObject, lockedFace.GameObject, number.GameObject)
            .Add(LiveOpsProgressionRowElementStates.Current, current.GameObject, number.GameObject)
            .Add(LiveOpsProgressionRowElementStates.Completed, done.GameObject);
        // The button covers the whole reward slot, so a tap reaches the row's handler whichever
        // reward is pictured.
        var chestButton = rewardSlot.GameObject.AddComponent<Button>();
        rewardSlot.GameObject.AddComponent<RaycastArea>();
        chestButton.OnClick.AddListener(component.OnChestButtonPressed);
        return component;
    }

    /// <summary>One picture per kind of reward; the chest's look follows its tier.</summary>
    public static ProgressBarRewardViewState RewardIcons(Transform parent, out UIState<TieredChestType> chestTiers, float size = 110)
    {
        var state = new ProgressBarRewardViewState();
        // A state with no objects, so a row without a reward has a valid state that shows no
        // picture.
        state.Add(ProgressBarRewardViewStates.Empty);
        (ProgressBarRewardViewStates Key, string Item)[] looks =
        [
            (ProgressBarRewardViewStates.Coins, InventoryItemIds.Coins), (ProgressBarRewardViewStates.Undo, InventoryItemIds.PowerUpUndo),
            (ProgressBarRewardViewStates.MagicMatch, InventoryItemIds.PowerUpMagicMatch), (ProgressBarRewardViewStates.Shuffle, InventoryItemIds.PowerUpShuffle),
            (ProgressBarRewardViewStates.TransformBooster, InventoryItemIds.TileTransformBooster),
            (ProgressBarRewardViewStates.DestructionBooster, InventoryItemIds.TileDestructionBooster),
            (ProgressBarRewardViewStates.ExtraHandSlot, InventoryItemIds.PowerUpExtraHandSlot),
        ];
        foreach (var (key, item) in looks)
        {
            // All pictures are stacked on the same centre, so only one is meant to be visible at a
            // time.
            var image = Kit.Image(parent, key.ToString(), GameEndArt.ForCurrentRun.Item(item));
            image.PreserveAspect = true;
            image.RectTransform.Place(Alignment.Center, new Vector2(size, size));
            state.Add(key, image.GameObject);
        }
        // One chest object serves both tables: the reward state shows or hides it, and the tier
        // state refers to the same picture. At the default size it is 110 * 1.1 = 121 wide,
        // slightly larger than the other rewards.
        var chest = Kit.Icon(parent, KitIcon.Chest, size * 1.1f);
        chestTiers = new UIState<TieredChestType>().Add(TieredChestType.Default, chest.GameObject);
        state.Add(ProgressBarRewardViewStates.Chest, chest.GameObject);
        return state;
    }
}
