/*
 * Builds the pieces that the leaderboard's screens share and connects each to the component that
 * drives it at run time. Row and MakeRow give a row for a list and CoverRow one that floats over
 * it; both end in Fill, so the two kinds have the same content and states. PrizeBox builds all
 * three kinds of prize at once and leaves the choice between them to its container. Labels carry
 * placeholder text until those components set it.
 */
using Engine.Text;
using Engine.UI.Layout;
using Quorvex.UI.StateMachine;
using Tiles.App.Config.Sections;
using Tiles.Core.Items;
using Tiles.GameEnd.Art;
using Tiles.LiveOpsEvents.Leaderboards;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// What the leaderboard's screens are built from: a standings row with its looks (another player, the player, the
/// top ten, a gap), a place's prize box and the podium medal.
/// </summary>
public static class LeaderboardParts
{
    /// <summary>
    /// Used for the row's size, its layout minimum and the list heights of the screens, so that a
    /// window of whole rows stays whole when this changes.
    /// </summary>
    public const float RowHeight = 118;

    private static readonly SKColor TopTenTint = new(0xFF, 0xF1, 0xC4);
    private static readonly SKColor PlayerTint = new(0xFF, 0xD9, 0x8A);

    /// <summary>One standings row of the given width, laid out by its list; its looks switch with the row's state.</summary>
    public static LiveOpsLeaderboardRowElement Row(Transform parent, string name, float width) => MakeRow(Kit.Node(parent, name), width);

    /// <summary>Makes <paramref name="row"/> a standings row of the given width.</summary>
    public static LiveOpsLeaderboardRowElement MakeRow(RectTransform row, float width)
    {
        // The height is given twice: SizeDelta sizes the row itself, and MinHeight below keeps
        // that height when a layout group controls its children's heights, as the widget screen's
        // list does.
        row.SizeDelta = new Vector2(width, RowHeight);
        var element = row.GameObject.AddComponent<LayoutElement>();
        element.MinHeight = RowHeight;
        var component = row.GameObject.AddComponent<LiveOpsLeaderboardRowElement>();
        component.LayoutElement = element;
        component.RectTransform = row;
        Fill(row, component);
        return component;
    }

    /// <summary>The player's own row, drawn over a list at its centre; it grows and travels with the list.</summary>
    public static LiveOpsLeaderboardRowElement CoverRow(Transform parent, float width)
    {
        var row = Kit.Node(parent, "PlayerCoverRow");
        row.Place(Alignment.Center, new Vector2(width, RowHeight));
        // This row gets no LayoutElement, since it hangs outside the list's layout and is
        // positioned directly.
        var component = row.GameObject.AddComponent<LiveOpsLeaderboardRowElement>();
        component.RectTransform = row;
        var glow = Kit.Image(row, "Glow", KitArt.ForCurrentRun.SoftShade, ImageType.Sliced);
        // Negative insets push the glow past the row's edges, by 26 at the sides, so that it shows
        // as a rim around the card.
        glow.RectTransform.Stretch(-26, -26, -22, -30);
        glow.Color = new SKColor(0xFF, 0xB0, 0x20, 0xB0);
        // First among the siblings, so the content that Fill adds next is drawn over it.
        glow.Transform.SiblingIndex = 0;
        Fill(row, component);
        return component;
    }

