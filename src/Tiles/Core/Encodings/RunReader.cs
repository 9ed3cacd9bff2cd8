using System.Text;

namespace Tiles.Core.Encodings;

/// <summary>Reads the runs of a run-length text one at a time: a count's characters, then the letter after them.</summary>
public static class RunReader
{
    /// <summary>
    /// Reads the run at <paramref name="i"/>: its first character and the digits after it into <paramref name="count"/>,
    /// then its letter. False when the text ends before the letter.
    /// </summary>
    public static bool Next(string text, ref int i, StringBuilder count, out char letter)
    {
        count.Clear();
        count.Append(text[i++]);
        while (i < text.Length && char.IsAsciiDigit(text[i]))
            count.Append(text[i++]);
        if (i >= text.Length)
        {
            letter = default;
            return false;
        }
        letter = text[i++];
        return true;
    }
}
