/*
 * Holds the weights that GoldenTileIconColorProcessorData maps to icon letters and that
 * GoldenTileRenderer multiplies into its colour matrix. They need not add up to 1: Green sums to
 * 1.7, so such an icon reads brighter than its plain average.
 */
namespace Tiles.BoardView.Golden.Data;

/// <summary>Red, green and blue weights with which the golden tint reads an icon's brightness, per main colour.</summary>
public static class GoldenTileColorLuminanceVectors
{
    public static readonly Vector3 Yellow = new(0.4f, 0.4f, 0.3f);
    public static readonly Vector3 Pink = new(0.5f, 0.3f, 0.3f);
    public static readonly Vector3 Red = new(0.7f, 0.3f, 0.3f);
    public static readonly Vector3 Orange = new(0.5f, 0.4f, 0.3f);
    public static readonly Vector3 Green = new(0.7f, 0.7f, 0.3f);
    public static readonly Vector3 SuperGreen = new(0.9f, 0.9f, 0.3f);
    public static readonly Vector3 Lemon = new(0.5f, 0.7f, 0.3f);
    public static readonly Vector3 BluePink = new(0.4f, 0.3f, 0.5f);
    public static readonly Vector3 Blue = new(0.3f, 0.3f, 0.5f);
    public static readonly Vector3 WhiteLuminance = new(0.3f, 0.3f, 0.3f);
    public static readonly Vector3 DefaultLuminance = new(0.4f, 0.3f, 0.3f);
    /// <summary>
    /// The three green filters differ only in red. The renderer adds a fifth of one to the
    /// luminance weights, so DefaultLuminance becomes about (0.414, 0.568, 0.228).
    /// </summary>
    public static readonly Vector3 DefaultGreenFilter = new(0.07f, 1.34f, -0.36f);
    public static readonly Vector3 SpecialGreenFilter = new(-0.23f, 1.34f, -0.36f);
    public static readonly Vector3 MediumGreenFilter = new(-0.4f, 1.34f, -0.36f);
}
