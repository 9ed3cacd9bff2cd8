using System.Runtime.CompilerServices;

namespace Tiles.BoardView.Body;

/// <summary>
/// Draws a tile body with its icon and tint as one cached picture, centred on the face. At rest the picture has
/// exactly the tile's device size and lands on whole pixels; while the size or tint changes it is drawn filtered
/// from a picture of a nearby size step, tinted as it is drawn, so a flight or a fading tint never composes a picture
/// per frame. Pictures are never composed beyond a few hundred pixels: a tile flying past the camera is huge only
/// for a moment, and its filtered art at that size would cost seconds.
/// </summary>
public sealed class TileBodyRenderer : Renderer, IHasAlpha
{
    /// <summary>Sizes in flight snap to steps of a quarter power of two.</summary>
    private const float FlightStepsPerOctave = 4f;

    /// <summary>The smallest picture a flight uses.</summary>
    private const float MinFlightPixels = 8f;

    /// <summary>The widest picture composed in flight; larger sizes are drawn scaled up from it.</summary>
    internal const float MaxFlightPixels = 256f;

    /// <summary>The widest picture composed for a tile at rest; beyond it the tile is drawn as in flight.</summary>
    internal const float MaxRestingPixels = 512f;

    /// <summary>Larger than any tile can be shown; beyond it the picture is not worth composing.</summary>
    private const float MaxPixels = 2048f;

    private static readonly SKSamplingOptions FlightSampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKSamplingOptions RestingSampling = new(SKFilterMode.Nearest, SKMipmapMode.None);
    private static readonly SKSamplingOptions StillSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private SKRect lastDevice;
    private SKColor lastTint;
    private SKRect priorDevice;
    private SKColor priorTint;
    private long drawnFrame = -1;
    // Frames drawn from a picture of a nearby size step: the one after the last of them is drawn again, at rest.
    private int flightDraws;

    /// <summary>Where the body was drawn last, in device pixels.</summary>
    public SKRect LastDevice => lastDevice;

    /// <summary>The cached picture drawn last; null before the first draw.</summary>
    public SKImage? LastImage { get; private set; }

    public TileViewBodyFXController? Fx { get; set; }

    public Sprite? Body { get; set; }

    public float Alpha { get; set; } = 1f;

    /// <summary>The body's rectangle in local units (y up), with the face's centre at the origin.</summary>
    public WorldRect LocalBounds { get; set; } = new(-57, -72, 124, 128);

    public override void Draw(DrawContext context)
    {
        if (Body is not { } body || Alpha <= 0f)
            return;
        context.UseTransform(Transform);
        var canvas = context.Canvas;
        var m = canvas.TotalMatrix;
        var b = LocalBounds;
        var device = m.MapRect(new SKRect(b.X, b.Y, b.XMax, b.YMax));
        if (device.Width < 1 || device.Height < 1 || device.Width > MaxPixels || device.Height > MaxPixels)
            return;
        var tint = (Fx?.Color ?? SKColors.White).WithAlpha(255);
        var icon = Fx?.IconTexture;
        var paint = context.Paint(SKColors.White.WithAlpha((byte)Math.Clamp(Alpha * 255f, 0f, 255f)));
        var upright = m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.ScaleX > 0;
        if (context.Still)
        {
            DrawStill(canvas, m, device, body, icon, tint, paint, upright);
            return;
        }
        // Drawn twice in a frame (a screenshot of it), both compare with the frame before, and look the same.
        if (drawnFrame != Time.FrameCount)
        {
            drawnFrame = Time.FrameCount;
            priorDevice = lastDevice;
            priorTint = lastTint;
        }
        var steadyTint = tint == priorTint;
        var resting = upright && steadyTint && device.Width <= MaxRestingPixels && device.Height <= MaxRestingPixels
            && MathF.Abs(device.Width - priorDevice.Width) < 0.01f && MathF.Abs(device.Height - priorDevice.Height) < 0.01f;
        lastDevice = device;
        lastTint = tint;
        // Off screen (a deal's far row, or a first frame before the camera fits the window): nothing to compose.
        if (!canvas.DeviceClipBounds.IntersectsWith(SKRectI.Ceiling(device)))
            return;
        canvas.Save();
        canvas.ResetMatrix();
        if (resting)
        {
            var w = (int)MathF.Round(device.Width);
            var h = (int)MathF.Round(device.Height);
            var picture = TileBodyImageCache.ForCurrentRun.GetResting(body, icon, w, h, tint, Time.FrameCount);
            LastImage = picture.Own;
            var at = SKRect.Create(MathF.Round(device.Left), MathF.Round(device.Top), w, h);
            canvas.DrawImage(picture.Image, picture.Source, at, RestingSampling, paint);
        }
        else
        {
            // Only a change of size or tint keeps an upright tile from its picture at rest.
            if (upright && device.Width <= MaxRestingPixels && device.Height <= MaxRestingPixels)
                flightDraws++;
            // A tint on its way somewhere is applied as the picture is drawn; the white picture serves every step.
            using var filter = steadyTint || tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            paint.ColorFilter = filter;
            var (w, h) = FlightSize(device.Width, b);
            var image = TileBodyImageCache.ForCurrentRun.Get(body, icon, w, h, filter is null ? tint : SKColors.White);
            LastImage = image;
            DrawFiltered(canvas, image, m, device, upright, FlightSampling, paint);
            paint.ColorFilter = null;
        }
        canvas.Restore();
    }

