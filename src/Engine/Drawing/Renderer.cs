using System.Numerics;
using Engine.Scenes;

namespace Engine.Drawing;

/// <summary>
/// Anything drawn: sprites, meshes, UI graphics, text, particles. The draw system collects live renderers each frame,
/// sorts them (world and UI together) and draws them back to front; input hit-tests the same list front to back.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Coarse order: higher draws later (on top).</summary>
    public int SortingLayer { get; set; }

    /// <summary>Order within the layer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether pointer input may stop at this renderer.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Draws in world units; the context's canvas already maps world to pixels.</summary>
    public abstract void Draw(DrawContext context);

    /// <summary>True when a world-space point lies on what this renderer draws.</summary>
    public virtual bool HitTest(Vector2 worldPoint) => false;
}
