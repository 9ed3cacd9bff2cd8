namespace Engine.Text;

/// <summary>A word (or one ideograph) with the spaces after it: the unit lines break between.</summary>
internal sealed class TextPiece
{
    public required TextSpan Span { get; init; }

    public required List<ShapedRun> Runs { get; init; }

    /// <summary>Width of the glyphs at the nominal size, without the trailing spaces.</summary>
    public required float Width { get; init; }

    public float SpaceWidth { get; init; }

    /// <summary>A line break follows (a newline in the text).</summary>
    public bool BreakAfter { get; init; }

    /// <summary>No line break may fall between this piece and the next (a word whose look changes midway).</summary>
    public bool JoinsNext { get; init; }

    public required float Size { get; init; }

    public required float Ascent { get; init; }

    public required float Descent { get; init; }
}
