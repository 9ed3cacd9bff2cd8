using SkiaSharp;

namespace Engine.Text;

/// <summary>A piece of text with one look, as rich text yields it.</summary>
public sealed record TextSpan(string Text)
{
    public FontWeight? Weight { get; init; }

    public bool Italic { get; init; }

    public bool Underline { get; init; }

    public SKColor? Color { get; init; }

    /// <summary>Size relative to the style's size (1 keeps it).</summary>
    public float SizeScale { get; init; } = 1f;

    /// <summary>Absolute size in layout units, which wins over <see cref="SizeScale"/>.</summary>
    public float? Size { get; init; }

    /// <summary>The link id the text belongs to, for clicks.</summary>
    public string? Link { get; init; }
}
