using Engine.UI.Layout;

namespace Tiles.UI.Kit;

/// <summary>
/// A column of fixed-size children that stays within its parent's height: when they stand taller, the column shrinks
/// as a whole toward its pivot, so whatever lies below the parent stays clear of it.
/// </summary>
public sealed class ShrinkingColumn : Behaviour
{
    /// <summary>The scale the column takes now, 1 when its children fit.</summary>
    public float Scale { get; private set; } = 1f;

    protected override void LateUpdate()
    {
        if (Transform is not RectTransform rect || Transform.Parent is not RectTransform room || room.Height <= 0)
            return;
        var spacing = GetComponent<VerticalLayoutGroup>()?.Spacing ?? 0f;
        var height = 0f;
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf || LayoutUtility.IsIgnored(child))
                continue;
            height += child.SizeDelta.Y;
            count++;
        }
        height += Math.Max(0, count - 1) * spacing;
        Scale = height <= room.Height ? 1f : room.Height / height;
        rect.LocalScale = new Vector3(Scale, Scale, 1f);
        rect.SizeDelta = rect.SizeDelta with { Y = room.Height / Scale };
    }
}
