namespace Desktop.Window;

/// <summary>The window's drawable size and density, as input needs them to turn window coordinates into pixels.</summary>
public interface IWindowMetrics
{
    /// <summary>The drawable size in device pixels and the device pixels per logical point.</summary>
    (int Width, int Height, float Scale) PixelSize();

    /// <summary>Device pixels per window coordinate, for mouse positions.</summary>
    float PixelDensity { get; }
}
