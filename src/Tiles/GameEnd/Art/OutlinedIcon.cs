using System.Text.RegularExpressions;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.GameEnd.Art;

/// <summary>
/// The kit's icon style for the game-end art: shapes drawn fat in ink first, then filled on top, over a soft drop
/// shadow, so overlapping parts share one clean contour.
/// </summary>
internal static partial class OutlinedIcon
{
    public static readonly SKColor Ink = new(0x3B, 0x1D, 0x0A);

    public static string Build(float width, float height, string defs, string shapes, string details = "", float outline = 9) =>
        Document(width, height,
            $"<defs>{defs}{Blur("ds", 1.8f)}</defs>" +
            $"<g transform=\"translate(0 4)\" opacity=\"0.35\" filter=\"url(#ds)\"><g fill=\"#000\" stroke=\"#000\" stroke-width=\"{N(outline)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\">{Strip(shapes, outline)}</g></g>" +
            $"<g fill=\"{Hex(Ink)}\" stroke=\"{Hex(Ink)}\" stroke-width=\"{N(outline)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\">{Strip(shapes, outline)}</g>" +
            shapes + details);

    private static string Strip(string shapes, float outline)
    {
        var plain = PaintAttributes().Replace(shapes, string.Empty);
        return StrokeWidth().Replace(plain, m => $"stroke-width=\"{N(float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) + outline)}\"");
    }

    [GeneratedRegex("\\s(fill|stroke|fill-opacity|stroke-opacity)=\"(?!none)[^\"]*\"")]
    private static partial Regex PaintAttributes();

    [GeneratedRegex("stroke-width=\"([0-9.]+)\"")]
    private static partial Regex StrokeWidth();
}
