using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree (or a nested canvas that sorts on its own). Graphics below it draw in hierarchy order,
/// after the canvases of lower sorting layer and order.
/// </summary>
public sealed class Canvas : Behaviour, ISortingGroup
{
    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas with this set sorts by its own layer and order instead of its parent's.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>An outermost screen canvas draws in screen pixels over every camera.</summary>
    public bool IsScreenOverlay => RenderMode == RenderMode.ScreenSpaceOverlay;

    /// <summary>Canvas units to pixels, set from the canvas scaler each layout pass.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The nearest canvas above this one, or none for a root canvas.</summary>
    public Canvas? ParentCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>();

    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>The canvas whose layer and order this one's graphics use.</summary>
    public Canvas SortingCanvas
    {
        get
        {
            var canvas = this;
            while (!canvas.OverrideSorting && canvas.ParentCanvas is { } parent)
                canvas = parent;
            return canvas;
        }
    }

    /// <summary>Makes a screen-space canvas object with a scaler for the 1080 × 1920 design canvas.</summary>
    public static Canvas CreateScreenCanvas(string name, int sortingOrder = 0, float matchWidthOrHeight = 0.5f)
    {
        var go = GameObject.Create<RectTransform>(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = matchWidthOrHeight;
        return canvas;
    }

    protected internal override void OnEnable() => CanvasRegistry.ForCurrentRun.Add(this);

    protected internal override void OnDisable() => CanvasRegistry.ForCurrentRun.Remove(this);

    /// <summary>Fits a root screen canvas to the viewport: bottom-left at the origin, scaled to pixels.</summary>
    internal void FitToScreen(ScreenState screen)
    {
        if (RenderMode != RenderMode.ScreenSpaceOverlay || !IsRootCanvas)
            return;
        var scaler = GetComponent<CanvasScaler>();
        var pixels = screen.Size;
        var scale = scaler?.ComputeScale(pixels) ?? 1f;
        ScaleFactor = scale;
        var rect = RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = pixels / scale;
        rect.AnchoredPosition = Vector2.Zero;
        var s = new Vector3(scale, scale, 1);
        if (rect.LocalScale != s)
            rect.LocalScale = s;
    }
}