    /// <summary>
    /// Adds the content and the gap under the row and hands the labels and states to the component.
    /// The three cards fill the same area and differ in tint; the state decides which one is seen.
    /// Cards come first, so the plate, name and points are drawn over them.
    /// </summary>
    private static void Fill(RectTransform row, LiveOpsLeaderboardRowElement component)
    {
        var content = Kit.Node(row, "Content");
        content.Stretch();
        var other = Tinted(content, "OtherCard", SKColors.White);
        var topTen = Tinted(content, "TopTenCard", TopTenTint);
        var player = Tinted(content, "PlayerCard", PlayerTint);
        // Created after Tinted has coloured the card's images, so the outline keeps its orange and
        // only its alpha is lowered. It reaches 5 beyond the card on each side and goes to the
        // back of the card's children, leaving just the rim in view.
        var outline = Kit.Image(player.Transform, "PlayerOutline", KitArt.ForCurrentRun.Fill(ButtonStyle.Orange), ImageType.Sliced);
        outline.RectTransform.Stretch(-5, -5, -5, -5);
        outline.Color = outline.Color.WithAlpha(0x90);
        outline.Transform.SiblingIndex = 0;

        var plate = Kit.Image(content, "RankPlate", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Blue));
        plate.RectTransform.Place(Alignment.Left, new Vector2(90, 90), new Vector2(18, 0));
        var rank = Kit.Label(plate.Transform, "1", TextStyles.Badge with { Size = 42, MinSize = 20 }, "Rank");
        rank.RectTransform.Stretch(6, 6, 10, 14);
        // The medal component sits on the plate and holds both the plate and the label.
        var medal = plate.GameObject.AddComponent<LeaderboardRankMedal>();
        medal.RankLabel = rank;
        medal.Plate = plate;

        // RichText is off so that markup typed into a player's name is shown as plain characters
        // and cannot change the row's look.
        var nameLabel = Kit.Label(content, string.Empty, TextStyles.Subheading with { Size = 44, MinSize = 24, Alignment = TextAlignment.Left, RichText = false }, "Name");
        nameLabel.RectTransform.AnchorMin = new Vector2(0, 0.5f);
        nameLabel.RectTransform.AnchorMax = new Vector2(1, 0.5f);
        // With the anchors at both ends of the row, a negative width is taken off the row's own:
        // 800 - 370 = 430, or 450 in a row of 820. The name therefore follows the row's width,
        // while the plate and points keep fixed sizes at the edges.
        nameLabel.RectTransform.SizeDelta = new Vector2(-370, 64);
        nameLabel.RectTransform.AnchoredPosition = new Vector2(-40, 0);

        var points = Kit.Label(content, "0", TextStyles.Subheading with { Size = 44, MinSize = 24, Alignment = TextAlignment.Right }, "Points");
        points.RectTransform.Place(Alignment.Right, new Vector2(150, 64), new Vector2(-92, 0));
        var trophy = Kit.Icon(content, Tiles.UI.Kit.KitIcon.Trophy, 62);
        trophy.RectTransform.Place(Alignment.Right, new Vector2(62, 62), new Vector2(-22, 2));

        var gap = Kit.Image(row, "Gap", KitArt.ForCurrentRun.Track, ImageType.Sliced);
        gap.RectTransform.Stretch(12, 12, 8, 8);
        gap.Color = new SKColor(0x8E, 0x55, 0x2A, 0x38);