    /// <summary>
    /// The tile in a still drawn apart from the frames (the small one blurred behind a level's end): filtered from
    /// the white picture of the power of two at or above its size, tinted as it is drawn, so stills at any board's
    /// scale share a few pictures instead of rasterising every icon again at each one's size. It leaves the size it
    /// rests at untouched, so the next frame still finds the tile at rest.
    /// </summary>
    private void DrawStill(SKCanvas canvas, SKMatrix m, SKRect device, Sprite body, Sprite? icon, SKColor tint, SKPaint paint, bool upright)
    {
        if (!canvas.DeviceClipBounds.IntersectsWith(SKRectI.Ceiling(device)))
            return;
        canvas.Save();
        canvas.ResetMatrix();
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        var (w, h) = SizeStep(device.Width, LocalBounds, 1f);
        var image = TileBodyImageCache.ForCurrentRun.GetStill(body, icon, w, h);
        DrawFiltered(canvas, image, m, device, upright, StillSampling, paint);
        paint.ColorFilter = null;
        canvas.Restore();
    }

    private void DrawFiltered(SKCanvas canvas, SKImage image, SKMatrix m, SKRect device, bool upright, SKSamplingOptions sampling, SKPaint paint)
    {
        var whole = new SKRect(0, 0, image.Width, image.Height);
        if (upright)
        {
            canvas.DrawImage(image, whole, device, sampling, paint);
            return;
        }
        // Turned (a shuffle): draw through the full matrix.
        var b = LocalBounds;
        canvas.SetMatrix(m);
        canvas.Save();
        canvas.Translate(0, b.Y + b.YMax);
        canvas.Scale(1, -1);
        canvas.DrawImage(image, whole, new SKRect(b.X, b.Y, b.XMax, b.YMax), sampling, paint);
        canvas.Restore();
    }

    /// <summary>
    /// The picture size for a tile shown <paramref name="deviceWidth"/> pixels wide: the size step at or above it,
    /// at most <see cref="MaxFlightPixels"/>, in the body's own proportions, so a flight reuses a handful of pictures.
    /// </summary>
    internal static (int Width, int Height) FlightSize(float deviceWidth, WorldRect bounds) => SizeStep(deviceWidth, bounds, FlightStepsPerOctave);

    private static (int Width, int Height) SizeStep(float deviceWidth, WorldRect bounds, float stepsPerOctave)
    {
        var width = Math.Clamp(MathF.Abs(deviceWidth), MinFlightPixels, MaxFlightPixels);
        var step = MathF.Ceiling((MathF.Log2(width) * stepsPerOctave) - 1e-4f);
        width = MathF.Min(MaxFlightPixels, MathF.Pow(2f, step / stepsPerOctave));
        var w = (int)MathF.Ceiling(width);
        var h = Math.Max(1, (int)MathF.Round(w * bounds.Height / bounds.Width));
        return (w, h);
    }

    /// <summary>
    /// Its pictures, tint and opacity. A frame drawn in flight changes the look, so the frame after a tile comes to
    /// rest draws it again from its sharp picture at rest, though it no longer moves.
    /// </summary>
    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = LocalBounds;
        look = HashCode.Combine(Body is null ? 0 : RuntimeHelpers.GetHashCode(Body), Fx?.IconTexture is { } icon ? RuntimeHelpers.GetHashCode(icon) : 0,
            Fx?.Color ?? SKColors.White, Alpha, flightDraws);
        return true;
    }

    public override bool HitTest(Vector2 worldPoint) => false;
}
