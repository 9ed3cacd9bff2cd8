/*
 * Draw makes up to three passes with one paint, and Pass walks the placed runs in each. A run's
 * text blob is built when first drawn and kept on the run, so later passes and frames reuse it.
 * The paint is reset between passes, because a blur or stroke left on it would show in the next
 * one.
 */
using SkiaSharp;

namespace Engine.Text;

/// <summary>Paints a layout: shadow, then outline, then fill, each pass over all runs so outlines never cover letters.</summary>
internal static class TextPainter
{
    // One paint per drawing thread, so drawing a text each frame allocates nothing.
    [ThreadStatic]
    private static SKPaint? scratch;

    public static void Draw(TextLayout layout, SKCanvas canvas, float x, float y, float alpha)
    {
        var style = layout.Style;
        var paint = scratch ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        if (style.Shadow is { } shadow && shadow.Color.Alpha > 0)
        {
            paint.Color = Fade(shadow.Color, alpha);
            // Blur, offsets and stroke widths are multiplied by the layout's scale, so they shrink
            // along with auto-sized text.
            if (shadow.Blur > 0)
                paint.MaskFilter = layout.ShadowBlur(shadow.Blur * layout.Scale);
            // The shadow carries the outline's bulk too, so an outlined heading casts its whole shape.
            if (style.Outline is { } outlined)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
                paint.StrokeWidth = outlined.Width * 2f * layout.Scale;
                paint.StrokeJoin = SKStrokeJoin.Round;
            }
            // The shadow's vertical offset counts upwards while the canvas counts downwards, hence
            // the subtraction.
            Pass(layout, canvas, x + (shadow.OffsetX * layout.Scale), y - (shadow.OffsetY * layout.Scale), paint, fixedColor: true);
            paint.Reset();
            paint.IsAntialias = true;
        }
        if (style.Outline is { } outline && outline.Width > 0 && outline.Color.Alpha > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the glyph's edge, so half of it falls inside. Doubling leaves
            // the full outline width outside: width 3 at scale 0.5 strokes 3 and shows 1.5.
            paint.StrokeWidth = outline.Width * 2f * layout.Scale;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.Color = Fade(outline.Color, alpha);
            Pass(layout, canvas, x, y, paint, fixedColor: true);
            paint.Reset();
            paint.IsAntialias = true;
        }
        paint.Style = SKPaintStyle.Fill;
        // Alpha is handed on here because the fill colour is chosen run by run, while the earlier
        // passes set a faded colour beforehand.
        Pass(layout, canvas, x, y, paint, fixedColor: false, alpha);
    }

    private static void Pass(TextLayout layout, SKCanvas canvas, float x, float y, SKPaint paint, bool fixedColor, float alpha = 1f)
    {
        var lines = layout.Lines;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var runs = line.Runs;
            for (var r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                // The cached blob stays valid because a placed run's shaped run and scale can't
                // change after creation. A run without glyphs has no blob and is skipped,
                // underline included.
                var blob = run.Blob ??= Build(run);
                if (blob is null)
                    continue;
                if (!fixedColor)
                    paint.Color = Fade(run.Color ?? layout.Style.Color, alpha);
                var originX = x + line.X + run.X;
                var baseline = y + line.Baseline;
                canvas.DrawText(blob, originX, baseline, paint);
                // Two neighbouring underlined runs without a link also count as the same link,
                // since both are null, so their underline is continuous.
                if (run.Underline)
                {
                    var size = run.Run.Size * run.Scale;
                    // An underline runs on under the space to the next underlined word of the same link.
                    var end = r + 1 < runs.Count && runs[r + 1] is { Underline: true } next && next.Link == run.Link
                        ? x + line.X + next.X
                        : originX + run.Width;
                    // The bar lies between 8% and 14% of the drawn size below the baseline: 4 to 7
                    // units at size 50.
                    var rect = new SKRect(originX, baseline + (size * 0.08f), end, baseline + (size * 0.14f));
                    if (fixedColor)
                        rect.Inflate(paint.StrokeWidth / 2f, paint.StrokeWidth / 2f);
                    canvas.DrawRect(rect, paint);
                }
            }
        }
    }

    /// <summary>
    /// Glyph positions were shaped at the nominal size, so they are scaled here: a glyph at 20 with
    /// scale 0.5 sits at 10. Y is 0 because the baseline is given when drawing.
    /// </summary>
    private static SKTextBlob? Build(PlacedRun placed)
    {
        var run = placed.Run;
        if (run.Glyphs.Length == 0)
            return null;
        using var font = run.CreateFont(placed.Scale);
        using var builder = new SKTextBlobBuilder();
        var positions = new SKPoint[run.Glyphs.Length];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = new SKPoint(run.X[i] * placed.Scale, 0);
        builder.AddPositionedRun(run.Glyphs, font, positions);
        return builder.Build();
    }

    /// <summary>
    /// Multiplies the colour's own alpha: 200 at 0.5 gives 100. The clamp keeps an alpha above 1
    /// from overflowing the byte.
    /// </summary>
    private static SKColor Fade(SKColor color, float alpha) => color.WithAlpha((byte)Math.Clamp(color.Alpha * alpha, 0, 255));
}
