using Engine.Drawing;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Fades, disables or makes click-through a whole subtree.</summary>
public sealed class CanvasGroup : Component, IRenderGroup, IHasAlpha
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Controls below take no input while this is off (they also look disabled).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Graphics below are not hit by pointers while this is off; what lies behind gets the input.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Stops the walk: groups above this one are not consulted.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Combined alpha of the groups over a transform.</summary>
    public static float AlphaOf(Transform transform)
    {
        var result = 1f;
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<CanvasGroup>() is { } group)
            {
                result *= group.alpha;
                if (group.IgnoreParentGroups)
                    break;
            }
        }
        return result;
    }

    public static bool IsInteractable(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<CanvasGroup>() is { } group)
            {
                if (!group.Interactable)
                    return false;
                if (group.IgnoreParentGroups)
                    break;
            }
        }
        return true;
    }

    public static bool BlocksRaycastsAt(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<CanvasGroup>() is { } group)
            {
                if (!group.BlocksRaycasts)
                    return false;
                if (group.IgnoreParentGroups)
                    break;
            }
        }
        return true;
    }
}
