using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

public enum ScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}

/// <summary>How a canvas that scales with the screen meets a window of another shape than its reference.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blend width and height on a log scale by <see cref="CanvasScaler.MatchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,

    /// <summary>The whole reference fits; the canvas grows on the longer side.</summary>
    Expand,

    /// <summary>The reference covers the window; the canvas is cropped on the longer side.</summary>
    Shrink,
}

/// <summary>Scales a screen canvas so that a layout made for the reference resolution fits any window.</summary>
public sealed class CanvasScaler : Component
{
    public ScaleMode Mode { get; set; } = ScaleMode.ScaleWithScreenSize;

    /// <summary>The design canvas.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 fits the width, 1 the height; values between blend them on a log scale.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Used by <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public float ComputeScale(Vector2 pixels)
    {
        if (Mode == ScaleMode.ConstantPixelSize)
            return ScaleFactor;
        if (MatchMode == ScreenMatchMode.Expand)
            return MathF.Min(pixels.X / ReferenceResolution.X, pixels.Y / ReferenceResolution.Y);
        if (MatchMode == ScreenMatchMode.Shrink)
            return MathF.Max(pixels.X / ReferenceResolution.X, pixels.Y / ReferenceResolution.Y);
        var logWidth = MathF.Log2(pixels.X / ReferenceResolution.X);
        var logHeight = MathF.Log2(pixels.Y / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * match));
    }
}
