/*
 * Builds a popup with a five-column grid and fills it by walking the KitIcon enum, so a new enum
 * value gets a card without a change here. The close button asks show for the Level sheet, and the
 * returned animator lets the caller open and close the popup.
 */
using Engine.UI.Layout;
using Tiles.UI.Kit;

namespace Tiles.Showcase;

/// <summary>The sheet's icon board: every kit icon on its own card, for telling them apart at a glance.</summary>
internal static class KitSheetIcons
{
    public static Animator Build(RectTransform column, Action<KitShowcaseApp.Sheet> show)
    {
        var popup = Kit.Popup(column, "Icons", new Vector2(900, 1210));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1210), new Vector2(0, 20));
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        popup.Close.OnClick.AddListener(() => show(KitShowcaseApp.Sheet.Level));
        var grid = Kit.Node(popup.Content, "Grid").Place(Alignment.Top, new Vector2(780, 1000), new Vector2(0, -8));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        // Five cells of 148 and four gaps of 10 fill the 780 width exactly; five rows need 5 × 170
        // + 4 × 16 = 914 of the 1000 height, and a sixth would need 1100.
        layout.CellSize = new Vector2(148, 170);
        layout.Spacing = new Vector2(10, 16);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 5;
        layout.ChildAlignment = Alignment.Top;
        foreach (var icon in Enum.GetValues<KitIcon>())
        {
            var card = Kit.Card(grid, icon.ToString());
            Kit.Icon(card, icon, 100).RectTransform.Place(Alignment.Top, new Vector2(100, 100), new Vector2(0, -12));
            Kit.Label(card, icon.ToString(), TextStyles.Caption with { Size = 28, Wrap = false, AutoSize = true }).RectTransform
                .Place(Alignment.Bottom, new Vector2(136, 40), new Vector2(0, 10));
        }
        return animator;
    }
}
