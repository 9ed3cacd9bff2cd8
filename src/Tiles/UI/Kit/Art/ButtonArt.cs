using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.UI.Kit.Art;

/// <summary>
/// The layers of a chunky button: the slab (its side, outline and soft shadow), and the face that sits on it and
/// sinks when pressed. Rect buttons are nine-sliced; round ones are drawn whole.
/// </summary>
internal static class ButtonArt
{
    /// <summary>Margins of the slab art around the button's own rect: left, right, top, bottom.</summary>
    public static readonly (float Left, float Right, float Top, float Bottom) SlabMargin = (10, 10, 6, 22);

    public static string Slab(ButtonStyle style) => Document(200, 222,
        $"<defs>{Blur("s", 5)}{Vertical("g", Shade(style.Side, 0.12f), Shade(style.Side, -0.12f))}</defs>" +
        "<rect x=\"12\" y=\"18\" width=\"176\" height=\"194\" rx=\"46\" fill=\"#2A1203\" fill-opacity=\"0.34\" filter=\"url(#s)\"/>" +
        $"<rect x=\"10\" y=\"6\" width=\"180\" height=\"194\" rx=\"46\" fill=\"url(#g)\" stroke=\"{Hex(style.Outline)}\" stroke-width=\"6\"/>");

    public static string Face(ButtonStyle style) => Document(180, 170,
        $"<defs>{Vertical("f", style.Top, style.Bottom)}{Gloss("h", 0.6f)}{Vertical("e", Shade(style.Bottom, -0.05f), Shade(style.Bottom, -0.18f))}</defs>" +
        $"<rect x=\"6\" y=\"6\" width=\"168\" height=\"158\" rx=\"40\" fill=\"url(#e)\"/>" +
        $"<rect x=\"6\" y=\"6\" width=\"168\" height=\"150\" rx=\"40\" fill=\"url(#f)\"/>" +
        "<rect x=\"18\" y=\"12\" width=\"144\" height=\"60\" rx=\"28\" fill=\"url(#h)\"/>" +
        "<ellipse cx=\"40\" cy=\"30\" rx=\"15\" ry=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.75\"/>" +
        $"<rect x=\"6\" y=\"6\" width=\"168\" height=\"158\" rx=\"40\" fill=\"none\" stroke=\"{Hex(Shade(style.Top, 0.35f))}\" stroke-opacity=\"0.55\" stroke-width=\"2\"/>");

    /// <summary>Round slab: 140 × 152, the button's circle is 128 across at (6, 4).</summary>
    public static string RoundSlab(ButtonStyle style) => Document(140, 152,
        $"<defs>{Blur("s", 4)}{Vertical("g", Shade(style.Side, 0.12f), Shade(style.Side, -0.15f))}</defs>" +
        "<circle cx=\"70\" cy=\"80\" r=\"62\" fill=\"#2A1203\" fill-opacity=\"0.34\" filter=\"url(#s)\"/>" +
        $"<circle cx=\"70\" cy=\"68\" r=\"63\" fill=\"url(#g)\" stroke=\"{Hex(style.Outline)}\" stroke-width=\"5\"/>");

    public static string RoundFace(ButtonStyle style) => Document(120, 120,
        $"<defs>{Radial("f", Shade(style.Top, 0.2f), style.Bottom, 0.4f, 0.3f)}{Gloss("h", 0.65f)}</defs>" +
        "<circle cx=\"60\" cy=\"60\" r=\"56\" fill=\"url(#f)\"/>" +
        "<ellipse cx=\"60\" cy=\"34\" rx=\"40\" ry=\"24\" fill=\"url(#h)\"/>" +
        "<ellipse cx=\"36\" cy=\"30\" rx=\"11\" ry=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.8\" transform=\"rotate(-30 36 30)\"/>" +
        $"<circle cx=\"60\" cy=\"60\" r=\"56\" fill=\"none\" stroke=\"{Hex(Shade(style.Top, 0.4f))}\" stroke-opacity=\"0.6\" stroke-width=\"2\"/>");
}
