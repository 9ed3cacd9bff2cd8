using Engine.UI.Layout;

namespace Tiles.UI.Kit;

/// <summary>
/// A column of fixed-size children that stays within its parent's height and within <see cref="MaxWidth"/>: when they
/// stand taller or wider, the column shrinks as a whole toward its pivot, so whatever lies below or beside it stays
/// clear of it.
/// </summary>
public sealed class ShrinkingColumn : Behaviour
{
    /// <summary>The scale the column takes now, 1 when its children fit.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>How wide its widest child may stand once scaled; unbounded unless set.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    protected override void LateUpdate()
    {
        if (Transform is not RectTransform rect || Transform.Parent is not RectTransform room || room.Height <= 0)
            return;
        var spacing = GetComponent<VerticalLayoutGroup>()?.Spacing ?? 0f;
        var height = 0f;
        var width = 0f;
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf || LayoutUtility.IsIgnored(child))
                continue;
            height += child.SizeDelta.Y;
            width = Math.Max(width, child.SizeDelta.X);
            count++;
        }
        height += Math.Max(0, count - 1) * spacing;
        var byHeight = height <= room.Height ? 1f : room.Height / height;
        var byWidth = width <= MaxWidth ? 1f : MaxWidth / width;
        Scale = Math.Min(byHeight, byWidth);
        rect.LocalScale = new Vector3(Scale, Scale, 1f);
        rect.SizeDelta = rect.SizeDelta with { Y = room.Height / Scale };
    }
}
