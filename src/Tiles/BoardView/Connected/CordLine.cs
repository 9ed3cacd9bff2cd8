using Tiles.BoardView.Body;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Connected;

/// <summary>
/// One fiber of a cord, drawn as a smooth curve from its anchor through its bend to its end, in world units: a dark
/// rim, the fiber's colour and a light line along its upper edge. The shader inputs shape it: "_Progress" tears it
/// back from its end towards the anchor, "_Threshold" below one half makes it glow like an ember, and
/// "_DarkeningFactor" dims it.
/// </summary>
public sealed class CordLine : Renderer
{
    public const string ProgressProperty = "_Progress";
    public const string ThresholdProperty = "_Threshold";
    public const string DarkeningFactorProperty = "_DarkeningFactor";

    private static readonly SKColor Ember = new(0xFF, 0xB0, 0x48);
    private const int Samples = 12;
    private const int MaxPixels = 2048;
    private static readonly SKSamplingOptions Copy = new(SKFilterMode.Nearest, SKMipmapMode.None);
    private readonly SKPoint[] points = new SKPoint[Samples + 1];
    private SKImage? cached;
    private SKPointI cachedAt;
    private Look cachedLook;
    private long cachedFrame;

    public Vector3 StartPoint { get; set; }

    public Vector3 MiddlePoint { get; set; }

    public Vector3 EndPoint { get; set; }

    public float Width { get; set; } = 5f;

    public float WidthMultiplier { get; set; } = 1f;

    public SKColor Color { get; set; } = new(0xD9, 0x9A, 0x4E);

    public SKColor RimColor { get; set; } = new(0x5A, 0x2E, 0x12);

    /// <summary>Per-line shader inputs ("_Progress", "_Threshold", "_DarkeningFactor").</summary>
    public Material Block { get; } = new(Shader.Default, "Cord");

    public void SetPositions(Vector3 start, Vector3 middle, Vector3 end)
    {
        StartPoint = start;
        MiddlePoint = middle;
        EndPoint = end;
    }

    public override void Draw(DrawContext context)
    {
        var progress = Math.Clamp(Block.GetFloat(ProgressProperty), 0f, 1f);
        if (progress >= 0.999f)
            return;
        context.UseWorld();
        var look = new Look(context.Canvas.TotalMatrix, StartPoint, MiddlePoint, EndPoint, Width * WidthMultiplier, progress,
            Math.Clamp(Block.GetFloat(DarkeningFactorProperty), 0f, 1f), Block.GetFloat(ThresholdProperty), Color, RimColor, context.Alpha);
        // A cord at rest looks the same frame after frame: stroking it is costly, copying its picture is not.
        if (cached is null || look != cachedLook)
        {
            cached?.Dispose();
            cached = Rasterize(context, look, out cachedAt);
            cachedLook = look;
            cachedFrame = Time.FrameCount;
        }
        if (cached is null)
        {
            Stroke(context, look);
            return;
        }
        context.Canvas.ResetMatrix();
        // Still from one frame to the next: drawn from the tiles' shared page, so it does not break their batch.
        if (Time.FrameCount != cachedFrame)
        {
            var shared = TileBodyImageCache.ForCurrentRun.GetShared(cached, Time.FrameCount);
            context.Canvas.DrawImage(shared.Image, shared.Source, SKRect.Create(cachedAt.X, cachedAt.Y, cached.Width, cached.Height), Copy);
            return;
        }
        context.Canvas.DrawImage(cached, cachedAt.X, cachedAt.Y, Copy);
    }

