using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A transform placed by anchors in its parent's rect. The anchors are normalized points of the parent rect; the
/// offsets (or the anchored position and size delta) say where this rect's corners lie from them. Units are the
/// canvas's reference units; the canvas scales them to pixels.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 appliedReference;
    private Vector3 lastAppliedLocal;
    private Vector2 lastSize = new(float.NaN);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value, keepAnchored: true);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value, keepAnchored: true);
    }

    /// <summary>The normalized point of this rect that the anchored position places, and that rotation and scale turn about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value, keepAnchored: true);
    }

    /// <summary>Size beyond the span of the anchors: the plain size when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (sizeDelta == value)
                return;
            sizeDelta = value;
            OnRectChanged();
        }
    }

    /// <summary>The pivot's position from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - appliedReference;
        set => SetLocal(appliedReference + value);
    }

    /// <summary>This rect in its own space: the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => (ParentSize * (anchorMax - anchorMin)) + sizeDelta;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (sizeDelta * pivot);
        set
        {
            var offset = value - OffsetMin;
            sizeDelta -= offset;
            SetLocal(new Vector2(LocalPosition.X, LocalPosition.Y) + (offset * (Vector2.One - pivot)));
            OnRectChanged();
        }
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var offset = value - OffsetMax;
            sizeDelta += offset;
            SetLocal(new Vector2(LocalPosition.X, LocalPosition.Y) + (offset * pivot));
            OnRectChanged();
        }
    }

    /// <summary>Raised when this rect's size or placement rule changed (not when it only moved).</summary>
    public event Action<RectTransform>? RectChanged;

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SyncReference(keepAnchored: true);
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent and gives a fixed size.</summary>
    public RectTransform Place(Alignment anchor, Vector2 size, Vector2 position = default)
    {
        var point = anchor.ToPivot();
        anchorMin = point;
        anchorMax = point;
        pivot = point;
        sizeDelta = size;
        SyncReference(keepAnchored: true);
        AnchoredPosition = position;
        OnRectChanged();
        return this;
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) whatever the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var span = ParentSize * (anchorMax - anchorMin);
        var delta = sizeDelta;
        if (axis == 0)
            delta.X = size - span.X;
        else
            delta.Y = size - span.Y;
        SizeDelta = delta;
    }

    /// <summary>Places this rect from a parent's edge (used by layout groups). Inset is from the left or top edge.</summary>
    public void SetInsetAndSizeFromParentEdge(int axis, float inset, float size)
    {
        var min = anchorMin;
        var max = anchorMax;
        if (axis == 0)
        {
            min.X = 0;
            max.X = 0;
        }
        else
        {
            min.Y = 1;
            max.Y = 1;
        }
        anchorMin = min;
        anchorMax = max;
        SyncReference(keepAnchored: true);
        var delta = sizeDelta;
        var position = AnchoredPosition;
        if (axis == 0)
        {
            delta.X = size;
            position.X = inset + (size * pivot.X);
        }
        else
        {
            delta.Y = size;
            position.Y = -inset - (size * (1f - pivot.Y));
        }
        sizeDelta = delta;
        AnchoredPosition = position;
        OnRectChanged();
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var rect = Rect;
        var m = LocalToWorld;
        corners[0] = Project(new Vector2(rect.XMin, rect.YMin), m);
        corners[1] = Project(new Vector2(rect.XMin, rect.YMax), m);
        corners[2] = Project(new Vector2(rect.XMax, rect.YMax), m);
        corners[3] = Project(new Vector2(rect.XMax, rect.YMin), m);
    }

    /// <summary>World rect of this transform (exact when it is not rotated).</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>A world point in this rect's own space (pivot at origin).</summary>
    public Vector2 WorldToRect(Vector2 world)
    {
        var p = Vector3.Transform(new Vector3(world, 0), WorldToLocal);
        return new Vector2(p.X, p.Y);
    }

    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(WorldToRect(world));

    private static Vector2 Project(Vector2 p, Matrix4x4 m)
    {
        var v = Vector3.Transform(new Vector3(p, 0), m);
        return new Vector2(v.X, v.Y);
    }

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    private Vector2 ReferencePoint()
    {
        if (Parent is not RectTransform parent)
            return Vector2.Zero;
        var parentRect = parent.Rect;
        var anchor = anchorMin + ((anchorMax - anchorMin) * pivot);
        return parentRect.Min + (parentRect.Size * anchor);
    }

    private void Change(ref Vector2 field, Vector2 value, bool keepAnchored)
    {
        if (field == value)
            return;
        field = value;
        SyncReference(keepAnchored);
        OnRectChanged();
    }

    /// <summary>Recomputes the anchor reference point; keeps the anchored position (moving the transform) or the place.</summary>
    private void SyncReference(bool keepAnchored)
    {
        var reference = ReferencePoint();
        if (reference == appliedReference)
            return;
        var anchored = AnchoredPosition;
        appliedReference = reference;
        if (keepAnchored)
            SetLocal(reference + anchored);
    }

    private void SetLocal(Vector2 position)
    {
        var local = new Vector3(position, LocalPosition.Z);
        lastAppliedLocal = local;
        if (LocalPosition != local)
            LocalPosition = local;
    }

    private void OnRectChanged()
    {
        lastSize = Size;
        RectChanged?.Invoke(this);
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
                child.OnParentRectChanged();
        }
    }

    private void OnParentRectChanged()
    {
        SyncReference(keepAnchored: true);
        if (Size != lastSize)
            OnRectChanged();
    }

    protected override void OnParentChanged()
    {
        // Reparenting that left the local position alone keeps the anchored position; one that kept the world
        // position keeps the place.
        var untouched = LocalPosition == lastAppliedLocal;
        var reference = ReferencePoint();
        if (untouched)
        {
            var anchored = new Vector2(lastAppliedLocal.X, lastAppliedLocal.Y) - appliedReference;
            appliedReference = reference;
            SetLocal(reference + anchored);
        }
        else
            appliedReference = reference;
        OnRectChanged();
    }
}
