using System.Numerics;
using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// Text shaped, broken into lines and placed in a box, ready to draw and to measure. Layout units are those the
/// caller draws in (canvas units for UI). Auto-size shrinks the text until it fits; a word longer than the box is
/// broken between characters rather than left to stick out, so text never overflows its box sideways.
/// </summary>
public sealed class TextLayout
{
    internal const float Epsilon = 0.01f;

    private readonly List<TextPiece> pieces;
    private SKMaskFilter? shadowBlur;
    private float shadowSigma;

    private TextLayout(string text, TextStyle style, float boxWidth, float boxHeight, List<TextPiece> pieces)
    {
        Text = text;
        Style = style;
        BoxWidth = boxWidth;
        BoxHeight = boxHeight;
        this.pieces = pieces;
    }

    public string Text { get; }

    public TextStyle Style { get; }

    public float BoxWidth { get; }

    public float BoxHeight { get; }

    /// <summary>Factor applied to every size by auto-size (1 when the text fits at its own size).</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The style's size after auto-size.</summary>
    public float FontSize => Style.Size * Scale;

    public IReadOnlyList<TextLine> Lines { get; private set; } = [];

    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Height of all lines.</summary>
    public float Height { get; private set; }

    /// <summary>True when the text fits the box without breaking a word between characters.</summary>
    public bool Fits { get; private set; }

    /// <summary>How far outlines and shadows reach past the glyph boxes, for padding a box around the text.</summary>
    public float InkOverhang => ((Style.Outline?.Width ?? 0f) + (Style.Shadow is { } s ? MathF.Max(MathF.Abs(s.OffsetX), MathF.Abs(s.OffsetY)) + s.Blur : 0f)) * Scale;

    /// <summary>Lays out text in a box; use <see cref="float.PositiveInfinity"/> for a side that may grow.</summary>
    public static TextLayout Create(string text, TextStyle style, float boxWidth = float.PositiveInfinity, float boxHeight = float.PositiveInfinity)
    {
        var layout = new TextLayout(text, style, Math.Max(0, boxWidth), Math.Max(0, boxHeight), ShapingCache.Pieces(text, style));
        layout.Fit();
        return layout;
    }

