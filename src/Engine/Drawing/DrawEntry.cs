namespace Engine.Drawing;

/// <summary>
/// One renderer in the frame's sorted list, with what it inherits from the objects above it. <see cref="Depth"/> is
/// the world z of a renderer outside any sorting group (farther ones draw first); inside a group it is 0.
/// </summary>
public readonly record struct DrawEntry(
    Renderer Renderer,
    DrawView View,
    int SortingLayer,
    int SortingOrder,
    float Depth,
    int HierarchyIndex,
    float Alpha,
    bool BlocksRaycasts,
    ClipNode? Clip);

/// <summary>A clipper and the clippers above it.</summary>
public sealed class ClipNode
{
    public IClipper Clipper { get; internal set; } = null!;

    public ClipNode? Parent { get; internal set; }

    public bool Contains(System.Numerics.Vector2 worldPoint)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.Clipper.IsClipping && !node.Clipper.ContainsWorldPoint(worldPoint))
                return false;
        }
        return true;
    }
}
