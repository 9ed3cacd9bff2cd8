namespace Engine.Text;

/// <summary>
/// Recently shaped texts, so that laying the same label out again (a resize, a layout pass, a measure) only breaks
/// lines. Shaping depends on the text, the weight, the size and whether tags are read; the pieces are never changed
/// after they are made, so one entry serves every layout of them. One cache per thread, emptied when it fills.
/// </summary>
internal static class ShapingCache
{
    private const int Capacity = 1024;

    [ThreadStatic]
    private static Dictionary<(string Text, FontWeight Weight, float Size, bool Rich), List<TextPiece>>? entries;

    [ThreadStatic]
    private static Dictionary<(string Text, TextStyle Style, float Width), SkiaSharp.SKSize>? measures;

    public static bool TryGetMeasure(string text, TextStyle style, float width, out SkiaSharp.SKSize size)
    {
        measures ??= [];
        return measures.TryGetValue((text, style, width), out size);
    }

    public static void StoreMeasure(string text, TextStyle style, float width, SkiaSharp.SKSize size)
    {
        measures ??= [];
        if (measures.Count >= Capacity)
            measures.Clear();
        measures[(text, style, width)] = size;
    }

    public static List<TextPiece> Pieces(string text, TextStyle style)
    {
        entries ??= [];
        var key = (text, style.Weight, style.Size, style.RichText);
        if (entries.TryGetValue(key, out var pieces))
            return pieces;
        if (entries.Count >= Capacity)
            entries.Clear();
        var spans = style.RichText ? RichText.Parse(text) : [new TextSpan(text)];
        pieces = TextPieces.Build(spans, style);
        entries[key] = pieces;
        return pieces;
    }
}
