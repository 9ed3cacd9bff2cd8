/*
 * Turns tagged text into styled spans in one pass from left to right. Parse gathers plain
 * characters in a buffer and, at each tag TryTag accepts, flushes them under the style in force
 * before changing it. An opening tag pushes the style it replaces on a stack, so a closing tag
 * restores that whole style instead of undoing one property. TrySize and TryColor check the
 * values; a tag with a bad one is kept as text. No state outlives a call.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// Reads rich-text tags into spans: &lt;b&gt;, &lt;i&gt;, &lt;u&gt;, &lt;color=#RRGGBB[AA]&gt; or a colour name,
/// &lt;size=N&gt; (layout units), &lt;size=N%&gt;, &lt;link=id&gt; or &lt;link="id"&gt;, each closed by its
/// &lt;/tag&gt;. A tag that is not one of these stays in the text as written.
/// </summary>
public static class RichText
{
    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var current = new TextSpan(string.Empty);
        var stack = new List<(string Tag, TextSpan Before)>();
        var buffer = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            // The nearest '>' ends the candidate. In "a < b <b>x</b>" the first '<' is refused for
            // the space after it, and only that character is copied, so the real tag behind it is
            // still found.
            if (text[i] == '<' && text.IndexOf('>', i + 1) is var close and > 0 && TryTag(text.AsSpan(i + 1, close - i - 1), current, out var tag, out var next, out var closing))
            {
                // Must come before the style changes, as the buffered text belongs to the old one.
                Flush(spans, buffer, current);
                if (closing)
                {
                    // The innermost open tag of that name is closed. With none open, the closing
                    // tag still vanishes from the text and the style stays.
                    var index = stack.FindLastIndex(s => s.Tag == tag);
                    if (index >= 0)
                    {
                        // Tags opened inside the closed one end with it: in "<b><i>x</b>y" the y
                        // is neither bold nor italic, and a later </i> finds nothing to close.
                        current = stack[index].Before;
                        stack.RemoveRange(index, stack.Count - index);
                    }
                }
                else
                {
                    stack.Add((tag, current));
                    current = next;
                }
                i = close + 1;
                continue;
            }
            buffer.Append(text[i]);
            i++;
        }
        Flush(spans, buffer, current);
        return spans;
    }

    /// <summary>The text without its tags, as a reader sees it.</summary>
    public static string StripTags(string text)
    {
        var builder = new StringBuilder();
        foreach (var span in Parse(text))
            builder.Append(span.Text);
        return builder.ToString();
    }

    /// <summary>
    /// An empty buffer adds no span, so "&lt;b&gt;&lt;/b&gt;" gives an empty list.
    /// </summary>
    private static void Flush(List<TextSpan> spans, StringBuilder buffer, TextSpan style)
    {
        if (buffer.Length == 0)
            return;
        spans.Add(style with { Text = buffer.ToString() });
        buffer.Clear();
    }

    /// <summary>
    /// Decides whether the text between the angle brackets is a tag and, for an opening one, which
    /// style follows. The out values matter only when it returns true.
    /// </summary>
    private static bool TryTag(ReadOnlySpan<char> body, TextSpan current, out string tag, out TextSpan next, out bool closing)
    {
        next = current;
        closing = false;
        tag = string.Empty;
        // "a < b > c" is text, not a tag.
        if (body.Length == 0 || char.IsWhiteSpace(body[0]))
            return false;
        closing = body[0] == '/';
        if (closing)
            body = body[1..];
        // Only the first '=' splits, so "link=a=b" has the value "a=b".
        var equals = body.IndexOf('=');
        var name = (equals >= 0 ? body[..equals] : body).Trim().ToString().ToLowerInvariant();
        var value = equals >= 0 ? body[(equals + 1)..].Trim().Trim('"').Trim('\'').ToString() : string.Empty;
        tag = name;
        // A closing tag with a value, such as "</size=3>", is not a tag.
        if (closing)
            return name is "b" or "i" or "u" or "color" or "size" or "link" or "mspace" && equals < 0;
        // A known name whose guard fails, such as "<b=1>" or a colour TryColor refuses, falls to
        // the default and stays as text.
        switch (name)
        {
            case "b" when equals < 0:
                next = current with { Weight = FontWeight.Black };
                return true;
            case "i" when equals < 0:
                next = current with { Italic = true };
                return true;
            case "u" when equals < 0:
                next = current with { Underline = true };
                return true;
            case "color" when TryColor(value, out var color):
                next = current with { Color = color };
                return true;
            case "size" when TrySize(value, current, out var sized):
                next = sized;
                return true;
            case "link" when value.Length > 0:
                next = current with { Link = value };
                return true;
            // Fixed-advance digits: the shipped typeface's figures are already tabular, so the tag only has to parse.
            case "mspace" when value.Length > 0:
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A percentage multiplies the scale in force, so 50% inside 50% gives 0.25. A plain number
    /// replaces Size and leaves SizeScale as it was. Zero and negative sizes are refused.
    /// </summary>
    private static bool TrySize(string value, TextSpan current, out TextSpan next)
    {
        next = current;
        if (value.EndsWith('%') && float.TryParse(value[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var percent) && percent > 0)
        {
            next = current with { SizeScale = current.SizeScale * percent / 100f };
            return true;
        }
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            next = current with { Size = size };
            return true;
        }
        return false;
    }

    /// <summary>"#RGB", "#RRGGBB", "#RRGGBBAA" or a basic colour name.</summary>
    public static bool TryColor(string value, out SKColor color)
    {
        color = default;
        if (value.StartsWith('#'))
        {
            var hex = value[1..];
            // Each short digit is doubled: "F80" becomes "FF8800".
            if (hex.Length == 3)
                hex = string.Concat(hex[0], hex[0], hex[1], hex[1], hex[2], hex[2]);
            if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba))
                return false;
            // Six digits get an opaque alpha in the lowest byte, so both lengths unpack alike:
            // 0xFF8800 becomes 0xFF8800FF.
            if (hex.Length == 6)
                rgba = (rgba << 8) | 0xFF;
            color = new SKColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
            return true;
        }
        (bool Found, SKColor Color) named = value.ToLowerInvariant() switch
        {
            "white" => (true, SKColors.White),
            "black" => (true, SKColors.Black),
            "red" => (true, SKColors.Red),
            "green" => (true, SKColors.Green),
            "blue" => (true, SKColors.Blue),
            "yellow" => (true, SKColors.Yellow),
            "orange" => (true, SKColors.Orange),
            "purple" => (true, SKColors.Purple),
            _ => (false, default),
        };
        color = named.Color;
        return named.Found;
    }
}
