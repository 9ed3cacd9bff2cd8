using System.Numerics;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// What a renderer draws with: the canvas, the view that maps world units (y up) to pixels, and inherited
/// opacity. Renderers set their own transform with <see cref="UseTransform"/> and then draw in local units, y up.
/// </summary>
public sealed class DrawContext
{
    private readonly SKPaint scratch = new() { IsAntialias = true };

    public required SKCanvas Canvas { get; set; }

    /// <summary>The camera drawing, or null for screen-overlay UI (world units are screen pixels there).</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>World to pixels of the surface.</summary>
    public SKMatrix View { get; internal set; } = SKMatrix.Identity;

    /// <summary>Device pixels per world unit, for choosing the resolution of cached art.</summary>
    public float PixelsPerUnit { get; set; } = 1f;

    /// <summary>The device pixels of the whole surface drawn into, whatever part of it the frame is clipped to.</summary>
    public SKRectI SurfaceBounds { get; internal set; }

    /// <summary>
    /// True while a camera is drawn into a still of its own size (<see cref="DrawSystem.RenderCamera"/>), not into
    /// the frame: renderers that keep what they drew last, or cache art by size, should leave that for the frames.
    /// </summary>
    public bool Still { get; internal set; }

    /// <summary>Opacity inherited from render groups and fades, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Device pixels per local unit under the current canvas matrix.</summary>
    public float PixelScale
    {
        get
        {
            var m = Canvas.TotalMatrix;
            return MathF.Sqrt(MathF.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY)));
        }
    }

    /// <summary>Maps local units of the transform (y up) to pixels.</summary>
    public void UseTransform(Transform transform) => Canvas.SetMatrix(View.PreConcat(ToSkMatrix(transform.LocalToWorld)));

    /// <summary>Maps world units (y up) to pixels.</summary>
    public void UseWorld() => Canvas.SetMatrix(View);

    /// <summary>A shared paint reset to the given colour with the context's alpha applied. Valid until the next call.</summary>
    public SKPaint Paint(SKColor color)
    {
        scratch.Reset();
        scratch.IsAntialias = true;
        scratch.Color = color.WithAlpha((byte)Math.Clamp(color.Alpha * Alpha, 0, 255));
        return scratch;
    }

    /// <summary>Draws an image region into a local rectangle (y up) without mirroring it.</summary>
    public void DrawImage(SKImage image, SKRect source, WorldRect destination, SKPaint? paint = null)
    {
        Canvas.Save();
        Canvas.Translate(0, destination.Y + destination.YMax);
        Canvas.Scale(1, -1);
        var dest = new SKRect(destination.X, destination.Y, destination.XMax, destination.YMax);
        Canvas.DrawImage(image, source, dest, SamplingFor(source.Width, destination.Width), paint);
        Canvas.Restore();
    }

    /// <summary>Linear filtering with mipmaps, so art stays smooth at any scale.</summary>
    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Plain linear filtering, for images drawn near their own size (cached vector art).</summary>
    public static SKSamplingOptions NearSizeSampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Mipmaps only when an image is shrunk a lot; near its own size they cost time and blur it.</summary>
    public SKSamplingOptions SamplingFor(float sourceWidth, float localWidth)
    {
        var shown = localWidth * PixelScale;
        return sourceWidth > 0 && shown >= sourceWidth * 0.5f ? NearSizeSampling : Sampling;
    }

    /// <summary>The 2D part of a transform matrix; depth is dropped, as an orthographic view does.</summary>
    public static SKMatrix ToSkMatrix(Matrix4x4 m) => new(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);
}
