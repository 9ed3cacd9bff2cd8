/*
 * Builds a layout's lines from pieces in reading order. Runs land at the pen position X, and each
 * piece raises the line's ascent and descent. Close turns these into top, height and baseline,
 * adds the line to the caller's list and resets the pen. Finish must come last, or the line still
 * open is lost.
 */
using SkiaSharp;

namespace Engine.Text;

/// <summary>Fills lines left to right with placed runs, growing each line to its tallest piece.</summary>
internal sealed class TextLineBuilder(TextLayout layout, List<TextLine> lines, float scale)
{
    private TextLine line = new();
    private float ascent;
    private float descent;
    private float top;

    public float X { get; private set; }

    public bool HasContent => line.Runs.Count > 0;

    public void Add(TextPiece piece)
    {
        foreach (var run in piece.Runs)
        {
            line.Runs.Add(new PlacedRun { Run = run, X = X, Scale = scale, Color = ColorOf(piece), Underline = piece.Span.Underline, Link = piece.Span.Link });
            X += run.Width * scale;
        }
        line.Width = X;
        Grow(piece);
    }

    /// <summary>
    /// Breaks a piece too wide for one line between its glyphs. Each run goes out in slices from
    /// start up to g, with a new line after each slice that fills up.
    /// </summary>
    public void AddSplitting(TextPiece piece, float wrapWidth)
    {
        foreach (var run in piece.Runs)
        {
            var start = 0;
            for (var g = 0; g < run.Glyphs.Length; g++)
            {
                // A glyph's advance is the gap to the next glyph, or to the run's end for the last
                // one. With X 0, 10, 22, width 30 and scale 0.5, glyph 1 advances 6.
                var advance = ((g + 1 < run.Glyphs.Length ? run.X[g + 1] : run.Width) - run.X[g]) * scale;
                var clusterStart = g == 0 || run.Clusters[g] != run.Clusters[g - 1];
                // Glyphs of one cluster stay together. The last condition puts a glyph wider than
                // the box on an empty line anyway.
                if (clusterStart && X + ((run.X[g] - run.X[start]) * scale) + advance > wrapWidth + TextLayout.Epsilon && (g > start || HasContent))
                {
                    Place(piece, run, start, g);
                    NewLine();
                    start = g;
                }
            }
            Place(piece, run, start, run.Glyphs.Length);
        }
    }

    private void Place(TextPiece piece, ShapedRun run, int from, int to)
    {
        if (to <= from)
            return;
        var width = (to < run.Glyphs.Length ? run.X[to] : run.Width) - run.X[from];
        var slice = from == 0 && to == run.Glyphs.Length ? run : run.Slice(from, to, width);
        line.Runs.Add(new PlacedRun { Run = slice, X = X, Scale = scale, Color = ColorOf(piece), Underline = piece.Span.Underline, Link = piece.Span.Link });
        X += width * scale;
        line.Width = X;
        Grow(piece);
    }

    /// <summary>
    /// Moves the pen but not line.Width, so trailing spaces don't count in the line's width. A word
    /// of 40 and a space of 10 leave 40; a next word of 30 makes it 80.
    /// </summary>
    public void AddSpace(TextPiece piece)
    {
        Grow(piece);
        X += piece.SpaceWidth * scale;
    }

    /// <summary>
    /// Force closes a line without runs, as a blank line needs, and sizing then lends it a height.
    /// </summary>
    public void NewLine(bool force = false, TextPiece? sizing = null)
    {
        if (!HasContent && !force)
            return;
        if (sizing is not null)
            Grow(sizing);
        Close();
    }

    public void Finish()
    {
        // Empty text still yields one line, and so does a last line holding just spaces, whose
        // ascent is above zero.
        if (HasContent || lines.Count == 0 || ascent > 0)
            Close();
    }

    private void Close()
    {
        if (ascent <= 0)
        {
            var metrics = TextPieces.Metrics(layout.Style.Weight, layout.Style.Size);
            ascent = metrics.Ascent * scale;
            descent = metrics.Descent * scale;
        }
        var natural = ascent + descent;
        var height = natural * layout.Style.LineSpacing;
        line.Top = top;
        line.Height = height;
        // Extra line spacing is shared equally above and below. Ascent 30, descent 10 and spacing
        // 1.5 give height 60 and a baseline 40 under the top.
        line.Baseline = top + ((height - natural) / 2f) + ascent;
        lines.Add(line);
        top += height;
        line = new TextLine();
        X = 0;
        ascent = 0;
        descent = 0;
    }

    private void Grow(TextPiece piece)
    {
        ascent = MathF.Max(ascent, piece.Ascent * scale);
        descent = MathF.Max(descent, piece.Descent * scale);
    }

    private SKColor? ColorOf(TextPiece piece) =>
        piece.Span.Link is not null && layout.Style.LinkColor is { } link ? link : piece.Span.Color;
}
