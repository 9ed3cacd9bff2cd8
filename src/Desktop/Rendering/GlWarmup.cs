using Engine.Text;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>
/// Draws a few of each kind of thing a frame draws (pictures filtered and not, faded, text, rounded shapes,
/// gradients) into the hidden window's framebuffer and waits for the driver: a software driver compiles a program
/// for each of them on first use, which would otherwise all fall in the first frame. The first frame then draws the
/// whole window over it.
/// </summary>
internal static class GlWarmup
{
    public static void Run(GRContext gr, SKCanvas canvas)
    {
        using var picture = Picture();
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.Clear(SKColors.Black);
        var linear = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        var mipmapped = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var nearest = new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None);
        var whole = SKRect.Create(picture.Width, picture.Height);
        canvas.DrawImage(picture, 0, 0, nearest);
        canvas.DrawImage(picture, whole, SKRect.Create(10, 10, 50, 30), linear, paint);
        canvas.DrawImage(picture, whole, SKRect.Create(10, 50, 7, 5), mipmapped, paint);
        paint.Color = SKColors.White.WithAlpha(128);
        canvas.DrawImage(picture, whole, SKRect.Create(70, 10, 40, 40), linear, paint);
        paint.Color = SKColors.Coral;
        canvas.DrawRoundRect(SKRect.Create(10, 70, 60, 30), 8, 8, paint);
        canvas.DrawCircle(100, 90, 12, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        canvas.DrawLine(10, 110, 90, 130, paint);
        paint.Style = SKPaintStyle.Fill;
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 140), new SKPoint(0, 200), [SKColors.Gold, SKColors.Red], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            canvas.DrawRoundRect(SKRect.Create(10, 140, 100, 60), 10, 10, paint);
            paint.Shader = null;
        }
        // The game's own face: it is loaded once per process, and the splash needs it next.
        using (var font = new SKFont(FontLibrary.Get(FontWeight.Bold), 28))
        {
            paint.Color = SKColors.White;
            canvas.DrawText("Warm 0123", 10, 240, SKTextAlign.Left, font, paint);
        }
        canvas.Restore();
        canvas.Clear(SKColors.Black);
        gr.Flush(submit: true, synchronous: true);
    }

    private static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.SkyBlue };
        surface.Canvas.DrawCircle(16, 16, 14, paint);
        return surface.Snapshot();
    }
}
