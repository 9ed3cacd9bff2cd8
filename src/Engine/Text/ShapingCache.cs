namespace Engine.Text;

/// <summary>
/// Recently shaped texts, so that laying the same label out again (a resize, a layout pass, a measure) only breaks
/// lines. Shaping depends on the text, the weight, the size and whether tags are read; the pieces are never changed
/// after they are made, so one entry serves every layout of them. One cache per thread, each keeping its most recent
/// texts: more than any screen shows at once, and filled within the first minutes of play, so what it holds stays
/// the same from then on instead of swinging between empty and full.
/// </summary>
internal static class ShapingCache
{
    public const int Capacity = 256;

    [ThreadStatic]
    private static RecentCache<(string Text, FontWeight Weight, float Size, bool Rich), List<TextPiece>>? entries;

    [ThreadStatic]
    private static RecentCache<(string Text, TextStyle Style, float Width), SkiaSharp.SKSize>? measures;

    public static bool TryGetMeasure(string text, TextStyle style, float width, out SkiaSharp.SKSize size) =>
        (measures ??= new(Capacity)).TryGet((text, style, width), out size);

    public static void StoreMeasure(string text, TextStyle style, float width, SkiaSharp.SKSize size) =>
        (measures ??= new(Capacity)).Store((text, style, width), size);

    public static List<TextPiece> Pieces(string text, TextStyle style)
    {
        entries ??= new(Capacity);
        var key = (text, style.Weight, style.Size, style.RichText);
        if (entries.TryGet(key, out var pieces))
            return pieces;
        var spans = style.RichText ? RichText.Parse(text) : [new TextSpan(text)];
        pieces = TextPieces.Build(spans, style);
        entries.Store(key, pieces);
        return pieces;
    }
}
