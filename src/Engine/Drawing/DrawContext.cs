using SkiaSharp;

namespace Engine.Drawing;

/// <summary>What a renderer draws with: the canvas (already mapped from world units to pixels) and inherited opacity.</summary>
public sealed class DrawContext
{
    public required SKCanvas Canvas { get; init; }

    /// <summary>Device pixels per world unit, for choosing the resolution of cached art.</summary>
    public float PixelsPerUnit { get; set; } = 1f;

    /// <summary>Opacity inherited from canvas groups and fades, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;
}
