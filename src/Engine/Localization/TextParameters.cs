/*
 * Fills placeholders in one pass from left to right, after LocalizationManager has chosen the
 * text. Inserted values are not scanned again, so a value containing "{[" is shown as it is.
 */
using System.Text;

namespace Engine.Localization;

/// <summary>Parameters of a text: "{[Param0]}" in a term's text becomes the value given for "Param0".</summary>
public static class TextParameters
{
    public static string Apply(string text, IReadOnlyDictionary<string, string>? parameters)
    {
        if (parameters is null || parameters.Count == 0 || !text.Contains("{[", StringComparison.Ordinal))
            return text;
        var builder = new StringBuilder(text.Length + 16);
        var i = 0;
        while (i < text.Length)
        {
            var open = text.IndexOf("{[", i, StringComparison.Ordinal);
            var close = open < 0 ? -1 : text.IndexOf("]}", open + 2, StringComparison.Ordinal);
            // Without a further complete placeholder the rest is copied literally, an unclosed
            // "{[" included.
            if (close < 0)
            {
                builder.Append(text, i, text.Length - i);
                break;
            }
            builder.Append(text, i, open - i);
            var name = text[(open + 2)..close];
            // In "{[Param0]} left", open is 0 and close is 8, so scanning resumes at 10. An
            // unknown name keeps its placeholder visible.
            if (parameters.TryGetValue(name, out var value))
                builder.Append(value);
            else
                builder.Append(text, open, close + 2 - open);
            i = close + 2;
        }
        return builder.ToString();
    }
}
