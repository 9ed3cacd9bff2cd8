using Engine.UI.Layout;
using Quorvex.UI.Animation;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Art;
using Tiles.GameEnd.Parts;
using Tiles.Shop.Screen;
using Tiles.UI.Kit;

namespace Tiles.Shop.Rewards;

/// <summary>
/// The shop's reward screens: rays and sparkles behind a ribbon title, one element per reward kind (hidden until the
/// screen fills it), the coin bar at the top, and the coins that fly into it.
/// </summary>
public static class ShopRewardsScreenParts
{
    /// <summary>Where the shop board keeps its bar: the board's content starts this far below its top, the bar a little lower.</summary>
    private const float ShopBoardContentTop = 118;
    private const float ShopBarTop = 4;
    private static readonly Vector2 ShopBarSize = new(300, 90);

    /// <summary>The inventory item pictured for each index of the reward types.</summary>
    private static readonly string[] Pictures =
        ["coins", "chest", "powerup_shuffle", "powerup_undo", "powerup_magicmatch", "powerup_extrahandslot", "booster_transform", "booster_destruction"];

    public static void Build<TScreen>(GameObject root, string titleTerm, Action<TScreen, Transform>? bars = null)
        where TScreen : ShopRewardsScreen, new()
    {
        var (screen, rect) = ScreenParts.PopupScreen<TScreen>(root);
        screen.AndroidBackClosesScreen = false;
        // The shop behind sinks under the same violet dim as every other reward, so the prize stands alone.
        GameEndParts.Dim(rect, 0xB4);
        var column = ScreenParts.Column(rect);
        GameEndParts.Rays(column, 1300).Place(Alignment.Center, new Vector2(1300, 1300), new Vector2(0, 40));
        SparkleParts.Sparkles(column, 420);
        var ribbon = Kit.Image(column, "TitleRibbon", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced);
        ribbon.RectTransform.Place(Alignment.Center, new Vector2(860, 170), new Vector2(0, 420));
        var title = Kit.Label(ribbon.Transform, "You got", TextStyles.RibbonTitle with { Size = 84, MinSize = 44 }, "Title");
        title.RectTransform.Stretch(150, 150, 14, 34);
        ScreenText.Term(title, titleTerm);

        var row = Kit.Node(column, "Rewards");
        row.Place(Alignment.Center, new Vector2(960, 320), new Vector2(0, 40));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 14;
        layout.ChildAlignment = Alignment.Center;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        for (var type = 0; type < Pictures.Length; type++)
        {
            var cell = Kit.Node(row, "Reward " + Pictures[type]);
            cell.SizeDelta = new Vector2(200, 300);
            // Each prize on its own soft glow, its count under it: a row that stays inside the window at any count.
            var glow = Kit.Image(cell, "Glow", KitArt.ForCurrentRun.Sparkle);
            glow.Color = new SKColor(0xFF, 0xF2, 0xC0, 150);
            glow.RectTransform.Place(Alignment.Top, new Vector2(230, 230), new Vector2(0, 14));
            var icon = Kit.Image(cell, "Icon", type == 1 ? GameEndArt.ForCurrentRun.Chest(App.Config.Sections.TieredChestType.Default, false) : GameEndArt.ForCurrentRun.Item(Pictures[type]));
            icon.PreserveAspect = true;
            icon.RectTransform.Place(Alignment.Top, new Vector2(180, 180), new Vector2(0, -10));
            var count = Kit.Label(cell, "0", TextStyles.Counter with { Size = 68, MinSize = 30 }, "Count");
            count.RectTransform.Place(Alignment.Bottom, new Vector2(200, 100), new Vector2(0, 0));
            cell.GameObject.SetActive(false);
            screen.SupportedRewards.Add(new ShopRewardsRewardItem { Element = cell.GameObject, ElementValueText = count, Type = type });
            if (type == 0)
                screen.CoinRewardRectTransform = icon.RectTransform;
        }

        var bar = TopBar(column);
        screen.BalanceBar = bar;
        screen.CoinsAnimator = CoinBarParts.FlyingCoins(rect);
        bars?.Invoke(screen, column);
        var animator = ScreenAnimations.Attach(root, ScreenLook.Popup);
        // The same popup clips, with each state reporting its exit: the coins fly when "Open" ends.
        animator.Controller = GameEndControllers.ForCurrentRun.Popup;
        var emitter = root.AddComponent<AnimatorEventEmitter>();
        emitter.Animator = animator;
        screen.AnimatorEventEmitter = emitter;
    }

    /// <summary>The bar that counts the coins up: it lies on the shop's own bar under the shop's title, clear of its ribbon.</summary>
    public static CoinsBalanceBar TopBar(Transform parent)
    {
        var bar = CoinBarParts.CoinBar(parent);
        bar.RectTransform.Place(Alignment.Center, ShopBarSize, new Vector2(0, (TileShopScreenTemplate.BoardSize.Y / 2) - ShopBoardContentTop - ShopBarTop - (ShopBarSize.Y / 2)));
        bar.ShouldShowShopButton = false;
        return bar;
    }
}