        component.RowIndex = [rank];
        component.PlayerName = [nameLabel];
        component.PointsAmmount = [points];
        // Content is listed under the three player states together with one card each, and the gap
        // under Empty alone. A new state needs content as well as its card, or the row would have
        // no name or points.
        component.UiState = (LiveOpsLeaderboardsRowElementState)new LiveOpsLeaderboardsRowElementState()
            .Add(LiveOpsLeaderboardRowElementStates.OtherPlayer, content.GameObject, other.GameObject)
            .Add(LiveOpsLeaderboardRowElementStates.CurrentPlayer, content.GameObject, player.GameObject)
            .Add(LiveOpsLeaderboardRowElementStates.TopTenPlayer, content.GameObject, topTen.GameObject)
            .Add(LiveOpsLeaderboardRowElementStates.Empty, gap.GameObject);
    }

    /// <summary>
    /// Colours every image found under the card, inactive ones included, so anything that must keep
    /// its own colour has to be added after this call.
    /// </summary>
    private static RectTransform Tinted(Transform parent, string name, SKColor tint)
    {
        var card = Kit.Card(parent, name);
        card.Stretch();
        foreach (var image in card.GameObject.GetComponentsInChildren<Image>(true))
            image.Color = tint;
        return card;
    }

    /// <summary>
    /// A place's prize: its medal above, and the prize itself, a chest, a bundle of power-ups with their count, or
    /// coins with theirs.
    /// </summary>
    public static LiveOpsLeaderboardTrackerRewardsContainer PrizeBox(Transform parent, int place, Vector2 size)
    {
        // The box is sized but not positioned, so the caller has to place it. Inner sizes are
        // shares of the given size: with 240 by 215 the medal is 86.4 wide and the chest 168.
        var box = Kit.Card(parent, "Prize" + place);
        box.SizeDelta = size;
        var container = box.GameObject.AddComponent<LiveOpsLeaderboardTrackerRewardsContainer>();
        Kit.Medal(box, place, size.X * 0.36f).Place(Alignment.Top, new Vector2(size.X * 0.36f, size.X * 0.36f), new Vector2(0, size.X * 0.12f));

        var chest = Kit.Node(box, "Chest");
        chest.Place(Alignment.Center, new Vector2(size.X * 0.7f, size.X * 0.7f), new Vector2(0, -size.Y * 0.08f));
        container.ChestRewardContainer = chest.GameObject;
        // Must be set before the loop below, which reads it to choose the art for Default.
        container.PlaceTier = ChestTier(place);
        var tiers = new UIState<TieredChestType>();
        foreach (var tier in Enum.GetValues<TieredChestType>())
        {
            // Each tier has its own image, and Default borrows the art of the place's tier, so a
            // reward without a tier of its own still shows a chest that fits the place.
            var chestImage = Kit.Image(chest, "Chest" + tier, GameEndArt.ForCurrentRun.Chest(tier == TieredChestType.Default ? container.PlaceTier : tier, false));
            chestImage.PreserveAspect = true;
            chestImage.RectTransform.Stretch();
            tiers.Add(tier, chestImage.GameObject);
        }
        // Only after all tiers are added can the state pick one; the place's tier is the starting
        // look.
        tiers.SetState(container.PlaceTier);
        container.ChestRewardIcon = tiers;

        var powerUps = Kit.Node(box, "PowerUps");
        powerUps.Place(Alignment.Center, new Vector2(size.X * 0.8f, size.X * 0.6f), new Vector2(0, -size.Y * 0.06f));
        string[] items = [InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpUndo, InventoryItemIds.PowerUpMagicMatch];
        // Slots count from the left: shuffle goes to 0, undo to 2 and magic match to 1, the
        // middle. The middle one is created last because it overlaps its neighbours and must be
        // drawn over them. In a box 240 wide it is 110.4 across, and the others, 86.4 across,
        // stand 57.6 to either side.
        int[] slots = [0, 2, 1];
        for (var n = 0; n < items.Length; n++)
        {
            var i = slots[n];
            var icon = Kit.Image(powerUps, items[n], GameEndArt.ForCurrentRun.Item(items[n]));
            icon.PreserveAspect = true;
            var iconSize = size.X * (i == 1 ? 0.46f : 0.36f);
            icon.RectTransform.Place(Alignment.Center, new Vector2(iconSize, iconSize), new Vector2((i - 1) * size.X * 0.24f, i == 1 ? 6 : -6));
        }
        container.PowerupContainer = powerUps.GameObject;

        var coins = Kit.Image(box, "Coins", GameEndArt.ForCurrentRun.Item(InventoryItemIds.Coins));
        coins.PreserveAspect = true;
        coins.RectTransform.Place(Alignment.Center, new Vector2(size.X * 0.55f, size.X * 0.55f), new Vector2(0, -size.Y * 0.06f));
        container.CoinsContainer = coins.GameObject;
        container.CoinsEnabled = true;

        var amount = Kit.Label(box, "0", TextStyles.Badge with { Size = 40 }, "RewardAmount");
        amount.RectTransform.Place(Alignment.Bottom, new Vector2(size.X, 52), new Vector2(0, 6));
        container.RewardAmount = amount;
        return container;
    }

    /// <summary>
    /// Asks the container class, so the screens built here and the container share one rule for
    /// which place earns which chest.
    /// </summary>
    public static TieredChestType ChestTier(int place) => LiveOpsLeaderboardTrackerRewardsContainer.TierForPlace(place);
}