    /// <summary>The size text takes when laid out no wider than <paramref name="maxWidth"/>.</summary>
    public static SKSize Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var plain = style.AutoSize ? style with { AutoSize = false } : style;
        if (ShapingCache.TryGetMeasure(text, plain, maxWidth, out var size))
            return size;
        var layout = Create(text, plain, maxWidth);
        size = new SKSize(layout.Width, layout.Height);
        ShapingCache.StoreMeasure(text, plain, maxWidth, size);
        return size;
    }

    private void Fit()
    {
        var wrapWidth = Style.Wrap ? BoxWidth : float.PositiveInfinity;
        if (!Style.AutoSize || FitsAt(1f, wrapWidth, strict: true))
        {
            Place(1f, wrapWidth);
            return;
        }
        var min = Math.Clamp(Style.MinSize / Math.Max(Style.Size, Epsilon), 0.05f, 1f);
        float scale;
        if (FitsAt(min, wrapWidth, strict: true))
            scale = Search(min, 1f, wrapWidth, strict: true);
        else if (FitsAt(min, wrapWidth, strict: false))
            scale = min;
        else
            scale = FitsAt(min * 0.25f, wrapWidth, strict: false) ? Search(min * 0.25f, min, wrapWidth, strict: false) : min * 0.25f;
        Place(scale, wrapWidth);
    }

    /// <summary>The largest scale in [low, high] that fits, given that low fits.</summary>
    private float Search(float low, float high, float wrapWidth, bool strict)
    {
        for (var i = 0; i < 12 && high - low > 0.002f; i++)
        {
            var middle = (low + high) / 2f;
            if (FitsAt(middle, wrapWidth, strict))
                low = middle;
            else
                high = middle;
        }
        return low;
    }

    private bool FitsAt(float scale, float wrapWidth, bool strict)
    {
        Place(scale, wrapWidth);
        if (strict && !Fits)
            return false;
        return Height <= BoxHeight + Epsilon && Width <= BoxWidth + Epsilon;
    }

    private void Place(float scale, float wrapWidth)
    {
        Scale = scale;
        var lines = new List<TextLine>();
        var builder = new TextLineBuilder(this, lines, scale);
        var brokeWord = false;
        var i = 0;
        while (i < pieces.Count)
        {
            // A group is a word whose look changes midway: it breaks as one.
            var end = i;
            var groupWidth = pieces[i].Width * scale;
            while (pieces[end].JoinsNext && end + 1 < pieces.Count)
            {
                end++;
                groupWidth += pieces[end].Width * scale;
            }
            if (builder.HasContent && builder.X + groupWidth > wrapWidth + Epsilon)
                builder.NewLine();
            if (groupWidth > wrapWidth + Epsilon)
            {
                brokeWord = true;
                for (var p = i; p <= end; p++)
                    builder.AddSplitting(pieces[p], wrapWidth);
            }
            else
            {
                for (var p = i; p <= end; p++)
                    builder.Add(pieces[p]);
            }
            builder.AddSpace(pieces[end]);
            if (pieces[end].BreakAfter)
                builder.NewLine(force: true, pieces[end]);
            i = end + 1;
        }
        builder.Finish();
        Lines = lines;
        var width = 0f;
        var height = 0f;
        foreach (var line in lines)
        {
            width = MathF.Max(width, line.Width);
            height = line.Top + line.Height;
        }
        Width = width;
        Height = height;
        Fits = !brokeWord && width <= BoxWidth + Epsilon && height <= BoxHeight + Epsilon;
        foreach (var line in lines)
        {
            line.X = Style.Alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => (float.IsFinite(BoxWidth) ? BoxWidth : width) - line.Width,
                _ => ((float.IsFinite(BoxWidth) ? BoxWidth : width) - line.Width) / 2f,
            };
        }
    }

    /// <summary>Where the first line's top sits in the box, after vertical alignment.</summary>
    public float OffsetY => !float.IsFinite(BoxHeight) ? 0f : Style.VerticalAlignment switch
    {
        VerticalAlignment.Top => 0f,
        VerticalAlignment.Bottom => BoxHeight - Height,
        _ => (BoxHeight - Height) / 2f,
    };

    /// <summary>Draws with the box's top left at (x, y) of a y-down canvas.</summary>
    public void Draw(SKCanvas canvas, float x, float y, float alpha = 1f) => TextPainter.Draw(this, canvas, x, y + OffsetY, alpha);

    /// <summary>Draws on a y-up canvas with the box's top-left corner at (left, top), as a UI graphic does.</summary>
    public void DrawYUp(SKCanvas canvas, float left, float top, float alpha = 1f)
    {
        canvas.Save();
        canvas.Translate(left, top);
        canvas.Scale(1, -1);
        Draw(canvas, 0, 0, alpha);
        canvas.Restore();
    }

    /// <summary>The shadow's blur, kept with the layout so redrawing it allocates nothing.</summary>
    internal SKMaskFilter ShadowBlur(float sigma)
    {
        if (shadowBlur is null || shadowSigma != sigma)
        {
            shadowBlur?.Dispose();
            shadowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
            shadowSigma = sigma;
        }
        return shadowBlur;
    }

    /// <summary>The link under a point of the box (y down from the box's top), or null.</summary>
    public string? LinkAt(float x, float y)
    {
        var top = OffsetY;
        foreach (var line in Lines)
        {
            if (y < top + line.Top || y > top + line.Top + line.Height)
                continue;
            foreach (var run in line.Runs)
            {
                var start = line.X + run.X;
                if (run.Link is not null && x >= start && x <= start + run.Width)
                    return run.Link;
            }
        }
        return null;
    }

    /// <summary>The link under a point of a y-up rect whose top-left corner is <paramref name="topLeft"/>.</summary>
    public string? LinkAtLocal(Vector2 point, Vector2 topLeft) => LinkAt(point.X - topLeft.X, topLeft.Y - point.Y);
}
