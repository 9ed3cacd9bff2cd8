using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Draws sprites into local rectangles (y up): whole, or sliced with unscaled borders.</summary>
public static class SpriteDrawing
{
    /// <summary>Prepares a paint for an image with a tint, the context's alpha and an optional material.</summary>
    public static SKPaint TintPaint(DrawContext context, SKColor tint, TintFilter filter)
    {
        var paint = context.Paint(SKColors.White.WithAlpha(tint.Alpha));
        paint.ColorFilter = filter.For(tint);
        return paint;
    }

    /// <summary>
    /// The whole sprite stretched over the rectangle. <paramref name="resting"/> says the sprite is shown at the
    /// same size as last frame: upright vector art is then drawn from a raster of exactly its size, pixel for pixel.
    /// </summary>
    public static void DrawSimple(DrawContext context, Sprite sprite, WorldRect rect, SKPaint paint, Material? material = null, bool resting = false)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        // Off the surface (a map's far end, a first frame before the camera fits the window): nothing to rasterise.
        if (material is null && !IsOnSurface(context.Canvas, rect))
            return;
        var scale = context.PixelScale * MathF.Max(rect.Width / sprite.Rect.Width, rect.Height / sprite.Rect.Height);
        if (material is null && sprite.Source is SvgImage svg && TryDrawTiled(context, svg, sprite, rect, paint, scale))
            return;
        if (resting && material is null && TryDrawPixelExact(context, sprite, rect, paint, scale))
            return;
        var image = sprite.GetImage(scale, out var source);
        if (material is not null && ApplyMaterial(material, paint, image, source, rect, scale))
        {
            context.Canvas.DrawRect(new SKRect(rect.X, rect.Y, rect.XMax, rect.YMax), paint);
            return;
        }
        context.DrawImage(image, source, rect, paint);
    }

    private static readonly SKSamplingOptions PixelCopy = new(SKFilterMode.Nearest, SKMipmapMode.None);

    /// <summary>Vector art far larger than what is seen of it, drawn from tiles of its raster (<see cref="SvgImage.TryDrawTiled"/>).</summary>
    private static bool TryDrawTiled(DrawContext context, SvgImage svg, Sprite sprite, WorldRect rect, SKPaint paint, float scale)
    {
        var canvas = context.Canvas;
        canvas.Save();
        // As an image is drawn: flipped once, so the picture's rows run top to bottom.
        canvas.Translate(0, rect.Y + rect.YMax);
        canvas.Scale(1, -1);
        var drawn = svg.TryDrawTiled(canvas, sprite.Rect, new SKRect(rect.X, rect.Y, rect.XMax, rect.YMax), scale, context.SamplingFor(sprite.Rect.Width * scale, rect.Width), paint);
        canvas.Restore();
        return drawn;
    }

    /// <summary>Whether any of a local rectangle lands inside the canvas's clip, as far as its device bounds tell.</summary>
    public static bool IsOnSurface(SKCanvas canvas, WorldRect rect)
    {
        var device = canvas.TotalMatrix.MapRect(new SKRect(rect.X, rect.Y, rect.XMax, rect.YMax));
        var clip = canvas.DeviceClipBounds;
        return device.Right > clip.Left && device.Left < clip.Right && device.Bottom > clip.Top && device.Top < clip.Bottom;
    }

    /// <summary>
    /// Nine patches: corners keep their size (<paramref name="unitsPerPixel"/> local units per source pixel), edges
    /// stretch one way, the centre both. Borders shrink evenly when the rectangle is smaller than they are.
    /// </summary>
    public static void DrawSliced(DrawContext context, Sprite sprite, WorldRect rect, SKPaint paint, float unitsPerPixel, bool fillCenter = true)
    {
        var border = sprite.Border;
        if (border.IsEmpty)
        {
            DrawSimple(context, sprite, rect, paint);
            return;
        }
        var left = border.Left * unitsPerPixel;
        var right = border.Right * unitsPerPixel;
        var bottom = border.Bottom * unitsPerPixel;
        var top = border.Top * unitsPerPixel;
        var shrinkX = left + right > rect.Width && left + right > 0 ? rect.Width / (left + right) : 1f;
        var shrinkY = top + bottom > rect.Height && top + bottom > 0 ? rect.Height / (top + bottom) : 1f;
        left *= shrinkX;
        right *= shrinkX;
        bottom *= shrinkY;
        top *= shrinkY;

        var scale = context.PixelScale / MathF.Max(unitsPerPixel, 1e-6f);
        var image = sprite.GetImage(scale, out var src);
        var k = src.Width / sprite.Rect.Width;
        var canvas = context.Canvas;
        if (fillCenter && TryDrawLattice(canvas, image, src, border, k, rect, unitsPerPixel, paint))
            return;
        var sampling = context.SamplingFor(k, unitsPerPixel);
        canvas.Save();
        // Antialiased patch edges leave hairline seams between the patches; aliased ones tile exactly.
        var antialias = paint.IsAntialias;
        paint.IsAntialias = false;
        // Flip once so source rows run top to bottom like the destination below.
        canvas.Translate(0, rect.Y + rect.YMax);
        canvas.Scale(1, -1);
        Span<float> sx = [src.Left, src.Left + (border.Left * k), src.Right - (border.Right * k), src.Right];
        Span<float> sy = [src.Top, src.Top + (border.Top * k), src.Bottom - (border.Bottom * k), src.Bottom];
        Span<float> dx = [rect.X, rect.X + left, rect.XMax - right, rect.XMax];
        Span<float> dy = [rect.Y, rect.Y + top, rect.YMax - bottom, rect.YMax];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!fillCenter && row == 1 && column == 1)
                    continue;
                var s = new SKRect(sx[column], sy[row], sx[column + 1], sy[row + 1]);
                var d = new SKRect(dx[column], dy[row], dx[column + 1], dy[row + 1]);
                if (s.Width <= 0 || s.Height <= 0 || d.Width <= 0 || d.Height <= 0)
                    continue;
                canvas.DrawImage(image, s, d, sampling, paint);
            }
        }
        paint.IsAntialias = antialias;
        canvas.Restore();
    }

    // Division arrays for the lattice, reused: one or two cuts a side.
    [ThreadStatic]
    private static int[][]? cuts;

    /// <summary>
    /// Nine patches in one lattice draw: each patch samples only its own part of the image, so a stretched middle
    /// never picks up the border's colour at its edges, and the patches meet without seams. Skia shrinks the
    /// borders evenly when the rectangle is smaller than they are.
    /// </summary>
    private static bool TryDrawLattice(SKCanvas canvas, SKImage image, SKRect src, SpriteBorder border, float k, WorldRect rect, float unitsPerPixel, SKPaint paint)
    {
        var bounds = SKRectI.Round(src);
        var left = (int)MathF.Round(border.Left * k);
        var right = (int)MathF.Round(border.Right * k);
        var top = (int)MathF.Round(border.Top * k);
        var bottom = (int)MathF.Round(border.Bottom * k);
        if (left + right >= bounds.Width || top + bottom >= bounds.Height || k <= 0)
            return false;
        cuts ??= [new int[1], new int[2], new int[1], new int[2]];
        var xs = Cuts(cuts, 0, bounds.Left, bounds.Right, left, right);
        var ys = Cuts(cuts, 2, bounds.Top, bounds.Bottom, top, bottom);
        // One image pixel is this many local units, so a border of n source pixels spans n × unitsPerPixel.
        var unitsPerImagePixel = unitsPerPixel / k;
        canvas.Save();
        canvas.Translate(rect.X, rect.YMax);
        canvas.Scale(unitsPerImagePixel, -unitsPerImagePixel);
        var lattice = new SKLattice { XDivs = xs, YDivs = ys, Bounds = bounds };
        // Patch edges must not be antialiased, or hairline seams show between them.
        var antialias = paint.IsAntialias;
        paint.IsAntialias = false;
        canvas.DrawImageLattice(image, lattice, new SKRect(0, 0, rect.Width / unitsPerImagePixel, rect.Height / unitsPerImagePixel), SKFilterMode.Linear, paint);
        paint.IsAntialias = antialias;
        canvas.Restore();
        return true;
    }

    /// <summary>Cuts at the fixed borders; a cut at the start makes the first patch the stretched one.</summary>
    private static int[] Cuts(int[][] pool, int slot, int start, int end, int before, int after)
    {
        if (after <= 0)
        {
            pool[slot][0] = start + before;
            return pool[slot];
        }
        pool[slot + 1][0] = start + before;
        pool[slot + 1][1] = end - after;
        return pool[slot + 1];
    }

    /// <summary>
    /// Upright (or turned half round) and unskewed on screen: draws an exact-size raster into the rectangle's own
    /// edges, each rounded to the nearest whole pixel; the raster path copies it across without filtering. Pieces
    /// laid edge to edge thus meet on one whole pixel, with neither a gap nor a half-covered column between them.
    /// The picture moves by at most half a pixel and stretches by at most one.
    /// </summary>
    private static bool TryDrawPixelExact(DrawContext context, Sprite sprite, WorldRect rect, SKPaint paint, float scale)
    {
        var canvas = context.Canvas;
        var m = canvas.TotalMatrix;
        var size = MathF.Abs(m.ScaleX);
        // A half turn leaves rounding dust in the skew.
        if (MathF.Abs(m.SkewX) > 1e-4f * size || MathF.Abs(m.SkewY) > 1e-4f * size || m.Persp0 != 0 || m.Persp1 != 0 || size == 0
            || MathF.Abs(m.ScaleX + m.ScaleY) > 1e-4f * size)
            return false;
        var device = m.MapRect(new SKRect(rect.X, rect.Y, rect.XMax, rect.YMax));
        var edges = new SKRect(PixelEdge(device.Left), PixelEdge(device.Top), PixelEdge(device.Right), PixelEdge(device.Bottom));
        if (edges.Width < 1 || edges.Height < 1 || MathF.Abs(edges.Width - device.Width) > 1.01f || MathF.Abs(edges.Height - device.Height) > 1.01f)
            return false;
        var image = sprite.GetImage(scale * edges.Width / device.Width, out var source, exact: true);
        // Across, the raster's picture spans exactly the whole pixels (its own width can round a pixel over).
        source = SKRect.Create(source.Left, source.Top, edges.Width, source.Height);
        if (source.Right > image.Width + 0.01f)
            return false;
        // Pixel for pixel, filtering reads each source pixel at its centre: a plain copy gives the same pixels for less.
        var sampling = source.Height == edges.Height && source.Left == MathF.Floor(source.Left) && source.Top == MathF.Floor(source.Top)
            ? PixelCopy
            : DrawContext.NearSizeSampling;
        canvas.Save();
        canvas.ResetMatrix();
        if (m.ScaleX < 0)
        {
            // Turned half round: the same whole pixels, read backwards both ways.
            canvas.Translate(edges.Right, edges.Bottom);
            canvas.Scale(-1, -1);
            canvas.DrawImage(image, source, SKRect.Create(0, 0, edges.Width, edges.Height), sampling, paint);
        }
        else
            canvas.DrawImage(image, source, edges, sampling, paint);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// The whole pixel nearest an edge, halves rounded up. The edge is first taken to a 64th of a pixel, so that two
    /// pieces whose shared edge comes out of their transforms a hair apart round it alike.
    /// </summary>
    private static float PixelEdge(float x) => MathF.Floor((MathF.Round(x * 64f) / 64f) + 0.5f);

    private static bool ApplyMaterial(Material material, SKPaint paint, SKImage image, SKRect source, WorldRect rect, float pixelScale)
    {
        // Image pixels (y down) to the local rectangle (y up).
        var sx = rect.Width / source.Width;
        var sy = rect.Height / source.Height;
        var matrix = new SKMatrix(sx, 0, rect.X - (source.Left * sx), 0, -sy, rect.YMax + (source.Top * sy), 0, 0, 1);
        return material.Apply(paint, image, matrix, pixelScale);
    }
}

/// <summary>A renderer's colour filter for its tint, remade only when the tint changes.</summary>
public sealed class TintFilter : IDisposable
{
    private SKColor color = SKColors.White;
    private SKColorFilter? filter;

    public SKColorFilter? For(SKColor tint)
    {
        var opaque = tint.WithAlpha(255);
        if (opaque == SKColors.White)
            return null;
        if (filter is null || opaque != color)
        {
            filter?.Dispose();
            color = opaque;
            filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }
        return filter;
    }

    public void Dispose()
    {
        filter?.Dispose();
        filter = null;
    }
}
