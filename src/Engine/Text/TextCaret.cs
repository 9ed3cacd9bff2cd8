namespace Engine.Text;

/// <summary>Caret places in one line of plain text (a text field): where each character boundary sits.</summary>
public static class TextCaret
{
    /// <summary>
    /// The x of the caret before each character and after the last one (length + 1 values), from the line's start,
    /// at the style's size. Characters inside a ligature share its start.
    /// </summary>
    public static float[] Offsets(string text, TextStyle style)
    {
        var offsets = new float[text.Length + 1];
        var filled = new bool[text.Length + 1];
        var x = 0f;
        foreach (var run in TextShaper.Shape(text, style.Weight, style.Size, italic: false))
        {
            for (var g = 0; g < run.Glyphs.Length; g++)
            {
                var index = run.Clusters[g];
                if (index >= 0 && index < text.Length && !filled[index])
                {
                    offsets[index] = x + run.X[g];
                    filled[index] = true;
                }
            }
            x += run.Width;
        }
        offsets[text.Length] = x;
        filled[text.Length] = true;
        // Characters without a glyph of their own (the second half of a pair, a ligature's tail) take the next
        // boundary that has one, so the caret never lands inside a glyph.
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (!filled[i])
                offsets[i] = offsets[i + 1];
        }
        return offsets;
    }

    /// <summary>The caret index nearest to an x from the line's start.</summary>
    public static int IndexAt(float[] offsets, float x)
    {
        var best = 0;
        var distance = float.MaxValue;
        for (var i = 0; i < offsets.Length; i++)
        {
            var d = MathF.Abs(offsets[i] - x);
            if (d < distance)
            {
                distance = d;
                best = i;
            }
        }
        return best;
    }
}
