/*
 * Build reads each span character by character into a word buffer and a spaces buffer, and Emit
 * shapes both into one piece and empties them. A piece therefore ends where the next word starts,
 * at a newline, at a hyphen or ideograph, or at the span's end. Sizes here are unscaled;
 * TextLineBuilder applies the scale when placing.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>Cuts spans into the pieces lines break between, and shapes each once at its nominal size.</summary>
internal static class TextPieces
{
    public static List<TextPiece> Build(IReadOnlyList<TextSpan> spans, TextStyle style)
    {
        var pieces = new List<TextPiece>();
        var word = new StringBuilder();
        var spaces = new StringBuilder();
        foreach (var span in spans)
        {
            // A Windows line ending becomes one newline, so it gives one break and leaves no
            // carriage return in the word.
            var text = span.Text.Replace("\r\n", "\n", StringComparison.Ordinal);
            for (var i = 0; i < text.Length; i++)
            {
                var c = text[i];
                if (c == '\n')
                {
                    // A newline emits even when both buffers are empty. In "a\n\nb" the second
                    // newline gives a piece without runs, whose metrics can still size the blank
                    // line.
                    Emit(pieces, span, style, word, spaces, breakAfter: true);
                    continue;
                }
                if (c is ' ' or '\t' or '\u3000')
                {
                    spaces.Append(c == '\t' ? "    " : c);
                    continue;
                }
                // A letter after spaces means the earlier word is complete, so it goes out before
                // this letter starts the next one.
                if (spaces.Length > 0)
                    Emit(pieces, span, style, word, spaces, breakAfter: false);
                word.Append(c);
                // Lines may break after a hyphen, and around every ideograph.
                var next = i + 1 < text.Length ? text[i + 1] : '\0';
                // "well-known" becomes "well-" and "known". Spaces that follow such a break find
                // the word buffer empty and form a piece without runs.
                if (c == '-' || IsIdeograph(c) || IsIdeograph(next) && !IsClosingPunctuation(next))
                    Emit(pieces, span, style, word, spaces, breakAfter: false);
            }
            // A word in two colours is two pieces that may not be parted.
            if (spaces.Length > 0)
                Emit(pieces, span, style, word, spaces, breakAfter: false);
            else if (word.Length > 0)
                Emit(pieces, span, style, word, spaces, breakAfter: false, joinsNext: true);
        }
        return pieces;
    }

    /// <summary>
    /// Word and spaces are shaped apart so that Width leaves out the trailing spaces, which may
    /// hang past the line's end. JoinsNext is set when a span stops mid-word.
    /// </summary>
    private static void Emit(List<TextPiece> pieces, TextSpan span, TextStyle style, StringBuilder word, StringBuilder spaces, bool breakAfter, bool joinsNext = false)
    {
        var size = SizeOf(span, style);
        var weight = span.Weight ?? style.Weight;
        var runs = word.Length > 0 ? TextShaper.Shape(word.ToString(), weight, size, span.Italic) : [];
        var spaceWidth = spaces.Length > 0 ? Width(TextShaper.Shape(spaces.ToString(), weight, size, span.Italic)) : 0f;
        var metrics = Metrics(weight, size);
        pieces.Add(new TextPiece
        {
            Span = span,
            Runs = runs,
            Width = Width(runs),
            SpaceWidth = spaceWidth,
            BreakAfter = breakAfter,
            JoinsNext = joinsNext,
            Size = size,
            Ascent = metrics.Ascent,
            Descent = metrics.Descent,
        });
        word.Clear();
        spaces.Clear();
    }

    /// <summary>
    /// A style size of 36 with a scale of 1.5 gives 54, but an absolute size of 20 gives 20
    /// whatever the style says.
    /// </summary>
    public static float SizeOf(TextSpan span, TextStyle style) => span.Size ?? (style.Size * span.SizeScale);

    public static (float Ascent, float Descent) Metrics(FontWeight weight, float size)
    {
        using var font = new SKFont(FontLibrary.Get(weight), size);
        font.GetFontMetrics(out var metrics);
        // Skia reports ascent as negative, upwards from the baseline; callers here expect it
        // positive.
        var ascent = -metrics.Ascent;
        var descent = metrics.Descent;
        // A font with unusable metrics gets proportions of its size instead, so a line never
        // collapses: size 100 gives 93 and 24.
        if (ascent <= 0 || descent < 0)
            return (size * 0.93f, size * 0.24f);
        return (ascent, descent);
    }

    private static float Width(List<ShapedRun> runs)
    {
        var width = 0f;
        foreach (var run in runs)
            width += run.Width;
        return width;
    }

    /// <summary>
    /// Kana and Hangul count too. Surrogates match no range, so a break never falls inside a
    /// surrogate pair.
    /// </summary>
    private static bool IsIdeograph(char c) =>
        c is >= '\u3040' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uAC00' and <= '\uD7AF';

    private static bool IsClosingPunctuation(char c) =>
        CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.ClosePunctuation or UnicodeCategory.OtherPunctuation or UnicodeCategory.FinalQuotePunctuation;
}
