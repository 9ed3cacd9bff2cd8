/*
 * Paints the built-in particle shapes side by side into one image, on the first request for it,
 * and tells callers which square holds each look. A look's enum value is its column, so the
 * painting order must match the order of ParticleLook. The shapes are white because the drawer
 * multiplies them by each particle's colour.
 */
using SkiaSharp;

namespace Engine.Particles;

/// <summary>The run's atlas of built-in particle sprites: white shapes in one strip, drawn once and tinted per particle.</summary>
public sealed class ParticleSprites : IDisposable
{
    public const int Cell = 64;
    private SKImage? atlas;

    public SKImage Atlas => atlas ??= Paint();

    /// <summary>
    /// Star has value 3, so its cell starts at x 192. Image has no cell: its value 5 lands just
    /// past the strip's end.
    /// </summary>
    public static SKRect CellOf(ParticleLook look) => SKRect.Create((int)look * Cell, 0, Cell, Cell);

    private static SKImage Paint()
    {
        // Image's value doubles as the number of built-in shapes, which holds only while it stays
        // last in the enum.
        const int count = (int)ParticleLook.Image;
        using var surface = SKSurface.Create(new SKImageInfo(Cell * count, Cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        const float c = Cell / 2f;

        using (var soft = SKShader.CreateRadialGradient(new SKPoint(c, c), c, [SKColors.White, SKColors.White.WithAlpha(110), SKColors.Transparent], [0f, 0.35f, 1f], SKShaderTileMode.Clamp))
        {
            paint.Shader = soft;
            canvas.DrawCircle(c, c, c, paint);
            // Back to plain white before the shader is disposed, since the next shapes share this
            // paint.
            paint.Shader = null;
        }

        // The two-pixel margin keeps the smoothed rim inside its own cell.
        canvas.DrawCircle(Cell + c, c, c - 2f, paint);
        canvas.DrawRoundRect(SKRect.Create((2 * Cell) + 4, 4, Cell - 8, Cell - 8), 8f, 8f, paint);

        using (var builder = new SKPathBuilder())
        {
            for (var i = 0; i < 10; i++)
            {
                // Even points lie 30 pixels out and odd ones 13.5, giving five tips; the first
                // points straight up, as y runs down here.
                var radius = i % 2 == 0 ? c - 2f : (c - 2f) * 0.45f;
                var angle = (i * MathF.PI / 5f) - (MathF.PI / 2f);
                var point = new SKPoint((3 * Cell) + c + (radius * MathF.Cos(angle)), c + (radius * MathF.Sin(angle)));
                if (i == 0)
                    builder.MoveTo(point);
                else
                    builder.LineTo(point);
            }
            builder.Close();
            using var star = builder.Detach();
            canvas.DrawPath(star, paint);
        }

        using (var spark = SKShader.CreateRadialGradient(new SKPoint(c, c), c, [SKColors.White, SKColors.Transparent], [0.2f, 1f], SKShaderTileMode.Clamp))
        {
            paint.Shader = spark;
            canvas.Save();
            canvas.Translate(4 * Cell, 0);
            // Squashes the circle to a streak 64 wide and 16 high, lying along x, the direction
            // that velocity alignment turns towards the motion.
            canvas.Scale(1f, 0.25f, c, c);
            canvas.DrawCircle(c, c, c, paint);
            canvas.Restore();
            paint.Shader = null;
        }

        return surface.Snapshot();
    }

    public void Dispose() => atlas?.Dispose();
}
