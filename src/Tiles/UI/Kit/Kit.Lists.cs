using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

public static partial class Kit
{
    /// <summary>
    /// A vertical list that scrolls by drag and wheel with inertia and elastic ends, clipped to rounded corners.
    /// Add rows to its <see cref="ScrollRect.Content"/>: they stack from the top with the given spacing.
    /// </summary>
    public static ScrollRect ScrollList(Transform parent, Vector2 size, float spacing = 18)
    {
        var viewport = Node(parent, "Scroll List");
        viewport.SizeDelta = size;
        viewport.GameObject.AddComponent<RaycastArea>();
        viewport.GameObject.AddComponent<RectMask>().CornerRadius = 30;
        var content = Node(viewport, "Content");
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.Padding = new RectOffset(6, 6, 6, 6);
        column.ChildForceExpandWidth = true;
        column.ChildControlHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        return scroll;
    }

    /// <summary>
    /// A <see cref="ScrollList"/> as wide as its rows and a margin, stretched down its parent less
    /// <paramref name="heightLess"/> and raised by <paramref name="y"/>; its rows take the heights they ask for.
    /// </summary>
    public static ScrollRect RowList(Transform parent, float rowWidth, float spacing, float heightLess, float y, int verticalPadding)
    {
        var list = ScrollList(parent, new Vector2(rowWidth + 40, 100), spacing);
        var rect = (RectTransform)list.Transform;
        rect.AnchorMin = new Vector2(0.5f, 0);
        rect.AnchorMax = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(rowWidth + 40, -heightLess);
        rect.AnchoredPosition = new Vector2(0, y);
        var column = list.Content!.GameObject.GetComponent<VerticalLayoutGroup>()!;
        column.ChildControlHeight = true;
        column.Padding = new RectOffset(20, 20, verticalPadding, verticalPadding);
        return list;
    }

    /// <summary>A round medal with a place number: gold, silver and bronze for the first three, plain after.</summary>
    public static RectTransform Medal(Transform parent, int place, float diameter = 88)
    {
        var style = place switch { 1 => ButtonStyle.Orange, 2 => ButtonStyle.Grey, 3 => ButtonStyle.Red, _ => ButtonStyle.Blue };
        var face = Image(parent, $"Medal {place}", KitArt.ForCurrentRun.RoundFace(style));
        face.RectTransform.SizeDelta = new Vector2(diameter, diameter);
        var number = Label(face.Transform, place.ToString(System.Globalization.CultureInfo.InvariantCulture), TextStyles.Badge with { Size = diameter * 0.45f });
        number.RectTransform.Stretch(8, 8, 10, 14);
        return face.RectTransform;
    }
}
