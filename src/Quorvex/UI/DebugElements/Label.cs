using System.Globalization;

namespace Quorvex.UI.DebugElements;

/// <summary>A line of text; tapping it copies <see cref="TextToCopy"/>. It shows new values only when its cell is refreshed.</summary>
public sealed class Label : IElementModel
{
    /// <summary>A composite format whose <c>{0}</c> is <see cref="TextToCopy"/>.</summary>
    public string? LabelTextFormat { get; set; }

    public string? TextToCopy { get; set; }

    public Action? OnCopied { get; }

    /// <summary>The shown text: the format with the copy text in place of <c>{0}</c>.</summary>
    public string Text => string.Format(CultureInfo.InvariantCulture, LabelTextFormat ?? string.Empty, TextToCopy);

    /// <summary>A format that shows the given text as it stands, braces included.</summary>
    public static string Literal(string? text) => (text ?? string.Empty).Replace("{", "{{", StringComparison.Ordinal).Replace("}", "}}", StringComparison.Ordinal);
}
