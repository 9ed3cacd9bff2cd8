/*
 * Describes how to build a background: a root carrying ThemeBackground, with a gradient picture as
 * its child, placed in the background sorting layer and open to raycasts so that drags reach it.
 */
using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.Map.Look;

/// <summary>The built-in chapter background: one gradient picture that also takes the drags that scroll the map.</summary>
public static class ThemeBackgroundTemplate
{
    /// <summary>
    /// Each call makes a template with a new id, so callers must keep the one they get to reuse its
    /// pool.
    /// </summary>
    public static MapTemplate<ThemeBackground> Create() => new("ThemeBackground", Build);

    private static ThemeBackground Build(Transform parent)
    {
        var root = new GameObject("ThemeBackground");
        root.Transform.SetParent(parent, worldPositionStays: false);
        var picture = new GameObject("Image");
        picture.Transform.SetParent(root.Transform, worldPositionStays: false);
        var image = picture.AddComponent<MapGradientRenderer>();
        image.SortingLayer = MapLayout.BackgroundLayer;
        image.RaycastTarget = true;
        var background = root.AddComponent<ThemeBackground>();
        background.image = image;
        return background;
    }
}