    /// <summary>
    /// Where the curve runs with its rim and highlight, in the object's local units (it is drawn in world units),
    /// and all its pixels depend on; nothing once it is torn away.
    /// </summary>
    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = default;
        var progress = Math.Clamp(Block.GetFloat(ProgressProperty), 0f, 1f);
        look = 0;
        if (progress >= 0.999f)
            return true;
        var shape = new Look(SKMatrix.Identity, StartPoint, MiddlePoint, EndPoint, Width * WidthMultiplier, progress,
            Math.Clamp(Block.GetFloat(DarkeningFactorProperty), 0f, 1f), Block.GetFloat(ThresholdProperty), Color, RimColor, 1f);
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;
        Sample(shape);
        // Half the rim's stroke, the highlight's offset, and a little for antialiasing.
        var reach = ((shape.Width + 2.6f) / 2) + (0.2f * shape.Width) + 2f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in points)
        {
            min = Vector2.Min(min, new Vector2(point.X, point.Y));
            max = Vector2.Max(max, new Vector2(point.X, point.Y));
        }
        min -= new Vector2(reach);
        max += new Vector2(reach);
        var localMin = new Vector2(float.MaxValue);
        var localMax = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var local = Vector3.Transform(new Vector3(corner, 0), toLocal);
            localMin = Vector2.Min(localMin, new Vector2(local.X, local.Y));
            localMax = Vector2.Max(localMax, new Vector2(local.X, local.Y));
        }
        localBounds = new WorldRect(localMin.X, localMin.Y, localMax.X - localMin.X, localMax.Y - localMin.Y);
        look = shape.GetHashCode();
        return true;
    }

    /// <summary>The cord drawn once into a picture on whole device pixels; null when it is too large to be worth it.</summary>
    private SKImage? Rasterize(DrawContext context, Look look, out SKPointI at)
    {
        at = default;
        var m = look.Matrix;
        Sample(look);
        var scale = MathF.Sqrt(MathF.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY)));
        var first = m.MapPoint(points[0]);
        var bounds = new SKRect(first.X, first.Y, first.X, first.Y);
        foreach (var point in points.AsSpan(0, Samples + 1))
        {
            var p = m.MapPoint(point);
            bounds = SKRect.Union(bounds, new SKRect(p.X, p.Y, p.X, p.Y));
        }
        bounds.Inflate(((look.Width + 2.6f) * scale) + 2f, ((look.Width + 2.6f) * scale) + 2f);
        var left = (int)MathF.Floor(bounds.Left);
        var top = (int)MathF.Floor(bounds.Top);
        var width = (int)MathF.Ceiling(bounds.Right) - left;
        var height = (int)MathF.Ceiling(bounds.Bottom) - top;
        if (width < 1 || height < 1 || width > MaxPixels || height > MaxPixels)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-left, -top);
        surface.Canvas.Concat(m);
        var target = context.Canvas;
        context.Canvas = surface.Canvas;
        try
        {
            Stroke(context, look);
        }
        finally
        {
            context.Canvas = target;
        }
        at = new SKPointI(left, top);
        return surface.Snapshot();
    }

    /// <summary>The curve up to 1 - progress: the torn part recoils into the anchor.</summary>
    private void Sample(Look look)
    {
        var reach = 1f - look.Progress;
        for (var i = 0; i <= Samples; i++)
        {
            var t = reach * i / Samples;
            var a = Vector3.Lerp(look.Start, look.Middle, t);
            var b = Vector3.Lerp(look.Middle, look.End, t);
            var point = Vector3.Lerp(a, b, t);
            points[i] = new SKPoint(point.X, point.Y);
        }
    }

    private void Stroke(DrawContext context, Look look)
    {
        Sample(look);
        var progress = look.Progress;
        var width = look.Width * (1f - (0.5f * progress));
        var fade = (byte)(255 * (1f - (progress * progress)));
        var burn = Math.Clamp((0.5f - look.Threshold) * 2f, 0f, 1f);
        var color = Dim(EffectDrawing.Mix(look.Color, Ember, burn), look.Darkening).WithAlpha(fade);
        // One path with round joins, where points drawn as a polygon are stroked and filled a segment at a time.
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close: false);
        using var curve = builder.Detach();
        Stroke(context, curve, Dim(look.Rim, look.Darkening).WithAlpha(fade), width + 2.6f);
        Stroke(context, curve, color, width);
        Highlight(context, curve, width, fade, look.Darkening);
    }

    private void Highlight(DrawContext context, SKPath curve, float width, byte fade, float darkening)
    {
        var light = Dim(EffectDrawing.Mix(Color, SKColors.White, 0.55f), darkening).WithAlpha((byte)(fade * 0.8f));
        context.Canvas.Save();
        context.Canvas.Translate(-width * 0.12f, width * 0.2f);
        Stroke(context, curve, light, width * 0.32f);
        context.Canvas.Restore();
    }

    private static void Stroke(DrawContext context, SKPath curve, SKColor color, float width)
    {
        var paint = context.Paint(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        context.Canvas.DrawPath(curve, paint);
    }

    private static SKColor Dim(SKColor c, float darkening)
    {
        var k = 1f - (0.5f * darkening);
        return new SKColor((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);
    }

    protected override void OnDestroy()
    {
        Block.Dispose();
        cached?.Dispose();
        cached = null;
    }

    /// <summary>Everything the cord's pixels depend on.</summary>
    private readonly record struct Look(SKMatrix Matrix, Vector3 Start, Vector3 Middle, Vector3 End, float Width, float Progress,
        float Darkening, float Threshold, SKColor Color, SKColor Rim, float Alpha);
}
