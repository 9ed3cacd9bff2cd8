using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using SkiaSharp;

namespace Tiles.BoardView.Body;

/// <summary>
/// Draws a tile body with its icon and tint as one cached picture, centred on the face. At rest the picture has
/// exactly the tile's device size and lands on whole pixels; while the size changes it is drawn filtered from a
/// picture of a nearby size, so a flight never composes a picture per frame.
/// </summary>
public sealed class TileBodyRenderer : Renderer, IHasAlpha
{
    /// <summary>Sizes in flight snap to steps of this many pixels.</summary>
    private const int FlightStep = 6;

    /// <summary>Larger than any tile can be shown; beyond it the picture is not worth composing.</summary>
    private const float MaxPixels = 2048f;

    private static readonly SKSamplingOptions FlightSampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKSamplingOptions RestingSampling = new(SKFilterMode.Nearest, SKMipmapMode.None);

    private SKRect lastDevice;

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
        var tint = Fx?.Color ?? SKColors.White;
        var icon = Fx?.IconTexture;
        var paint = context.Paint(SKColors.White.WithAlpha((byte)Math.Clamp(Alpha * 255f, 0f, 255f)));
        var upright = m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.ScaleX > 0;
        var resting = upright && MathF.Abs(device.Width - lastDevice.Width) < 0.01f && MathF.Abs(device.Height - lastDevice.Height) < 0.01f;
        lastDevice = device;
        canvas.Save();
        canvas.ResetMatrix();
        if (resting)
        {
            var w = (int)MathF.Round(device.Width);
            var h = (int)MathF.Round(device.Height);
            var image = TileBodyImageCache.ForCurrentRun.Get(body, icon, w, h, tint.WithAlpha(255));
            LastImage = image;
            canvas.DrawImage(image, MathF.Round(device.Left), MathF.Round(device.Top), RestingSampling, paint);
        }
        else
        {
            var w = Math.Max(FlightStep, (int)MathF.Round(device.Width / FlightStep) * FlightStep);
            var h = Math.Max(FlightStep, (int)MathF.Round(device.Height / FlightStep) * FlightStep);
            var image = TileBodyImageCache.ForCurrentRun.Get(body, icon, w, h, tint.WithAlpha(255));
            LastImage = image;
            if (upright)
                canvas.DrawImage(image, new SKRect(0, 0, w, h), device, FlightSampling, paint);
            else
            {
                // Turned (a shuffle): draw through the full matrix.
                canvas.SetMatrix(m);
                canvas.Save();
                canvas.Translate(0, b.Y + b.YMax);
                canvas.Scale(1, -1);
                canvas.DrawImage(image, new SKRect(0, 0, w, h), new SKRect(b.X, b.Y, b.XMax, b.YMax), FlightSampling, paint);
                canvas.Restore();
            }
        }
        canvas.Restore();
    }

    public override bool HitTest(Vector2 worldPoint) => false;
}
