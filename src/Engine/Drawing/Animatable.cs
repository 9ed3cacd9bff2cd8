using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A component whose tint can be animated (images, text, sprites).</summary>
public interface IHasColor
{
    SKColor Color { get; set; }
}

/// <summary>A component whose opacity can be animated (canvas groups, graphics).</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}

/// <summary>A component with a fill amount in [0, 1] (filled images, progress bars).</summary>
public interface IHasFill
{
    float FillAmount { get; set; }
}
