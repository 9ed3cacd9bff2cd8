/*
 * Builds SVG pictures as strings. The gradient and blur helpers each return one definition under
 * the caller's id; the caller places them in a defs block, points shapes at them with url(#id),
 * and hands the whole body to Document for wrapping. Ids and body go in exactly as given.
 */
namespace Tiles.UI.Kit.Art;

/// <summary>Small helpers for writing the kit's SVG by hand.</summary>
internal static class Svg
{
    /// <summary>
    /// Alpha is dropped here, so transparency has to be written as a separate opacity attribute.
    /// </summary>
    public static string Hex(SKColor c) => $"#{c.Red:X2}{c.Green:X2}{c.Blue:X2}";

    /// <summary>
    /// The invariant culture keeps the decimal point, since a comma would read as a separator in a
    /// viewBox. Whole numbers print bare and fractions keep at most two digits.
    /// </summary>
    public static string N(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A colour moved towards white (positive) or black (negative) by a share.</summary>
    public static SKColor Shade(SKColor c, float amount)
    {
        // The cast cuts off the fraction: 100 moved halfway to 255 is 177.5 and becomes 177.
        static byte Mix(byte channel, float target, float t) => (byte)Math.Clamp(channel + ((target - channel) * t), 0, 255);
        // A negative amount is negated so Mix gets a positive share; alpha passes through
        // unchanged.
        return amount >= 0
            ? new SKColor(Mix(c.Red, 255, amount), Mix(c.Green, 255, amount), Mix(c.Blue, 255, amount), c.Alpha)
            : new SKColor(Mix(c.Red, 0, -amount), Mix(c.Green, 0, -amount), Mix(c.Blue, 0, -amount), c.Alpha);
    }

    public static string Document(float width, float height, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{N(width)}\" height=\"{N(height)}\" viewBox=\"0 0 {N(width)} {N(height)}\">{body}</svg>";

    public static string Vertical(string id, SKColor top, SKColor bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{Hex(top)}\"/><stop offset=\"1\" stop-color=\"{Hex(bottom)}\"/></linearGradient>";

    /// <summary>Light from the top left: a diagonal gradient.</summary>
    public static string Diagonal(string id, SKColor light, SKColor dark) =>
        $"<linearGradient id=\"{id}\" x1=\"0.15\" y1=\"0\" x2=\"0.85\" y2=\"1\"><stop offset=\"0\" stop-color=\"{Hex(light)}\"/><stop offset=\"1\" stop-color=\"{Hex(dark)}\"/></linearGradient>";

    public static string Gloss(string id, float opacity = 0.75f) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"{N(opacity)}\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></linearGradient>";

    /// <summary>
    /// The filter region reaches 30% past the shape on each side, which leaves room for the blur to
    /// spread before it is cut.
    /// </summary>
    public static string Blur(string id, float deviation) =>
        $"<filter id=\"{id}\" x=\"-30%\" y=\"-30%\" width=\"160%\" height=\"160%\"><feGaussianBlur stdDeviation=\"{N(deviation)}\"/></filter>";

    public static string Radial(string id, SKColor inner, SKColor outer, float cx = 0.35f, float cy = 0.3f) =>
        $"<radialGradient id=\"{id}\" cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"0.75\"><stop offset=\"0\" stop-color=\"{Hex(inner)}\"/><stop offset=\"1\" stop-color=\"{Hex(outer)}\"/></radialGradient>";
}
