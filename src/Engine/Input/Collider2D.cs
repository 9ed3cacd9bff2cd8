using System.Numerics;
using Engine.Drawing;

namespace Engine.Input;

/// <summary>
/// An invisible area that takes pointer input for its object (a tile's touch area). It sorts with the renderer on
/// the same object when there is one, so it is hit exactly where that renderer is seen.
/// </summary>
public abstract class Collider2D : Renderer
{
    private int? ownLayer;
    private int? ownOrder;

    protected Collider2D() => RaycastTarget = true;

    public Vector2 Offset { get; set; }

    public override int SortingLayer
    {
        get => ownLayer ?? Sibling?.SortingLayer ?? 0;
        set => ownLayer = value;
    }

    public override int SortingOrder
    {
        get => ownOrder ?? Sibling?.SortingOrder ?? 0;
        set => ownOrder = value;
    }

    private Renderer? Sibling
    {
        get
        {
            var components = GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Renderer renderer and not Collider2D)
                    return renderer;
            }
            return null;
        }
    }

    public override void Draw(DrawContext context) { }

    /// <summary>It draws nothing, so it never changes what a frame shows.</summary>
    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = default;
        look = 0;
        return true;
    }

    public override bool HitTest(Vector2 worldPoint) => Contains(ToLocal(worldPoint) - Offset);

    /// <summary>Whether a local point (relative to the offset) is inside.</summary>
    protected abstract bool Contains(Vector2 local);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool Contains(Vector2 local) => MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
}
