using System.Numerics;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Where a set of renderers is drawn from: a camera, or the screen itself for overlay UI.</summary>
public sealed class DrawView
{
    internal DrawView(Camera? camera, int order)
    {
        Camera = camera;
        Order = order;
    }

    public Camera? Camera { get; }

    /// <summary>Cameras by depth first, the screen overlay last.</summary>
    public int Order { get; internal set; }

    public bool IsOverlay => Camera is null;

    /// <summary>World (y up) to pixels of a surface of the given height (y down).</summary>
    public SKMatrix Matrix(float surfaceHeight) =>
        Camera?.ViewMatrix(surfaceHeight) ?? new SKMatrix(1, 0, 0, 0, -1, surfaceHeight, 0, 0, 1);

    /// <summary>A screen point (pixels, y up) in this view's world units.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => Camera is null ? screen : Camera.ScreenToWorld2D(screen);

    public float PixelsPerUnit => Camera?.PixelsPerUnit ?? 1f;
}
