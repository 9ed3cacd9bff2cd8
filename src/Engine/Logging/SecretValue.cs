namespace Engine.Logging;

/// <summary>
/// Finds where a member's value ends in text that may be JSON written inside JSON strings to any depth. A quote
/// written with r backslashes before it belongs to the depth given by the trailing one bits of r: each level of
/// escaping turns a quote's run r into 2r + 1. The scan is one pass over the value, so every line stays linear.
/// </summary>
internal static class SecretValue
{
    /// <summary>The depth of escaping a quote run (backslashes then <c>"</c>, or a single quote) stands at.</summary>
    public static int Level(ReadOnlySpan<char> quoteRun) => quoteRun[^1] == '\'' ? 0 : Level(quoteRun.Length - 1);

    /// <summary>
    /// The end (exclusive) of the value that starts at <paramref name="start"/> inside text escaped
    /// <paramref name="level"/> times; <paramref name="start"/> itself when no value starts there. A string's own
    /// quote comes back in <paramref name="quote"/> (empty for any other value). A value cut short, or whose
    /// enclosing string closes first, ends there.
    /// </summary>
    public static int End(string text, int start, int level, out string quote)
    {
        quote = string.Empty;
        if (start >= text.Length)
            return start;
        var first = text[start];
        if (first == '\'')
        {
            quote = "'";
            return SingleQuotedEnd(text, start + 1);
        }
        var slashes = 0;
        while (start + slashes < text.Length && text[start + slashes] == '\\')
            slashes++;
        if (start + slashes < text.Length && text[start + slashes] == '"')
        {
            quote = text.Substring(start, slashes + 1);
            return DoubleQuotedEnd(text, start + slashes + 1, Level(slashes));
        }
        if (first is '{' or '[')
            return NestedEnd(text, start, level);
        var end = start;
        while (end < text.Length && !char.IsWhiteSpace(text[end]) && text[end] is not (',' or '}' or ']' or '"' or '\'' or '\\'))
            end++;
        return end;
    }

    private static int Level(int backslashes)
    {
        var level = 0;
        for (; (backslashes & 1) == 1; backslashes >>= 1)
            level++;
        return level;
    }

    private static int SingleQuotedEnd(string text, int from)
    {
        var slashes = 0;
        for (var i = from; i < text.Length; i++)
        {
            if (text[i] == '\'' && slashes % 2 == 0)
                return i + 1;
            slashes = text[i] == '\\' ? slashes + 1 : 0;
        }
        return text.Length;
    }

    private static int DoubleQuotedEnd(string text, int from, int level)
    {
        var slashes = 0;
        for (var i = from; i < text.Length; i++)
        {
            if (text[i] == '"')
            {
                var quoteLevel = Level(slashes);
                if (quoteLevel == level)
                    return i + 1;
                // A quote of a shallower depth closes a string around this one: the value was cut short there.
                if (quoteLevel < level)
                    return i - slashes;
            }
            slashes = text[i] == '\\' ? slashes + 1 : 0;
        }
        return text.Length;
    }

    private static int NestedEnd(string text, int from, int level)
    {
        var depth = 0;
        var slashes = 0;
        var inString = '\0';
        for (var i = from; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '"' && inString != '\'')
            {
                var quoteLevel = Level(slashes);
                if (quoteLevel < level)
                    return i - slashes;
                if (quoteLevel == level)
                    inString = inString == '"' ? '\0' : '"';
            }
            else if (c == '\'' && inString != '"' && slashes % 2 == 0)
                inString = inString == '\'' ? '\0' : '\'';
            else if (inString == '\0' && (c is '{' or '['))
                depth++;
            else if (inString == '\0' && (c is '}' or ']') && --depth == 0)
                return i + 1;
            slashes = c == '\\' ? slashes + 1 : 0;
        }
        return text.Length;
    }
}
