using SkiaSharp;

namespace Engine.Text;

/// <summary>How a text looks and fits its box. Immutable; derive variants with <c>with</c>.</summary>
public sealed record TextStyle
{
    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>Font size in layout units (the em height).</summary>
    public float Size { get; init; } = 36f;

    public SKColor Color { get; init; } = SKColors.White;

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; init; } = VerticalAlignment.Middle;

    /// <summary>Break lines at the box width; off keeps one line per line of the text.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Multiplier of the font's natural line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Shrink (never grow past <see cref="Size"/>) until the text fits its box.</summary>
    public bool AutoSize { get; init; }

    /// <summary>The smallest size auto-size aims for; below it, only if the text would otherwise not fit.</summary>
    public float MinSize { get; init; } = 12f;

    public TextOutline? Outline { get; init; }

    public TextShadow? Shadow { get; init; }

    /// <summary>Colour of link text in rich text; null keeps the surrounding colour.</summary>
    public SKColor? LinkColor { get; init; }

    /// <summary>Read tags such as &lt;b&gt;, &lt;color=#RRGGBB&gt;, &lt;size=..&gt;, &lt;link=..&gt;.</summary>
    public bool RichText { get; init; } = true;
}
