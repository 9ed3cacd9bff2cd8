/*
 * Holds what the layout groups share: the list of children to arrange, the totals reported to the
 * parent, and the arithmetic for alignment and placement. CalculateLayoutInputHorizontal rebuilds
 * the list, and the three later passes reuse it, so it must run first in each layout. Subclasses
 * store their totals through SetLayoutInputForAxis, and the size properties expose them to whoever
 * lays out this object.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.UI.Layout;

/// <summary>Base of row, column and grid layouts: lays out its active, non-ignored children.</summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutController
{
    private readonly List<RectTransform> children = [];
    private Vector2 totalMin;
    private Vector2 totalPreferred;
    private Vector2 totalFlexible;

    public RectOffset Padding { get; set; }

    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    public RectTransform RectTransform => (RectTransform)Transform;

    protected IReadOnlyList<RectTransform> RectChildren => children;

    public float MinWidth => totalMin.X;

    public float PreferredWidth => totalPreferred.X;

    public float FlexibleWidth => totalFlexible.X;

    public float MinHeight => totalMin.Y;

    public float PreferredHeight => totalPreferred.Y;

    public float FlexibleHeight => totalFlexible.Y;

    /// <summary>
    /// Lower than LayoutElement's default of 1, so such an element on the same object can override
    /// the group's sizes.
    /// </summary>
    public int LayoutPriority => 0;

    /// <summary>
    /// Overrides must call this before reading RectChildren, or they would measure the previous
    /// layout's children.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform child && child.GameObject.ActiveInHierarchy && !LayoutUtility.IsIgnored(child))
                children.Add(child);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0)
        {
            totalMin.X = min;
            totalPreferred.X = preferred;
            totalFlexible.X = flexible;
        }
        else
        {
            totalMin.Y = min;
            totalPreferred.Y = preferred;
            totalFlexible.Y = flexible;
        }
    }

    protected float GetTotalPreferredSize(int axis) => axis == 0 ? totalPreferred.X : totalPreferred.Y;

    /// <summary>Alignment along an axis: 0 at the left or top, 1 at the right or bottom.</summary>
    protected float GetAlignmentOnAxis(int axis)
    {
        var pivot = ChildAlignment.ToPivot();
        // Pivots count upwards but offsets run down from the top edge, so the vertical value is
        // flipped: a top pivot of 1 becomes 0.
        return axis == 0 ? pivot.X : 1f - pivot.Y;
    }

    /// <summary>Where content of the given size starts, from the left or top edge, inside the padding.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        var available = axis == 0 ? RectTransform.Width : RectTransform.Height;
        // With a width of 300, padding of 10 on each side and content of 200, the surplus is 80,
        // so centred content starts at 10 + 40 = 50. Oversized content makes the surplus negative
        // and, unless aligned left or top, starts before the padding.
        var surplus = available - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + (surplus * GetAlignmentOnAxis(axis));
    }

    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis, position, size);

    /// <summary>
    /// Moves the child only, passing its current size back unchanged.
    /// </summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position)
    {
        var size = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
        child.SetInsetAndSizeFromParentEdge(axis, position, size);
    }
}
