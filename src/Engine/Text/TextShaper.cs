/*
 * Shape walks the text by code point, asks Choose for a typeface and cuts a new run whenever the
 * typeface changes. ShapeOne then turns each stretch into glyphs, positions and clusters at the
 * given size. Shapers and probe fonts are cached by typeface for each thread and created on first
 * use.
 */
using System.Globalization;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.Text;

/// <summary>Shapes text with HarfBuzz, switching to a fallback typeface for characters the game font lacks.</summary>
public static class TextShaper
{
    // Shapers hold HarfBuzz state that is not safe to share across threads; runs on other threads get their own.
    [ThreadStatic]
    private static Dictionary<SKTypeface, SKShaper>? shapers;

    /// <summary>
    /// Fonts used just to look up glyphs, which is why they carry no particular size.
    /// </summary>
    [ThreadStatic]
    private static Dictionary<SKTypeface, SKFont>? probes;

    public static List<ShapedRun> Shape(string text, FontWeight weight, float size, bool italic)
    {
        var runs = new List<ShapedRun>();
        if (text.Length == 0)
            return runs;
        var primary = FontLibrary.Get(weight);
        var start = 0;
        SKTypeface? face = null;
        var i = 0;
        while (i < text.Length)
        {
            // A surrogate pair is one character in two chars, so the index moves by two and a run
            // never starts in its middle.
            var pair = char.IsSurrogatePair(text, i);
            var codepoint = pair ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
            var length = pair ? 2 : 1;
            var chosen = Choose(primary, codepoint, weight, face);
            // If the primary font lacks only the last character of "ab漢", the runs cover chars 0
            // to 2 and 2 to 3.
            if (face is not null && chosen != face)
            {
                runs.Add(ShapeOne(text, start, i - start, face, size, italic));
                start = i;
            }
            face = chosen;
            i += length;
        }
        // The loop closes a run only when the typeface changes, so the last one is always left for
        // here. Face is set because the text isn't empty.
        runs.Add(ShapeOne(text, start, text.Length - start, face!, size, italic));
        return runs;
    }

    private static SKTypeface Choose(SKTypeface primary, int codepoint, FontWeight weight, SKTypeface? previous)
    {
        // Joiners, marks and spaces stay with the run they belong to.
        var category = CharUnicodeInfo.GetUnicodeCategory(codepoint);
        // A mark shaped apart from its base letter couldn't be positioned on it. At the start of
        // the text there is no previous typeface, so the checks below decide.
        if (previous is not null && category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator)
            return previous;
        // Capping the code point keeps the cast from wrapping: 0x10020 would otherwise turn into
        // 0x20, a space.
        if (Has(primary, codepoint) || char.IsWhiteSpace((char)Math.Min(codepoint, char.MaxValue)))
            return primary;
        return FontLibrary.FallbackFor(codepoint, weight) ?? primary;
    }

    private static bool Has(SKTypeface typeface, int codepoint)
    {
        probes ??= [];
        if (!probes.TryGetValue(typeface, out var font))
        {
            font = new SKFont(typeface);
            probes[typeface] = font;
        }
        // Glyph 0 is the font's missing-character glyph.
        return font.GetGlyph(codepoint) != 0;
    }

    private static ShapedRun ShapeOne(string text, int start, int length, SKTypeface typeface, float size, bool italic)
    {
        shapers ??= [];
        if (!shapers.TryGetValue(typeface, out var shaper))
        {
            shaper = new SKShaper(typeface);
            shapers[typeface] = shaper;
        }
        // A negative skew leans the glyphs right: a point 10 above the baseline moves 2.
        using var font = new SKFont(typeface, size) { SkewX = italic ? -0.2f : 0f, Subpixel = true };
        var piece = text.Substring(start, length);
        var result = shaper.Shape(piece, font);
        var count = result.Codepoints.Length;
        var glyphs = new ushort[count];
        var x = new float[count];
        var clusters = new int[count];
        for (var g = 0; g < count; g++)
        {
            // After shaping, HarfBuzz's codepoints hold glyph ids, not characters.
            glyphs[g] = (ushort)result.Codepoints[g];
            x[g] = result.Points[g].X;
            // TextLineBuilder compares neighbouring values within a run to see where a cluster
            // starts.
            clusters[g] = start + (int)result.Clusters[g];
        }
        return new ShapedRun
        {
            Typeface = typeface,
            Size = size,
            SkewX = font.SkewX,
            Glyphs = glyphs,
            X = x,
            Clusters = clusters,
            Width = result.Width,
        };
    }
}
