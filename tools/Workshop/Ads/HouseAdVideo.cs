/*
 * Draws a 36-frame loop in memory and returns each frame as RGBA bytes, the layout GifWriter
 * reads. Frames gives each picture a time t from 0 up to but not including 1, and Frame derives
 * all motion from t alone, so no state passes between frames. Hill and Tile draw onto the canvas
 * that Frame owns, from back to front.
 */
using SkiaSharp;

namespace Workshop.Ads;

/// <summary>The house video: a meadow at sunrise where a cream tile hops over the hills and lands by its twin.</summary>
internal static class HouseAdVideo
{
    public const int Width = 270;
    public const int Height = 480;
    public const int FrameCount = 36;
    /// <summary>
    /// 36 frames of 8 hundredths of a second make a loop of 2.88 seconds.
    /// </summary>
    public const int DelayCentiseconds = 8;

    public static IReadOnlyList<byte[]> Frames()
    {
        var frames = new List<byte[]>(FrameCount);
        for (var i = 0; i < FrameCount; i++)
            frames.Add(Frame(i / (float)FrameCount));
        return frames;
    }

    private static byte[] Frame(float t)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [new SKColor(0x6F, 0xD0, 0xF8), new SKColor(0xFF, 0xE6, 0xB0)], SKShaderTileMode.Clamp) };
            canvas.DrawRect(0, 0, Width, Height, sky);
            using var sun = new SKPaint { Color = new SKColor(0xFF, 0xD2, 0x3F), IsAntialias = true };
            // A full sine period brings the sun back to its starting height when the loop
            // restarts; it moves between y 80 and 100.
            canvas.DrawCircle(210, 90 - 10 * MathF.Sin(t * MathF.PI * 2), 34, sun);
            Hill(canvas, 330, new SKColor(0x8E, 0xD6, 0x4A), t * 40);
            // The opposite sign slides the front hill right while the back one slides left.
            Hill(canvas, 380, new SKColor(0x5E, 0xB8, 0x2E), -t * 60);
            // The absolute value turns one sine period into two hops per loop. At t = 0.25 the
            // tile is at its peak, y = 330 - 120 = 210.
            var hop = MathF.Abs(MathF.Sin(t * MathF.PI * 2));
            Tile(canvas, 70 + 90 * t, 330 - 120 * hop, -20 + 40 * t);
            Tile(canvas, 190, 340, 0);
            using var font = new SKFont(SKTypeface.Default, 24) { Embolden = true };
            using var ink = new SKPaint { Color = new SKColor(0x5A, 0x2A, 0x0A), IsAntialias = true };
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // The dark copy, 2 pixels right and down, must come first so that the white text lies
            // over it as if shadowed.
            canvas.DrawText("Match the meadow!", Width / 2f + 2, 172, SKTextAlign.Center, font, ink);
            canvas.DrawText("Match the meadow!", Width / 2f, 170, SKTextAlign.Center, font, white);
        }
        return bitmap.Bytes;
    }

    private static void Hill(SKCanvas canvas, float top, SKColor colour, float shift)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, Height);
        // Width is a multiple of the step, so the last wave point lands on the right edge. The
        // crest stays within 18 pixels of top.
        for (var x = 0; x <= Width; x += 10)
            builder.LineTo(x, top + 18 * MathF.Sin((x + shift) / 40f));
        builder.LineTo(Width, Height);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private static void Tile(SKCanvas canvas, float x, float y, float angle)
    {
        canvas.Save();
        // Moving before rotating makes the tile turn about its own centre, because the shapes
        // below are drawn around (0, 0). Save and Restore keep this from shifting later drawing.
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        using var side = new SKPaint { Color = new SKColor(0xD9, 0xB0, 0x78), IsAntialias = true };
        using var face = new SKPaint { Color = new SKColor(0xFF, 0xF4, 0xDC), IsAntialias = true };
        using var leaf = new SKPaint { Color = new SKColor(0x3E, 0xA0, 0x1E), IsAntialias = true };
        // Reaches 10 pixels below the face drawn over it, which leaves a visible lower edge.
        canvas.DrawRoundRect(new SKRect(-28, -30, 28, 40), 10, 10, side);
        canvas.DrawRoundRect(new SKRect(-28, -38, 28, 30), 10, 10, face);
        canvas.DrawOval(new SKRect(-12, -20, 12, 10), leaf);
        canvas.Restore();
    }
}
