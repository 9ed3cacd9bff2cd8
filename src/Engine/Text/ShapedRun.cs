using SkiaSharp;

namespace Engine.Text;

/// <summary>Glyphs of one typeface, shaped at <see cref="Size"/>; positions scale linearly with the size drawn.</summary>
public sealed class ShapedRun
{
    public required SKTypeface Typeface { get; init; }

    public required float Size { get; init; }

    public float SkewX { get; init; }

    public required ushort[] Glyphs { get; init; }

    /// <summary>Each glyph's pen position from the run's start, at <see cref="Size"/>.</summary>
    public required float[] X { get; init; }

    /// <summary>Each glyph's first character, as an index into the piece's text.</summary>
    public required int[] Clusters { get; init; }

    public required float Width { get; init; }

    public SKFont CreateFont(float scale) => new(Typeface, Size * scale) { SkewX = SkewX, Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>Glyphs [from, to) as a run of their own, starting at 0.</summary>
    public ShapedRun Slice(int from, int to, float width)
    {
        var origin = from < X.Length ? X[from] : Width;
        var x = new float[to - from];
        for (var i = 0; i < x.Length; i++)
            x[i] = X[from + i] - origin;
        return new ShapedRun
        {
            Typeface = Typeface,
            Size = Size,
            SkewX = SkewX,
            Glyphs = Glyphs[from..to],
            X = x,
            Clusters = Clusters[from..to],
            Width = width,
        };
    }
}
