using System.Numerics;
using Engine.Scenes;

namespace Engine.Drawing;

/// <summary>
/// Anything drawn: sprites, meshes, UI graphics, text, particles. The draw system collects live renderers each frame,
/// sorts them (world and UI together) and draws them back to front; input hit-tests the same list front to back.
/// Under a sorting group (a canvas) the group's layer and order apply and renderers keep hierarchy order.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Coarse order: higher draws later (on top).</summary>
    public virtual int SortingLayer { get; set; }

    /// <summary>Order within the layer.</summary>
    public virtual int SortingOrder { get; set; }

    /// <summary>Whether pointer input may stop at this renderer.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Draws in local units after <see cref="DrawContext.UseTransform"/>; the context maps world to pixels.</summary>
    public abstract void Draw(DrawContext context);

    /// <summary>
    /// For a camera's <see cref="LayerCache"/>: the local rectangle this renderer draws within, and a number that
    /// changes whenever what it draws there does (its transform and opacity aside). False, the default, keeps the
    /// renderer's band drawn live every frame.
    /// </summary>
    public virtual bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = default;
        look = 0;
        return false;
    }

    /// <summary>
    /// Set where all this renderer draws lies in the ellipse inscribed in its <see cref="TryGetCachedLook"/> bounds (a
    /// round glow): turned, it damages that ellipse's box rather than the box of its turned corners, which is up to
    /// twice the area (<see cref="FrameDamage"/>).
    /// </summary>
    public bool DrawsWithinEllipse { get; set; }

    /// <summary>
    /// A local rectangle where what this renderer draws is wholly opaque, at its full opacity, when it can say: what
    /// lies under it there does not show (<see cref="FrameDamage"/>). False, the default, hides nothing.
    /// </summary>
    public virtual bool TryGetOpaqueRect(out WorldRect local)
    {
        local = default;
        return false;
    }

    /// <summary>True when a world-space point lies on what this renderer draws.</summary>
    public virtual bool HitTest(Vector2 worldPoint) => false;

    /// <summary>
    /// A world point in this renderer's local units (y up), through the same flattened matrix it is drawn with.
    /// NaN when the transform squashes the renderer to nothing, so that a renderer scaled to zero is never hit.
    /// </summary>
    protected Vector2 ToLocal(Vector2 worldPoint)
    {
        var matrix = DrawContext.ToSkMatrix(Transform.LocalToWorld);
        if (!matrix.TryInvert(out var inverse))
            return new Vector2(float.NaN);
        var local = inverse.MapPoint(worldPoint.X, worldPoint.Y);
        return new Vector2(local.X, local.Y);
    }
}
