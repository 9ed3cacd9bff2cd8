using SkiaSharp;

namespace Engine.Text;

/// <summary>A stroke around every glyph, drawn under the fill; <see cref="Width"/> is in layout units.</summary>
public sealed record TextOutline(SKColor Color, float Width);
