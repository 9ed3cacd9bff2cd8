/*
 * Builds decorative pictures as SVG strings, composing the markup afresh on each call; GameEndArt
 * turns them into sprites and caches them. Confetti, the stamp and the frame are wrapped by
 * Document directly, while the heart goes through OutlinedIcon to gain an ink contour and a
 * shadow. Each picture is a document with its own defs, so a short id such as b can recur between
 * them.
 */
using Tiles.UI.Kit;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.GameEnd.Art;

/// <summary>Confetti, the chapter stamp, the photo's frame and the lose screen's heart.</summary>
internal static class CelebrationArt
{
    private static readonly SKColor[] ConfettiColours =
        [new(0xFF, 0x5F, 0x7A), new(0xFF, 0xD2, 0x3F), new(0x4C, 0xC8, 0xFF), new(0x7E, 0xE0, 0x4A)];

    /// <summary>
    /// Colour repeats every four and shape every two, so there are four pictures: 0 and 2 are
    /// slips, 1 and 3 ribbons, and 5 equals 1. The variant must not be negative, as -1 % 4 stays -1
    /// and is no valid index.
    /// </summary>
    public static string Confetti(int variant)
    {
        var c = ConfettiColours[variant % ConfettiColours.Length];
        var shape = (variant % 2) == 0
            ? $"<rect x=\"4\" y=\"10\" width=\"32\" height=\"20\" rx=\"4\" fill=\"{Hex(c)}\"/><rect x=\"6\" y=\"12\" width=\"28\" height=\"6\" rx=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>"
            : $"<path d=\"M4 24 C10 8 18 8 20 20 C22 32 30 32 36 16\" fill=\"none\" stroke=\"{Hex(c)}\" stroke-width=\"8\" stroke-linecap=\"round\"/>";
        return Document(40, 40, shape);
    }

    /// <summary>
    /// The shadow sits inside the rotated group, so it turns with the rings and the tick about the
    /// centre at 160, 160.
    /// </summary>
    public static string Stamp() => Document(320, 320,
        $"<defs>{Blur("b", 2)}</defs><g transform=\"rotate(-14 160 160)\">" +
        "<circle cx=\"160\" cy=\"164\" r=\"134\" fill=\"#000\" opacity=\"0.25\" filter=\"url(#b)\"/>" +
        "<circle cx=\"160\" cy=\"160\" r=\"134\" fill=\"none\" stroke=\"#E0304E\" stroke-width=\"14\"/>" +
        "<circle cx=\"160\" cy=\"160\" r=\"108\" fill=\"none\" stroke=\"#E0304E\" stroke-width=\"6\" stroke-dasharray=\"14 8\"/>" +
        "<path d=\"M92 166 L140 212 L232 112\" fill=\"none\" stroke=\"#E0304E\" stroke-width=\"30\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>" +
        "</g>");

    /// <summary>
    /// The window leaves 38 units above it but 102 below, which gives the card its deep foot.
    /// </summary>
    public static string PhotoFrame() => Document(300, 360,
        $"<defs>{Blur("b", 6)}{Vertical("p", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xF1, 0xE8, 0xD6))}</defs>" +
        "<rect x=\"12\" y=\"18\" width=\"276\" height=\"334\" rx=\"10\" fill=\"#000\" opacity=\"0.3\" filter=\"url(#b)\"/>" +
        "<rect x=\"10\" y=\"8\" width=\"280\" height=\"340\" rx=\"10\" fill=\"url(#p)\"/>" +
        $"<rect x=\"40\" y=\"38\" width=\"220\" height=\"220\" fill=\"{Hex(Palette.CreamDeep)}\"/>");

    /// <summary>
    /// The halves' points come within about 2 units of each other near y 110, so the 12-wide ink,
    /// reaching 6 past each edge, joins them there, while the gap near y 85 is about 44 wide and
    /// stays open.
    /// </summary>
    public static string BrokenHeart() => OutlinedIcon.Build(200, 200,
        Radial("h", new SKColor(0xFF, 0x9A, 0xAA), new SKColor(0xC8, 0x1A, 0x36)),
        "<path d=\"M96 176 C48 142 20 114 20 78 C20 50 40 32 64 32 C80 32 92 42 98 54 L84 86 L106 108 L92 140 Z\" fill=\"url(#h)\"/>" +
        "<path d=\"M110 172 L126 140 L108 112 L128 84 L112 56 C120 42 132 32 146 32 C170 32 190 50 190 78 C190 114 160 142 110 172 Z\" fill=\"url(#h)\"/>",
        "<ellipse cx=\"56\" cy=\"64\" rx=\"14\" ry=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.8\" transform=\"rotate(-35 56 64)\"/>", 12);
}
