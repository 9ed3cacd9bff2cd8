using SkiaSharp;

namespace Engine.Text;

/// <summary>A copy of the text under it, offset (layout units, y up) and blurred.</summary>
public sealed record TextShadow(SKColor Color, float OffsetX, float OffsetY, float Blur = 0f);
