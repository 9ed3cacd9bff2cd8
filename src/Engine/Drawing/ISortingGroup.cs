namespace Engine.Drawing;

/// <summary>
/// A component whose renderers below it sort as one block (a UI canvas): the block takes the group's layer and
/// order, and inside it renderers keep their hierarchy order. A nested group starts a new block only when it
/// overrides sorting.
/// </summary>
public interface ISortingGroup
{
    int SortingLayer { get; }

    int SortingOrder { get; }

    /// <summary>For a nested group: sort on its own rather than as part of the enclosing block.</summary>
    bool OverrideSorting { get; }

    /// <summary>For an outermost group: draw in screen pixels over every camera rather than through a camera.</summary>
    bool IsScreenOverlay { get; }
}

/// <summary>Restricts what the renderers below it draw and receive to an area (a mask or a rect mask).</summary>
public interface IClipper
{
    /// <summary>False while the clipper is switched off; its renderers then draw unclipped.</summary>
    bool IsClipping { get; }

    /// <summary>Clips the canvas, which maps world units (y up) to pixels.</summary>
    void ApplyClip(DrawContext context);

    bool ContainsWorldPoint(System.Numerics.Vector2 worldPoint);

    /// <summary>
    /// A number that changes whenever the clip's shape in the world does; false, the default, when it cannot be
    /// told (what it clips is then drawn again every frame on a surface that keeps its pixels).
    /// </summary>
    bool TryGetClipLook(out int look)
    {
        look = 0;
        return false;
    }
}

/// <summary>Fades and blocks the renderers below it as one (a canvas group).</summary>
public interface IRenderGroup
{
    float Alpha { get; }

    /// <summary>False lets pointer input pass through everything below it.</summary>
    bool BlocksRaycasts { get; }

    /// <summary>True stops the alpha and raycast blocking of enclosing groups from applying below it.</summary>
    bool IgnoreParentGroups { get; }
}
