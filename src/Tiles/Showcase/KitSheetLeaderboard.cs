/*
 * Builds a popup whose scrolling list has one card per entry of a fixed player table, with medal,
 * name, star count and star icon. Closing it asks show for the Level sheet. The caller keeps the
 * returned animator to open and close the popup.
 */
using Tiles.UI.Kit;

namespace Tiles.Showcase;

/// <summary>The sheet's leaderboard popup: a scrolling list of players with medals.</summary>
internal static class KitSheetLeaderboard
{
    /// <summary>
    /// Kept in descending order of stars, because Build takes the medal's rank from the index and
    /// does not sort.
    /// </summary>
    private static readonly (string Name, int Stars)[] Players =
    [
        ("Maple", 3120), ("Juniper", 2984), ("Robin", 2710), ("Clover", 2455), ("Hazel", 2302),
        ("Basil", 2190), ("Willow", 1987), ("Sage", 1820), ("Poppy", 1604), ("Rowan", 1540),
    ];

    public static Animator Build(RectTransform column, Action<KitShowcaseApp.Sheet> show)
    {
        var popup = Kit.Popup(column, "Leaderboard", new Vector2(900, 1210));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1210), new Vector2(0, 20));
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        popup.Close.OnClick.AddListener(() => show(KitShowcaseApp.Sheet.Level));
        var content = popup.Content;
        Kit.Label(content, "Stars collected this week", TextStyles.Body).RectTransform
            .Place(Alignment.Top, new Vector2(760, 70), new Vector2(0, -10));
        // Sized to whole rows, so the list at rest never cuts a row through its text.
        const float rowHeight = 120, spacing = 18;
        // Seven rows and six gaps give 840 + 108 + 12 = 960. The ten players need 1362, so the
        // last ones are reached by scrolling.
        var height = (7 * rowHeight) + (6 * spacing) + 12;
        var list = Kit.ScrollList(content, new Vector2(780, height), spacing);
        list.RectTransform.Place(Alignment.Top, new Vector2(780, height), new Vector2(0, -84));
        for (var i = 0; i < Players.Length; i++)
        {
            var (name, stars) = Players[i];
            var row = Kit.Card(list.Content!, name);
            row.SizeDelta = new Vector2(0, rowHeight);
            Kit.Medal(row, i + 1).Place(Alignment.Left, new Vector2(88, 88), new Vector2(22, 0));
            Kit.Label(row, name, TextStyles.Subheading with { Size = 46, Alignment = Engine.Text.TextAlignment.Left }).RectTransform
                .Place(Alignment.Left, new Vector2(330, 64), new Vector2(132, 0));
            // The invariant culture keeps the grouping fixed, so 3120 reads 3,120 under any
            // locale. The offset of -100 leaves room for the star icon at the row's right edge.
            Kit.Label(row, stars.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), TextStyles.Subheading with { Size = 46, Alignment = Engine.Text.TextAlignment.Right }).RectTransform
                .Place(Alignment.Right, new Vector2(200, 64), new Vector2(-100, 0));
            Kit.Icon(row, KitIcon.Star, 64).RectTransform.Place(Alignment.Right, new Vector2(64, 64), new Vector2(-26, 2));
        }
        return animator;
    }
}
