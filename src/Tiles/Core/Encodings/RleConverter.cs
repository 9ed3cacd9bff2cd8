/*
 * Packs characters into counted runs and unpacks them again. FromRle separates two outcomes: a
 * null or empty text gives an empty array, a malformed or too long one gives null.
 */
using System.Text;

namespace Tiles.Core.Encodings;

/// <summary>The small run-length coder of stack contents: "2t1s" is t, t, s.</summary>
public sealed class RleConverter
{
    // No stack holds more than this; a longer text is malformed rather than a reason to allocate.
    private const int MaxChars = Constants.MaxTilesInStack;

    /// <summary>
    /// Both buffers are reused between calls, so an instance serves one call at a time.
    /// </summary>
    private readonly StringBuilder builder = new();
    private readonly List<char> chars = [];

    public string? ToRle(IReadOnlyList<char>? input)
    {
        if (input is null || input.Count == 0)
            return null;
        builder.Clear();
        var run = input[0];
        // Starts at 0 because the loop visits the first character again. For t, t, s the loop
        // writes "2t" on reaching s, and the append after it adds "1s".
        var length = 0;
        foreach (var c in input)
        {
            if (c == run)
            {
                length++;
                continue;
            }
            builder.Append(length.ToString(CultureInfo.InvariantCulture)).Append(run);
            run = c;
            length = 1;
        }
        builder.Append(length.ToString(CultureInfo.InvariantCulture)).Append(run);
        return builder.ToString();
    }

    public char[]? FromRle(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        if (char.IsAsciiDigit(text[^1]))
            return null;
        chars.Clear();
        var i = 0;
        while (i < text.Length)
        {
            if (!RunReader.Next(text, ref i, builder, out var letter))
                break;
            if (!int.TryParse(builder.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
                return null;
            // Checked before anything is added, and by subtraction, so a huge count can neither
            // overflow the sum nor fill the list.
            if (count > MaxChars - chars.Count)
                return null;
            for (var n = 0; n < count; n++)
                chars.Add(letter);
        }
        return [.. chars];
    }
}
