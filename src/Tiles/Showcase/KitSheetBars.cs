/*
 * Builds the two strips that frame the showcase popups. TopBar returns the gear without a
 * listener, so the caller decides what a tap does. BottomBar instead takes a show callback and
 * wires Home, the trophy and the gift to it, for the Level, Leaderboard and Icons sheets.
 */
using Engine.UI.Layout;
using Tiles.UI.Kit;

namespace Tiles.Showcase;

/// <summary>The sheet's top bar of counters and the gear, and its bottom row of buttons.</summary>
internal static class KitSheetBars
{
    public static KitButton TopBar(RectTransform column)
    {
        // The counter returned here sits inside a parent, and it is that parent which gets placed.
        var coins = Kit.Counter(column, KitIcon.Coin, "12,450", withPlus: true);
        ((RectTransform)coins.Transform.Parent!).Place(Alignment.TopLeft, new Vector2(330, 84), new Vector2(80, -48));
        var lives = Kit.Counter(column, KitIcon.Heart, "5");
        ((RectTransform)lives.Transform.Parent!).Place(Alignment.Top, new Vector2(200, 84), new Vector2(60, -48));
        var gear = Kit.IconButton(column, KitIcon.Settings, ButtonStyle.Purple, 128);
        gear.RectTransform.Place(Alignment.TopRight, new Vector2(128, 128), new Vector2(-40, -28));
        return gear;
    }

    public static void BottomBar(RectTransform column, Action<KitShowcaseApp.Sheet> show)
    {
        var bar = Kit.Node(column, "Bottom Bar").Place(Alignment.Bottom, new Vector2(1000, 200), new Vector2(0, 50));
        var row = bar.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = Alignment.Center;
        row.Spacing = 60;
        // With child control off, each button keeps its own size: three of 150, one of 300 and
        // three gaps of 60 take 930 of the 1000 width.
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        Kit.IconButton(bar, KitIcon.Home, ButtonStyle.Blue, 150).OnClick.AddListener(() => show(KitShowcaseApp.Sheet.Level));
        var trophy = Kit.IconButton(bar, KitIcon.Trophy, ButtonStyle.Purple, 150);
        trophy.OnClick.AddListener(() => show(KitShowcaseApp.Sheet.Leaderboard));
        Kit.Badge(trophy.Transform, "3");
        var shop = Kit.SecondaryButton(bar, "Shop");
        shop.RectTransform.SizeDelta = new Vector2(300, 140);
        var gift = Kit.IconButton(bar, KitIcon.Gift, ButtonStyle.Orange, 150);
        gift.OnClick.AddListener(() => show(KitShowcaseApp.Sheet.Icons));
        Kit.Badge(gift.Transform, "12");
    }
}
