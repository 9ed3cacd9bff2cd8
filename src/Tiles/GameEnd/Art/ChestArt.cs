/*
 * Draws a reward chest for a tier, closed or open, by combining one row of colours with shared
 * geometry. Closed and Open clamp the tier, pick its Look, and hand OutlinedIcon the box as shapes
 * and the metal, gems and gold as details. Only shapes get an ink contour, and details are painted
 * last, over them. The markup refers to gradients by id, so Defs must go into each document that
 * uses Bands, Lock or Gems.
 */
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.GameEnd.Art;

/// <summary>
/// The six reward chests, 240 × 220, closed and open: wood and iron for the plain one, then bronze, silver, gold,
/// ruby and a royal chest with gems, so each tier reads richer than the one before.
/// </summary>
internal static class ChestArt
{
    /// <summary>
    /// Gem is null for a chest without stones, and Gems then draws nothing.
    /// </summary>
    private sealed record Look(SKColor WoodLight, SKColor WoodDark, SKColor MetalLight, SKColor MetalDark, SKColor? Gem);

    /// <summary>
    /// The index is the tier, so order matters. Rows 0 and 1 have no gem, and a row added at the
    /// end raises both TierCount and the upper clamp.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(new(0xC9, 0x7A, 0x3C), new(0x7E, 0x42, 0x18), new(0xC8, 0xCE, 0xDA), new(0x70, 0x78, 0x8C), null),
        new(new(0xD0, 0x84, 0x44), new(0x86, 0x48, 0x1C), new(0xF2, 0xB0, 0x78), new(0xA8, 0x5A, 0x26), null),
        new(new(0x5C, 0xA8, 0xF0), new(0x1F, 0x5C, 0xB0), new(0xF4, 0xF7, 0xFF), new(0x9A, 0xA6, 0xC0), new(0x6C, 0xE0, 0xFF)),
        new(new(0x6C, 0xC8, 0x4A), new(0x2A, 0x7A, 0x1E), new(0xFF, 0xE8, 0x78), new(0xE0, 0x8E, 0x0A), new(0x3C, 0xE0, 0x90)),
        new(new(0xF0, 0x5A, 0x5A), new(0x9E, 0x16, 0x24), new(0xFF, 0xE8, 0x78), new(0xE0, 0x8E, 0x0A), new(0xFF, 0x4E, 0x8A)),
        new(new(0xA8, 0x6C, 0xF0), new(0x4E, 0x1E, 0x9C), new(0xFF, 0xF0, 0x8A), new(0xF0, 0x9A, 0x0C), new(0x5A, 0xD8, 0xFF)),
    ];

    public static int TierCount => Looks.Length;

    public static string Closed(int tier)
    {
        // Out-of-range tiers borrow the nearest row: -1 draws as 0 and 9 as 5.
        var look = Looks[Math.Clamp(tier, 0, Looks.Length - 1)];
        var lid = "<path d=\"M22 96 C22 52 60 40 120 40 C180 40 218 52 218 96 Z\" fill=\"url(#w)\"/>";
        var body = "<rect x=\"22\" y=\"96\" width=\"196\" height=\"100\" rx=\"14\" fill=\"url(#w)\"/>";
        return OutlinedIcon.Build(240, 220, Defs(look), lid + body, Bands(look, open: false) + Lock(look) + Gems(look, 96), 12);
    }

    public static string Open(int tier)
    {
        var look = Looks[Math.Clamp(tier, 0, Looks.Length - 1)];
        var lid = "<path d=\"M30 92 L42 22 C46 8 60 4 120 4 C180 4 194 8 198 22 L210 92 Z\" fill=\"url(#w)\"/>";
        var inside = "<path d=\"M30 92 H210 L218 112 H22 Z\" fill=\"url(#in)\"/>";
        var body = "<rect x=\"22\" y=\"106\" width=\"196\" height=\"90\" rx=\"14\" fill=\"url(#w)\"/>";
        // The gold reaches down to y 120, and the front band, painted later over y 106 to 120,
        // hides its lower part so that the coins seem to lie inside.
        var treasure = $"<ellipse cx=\"120\" cy=\"104\" rx=\"84\" ry=\"16\" fill=\"{Hex(new SKColor(0xFF, 0xD2, 0x3F))}\"/>" +
            "<circle cx=\"84\" cy=\"96\" r=\"12\" fill=\"#FFE680\"/><circle cx=\"108\" cy=\"90\" r=\"12\" fill=\"#FFF1A0\"/><circle cx=\"140\" cy=\"94\" r=\"12\" fill=\"#FFE680\"/><circle cx=\"160\" cy=\"100\" r=\"10\" fill=\"#FFD23F\"/>";
        return OutlinedIcon.Build(240, 220, Defs(look), lid + inside + body, treasure + Bands(look, open: true) + Lock(look, 124) + Gems(look, 40), 12);
    }

    /// <summary>
    /// The white fallback only keeps the gradient complete, since nothing refers to g when Gem is
    /// null.
    /// </summary>
    private static string Defs(Look look) =>
        Vertical("w", look.WoodLight, look.WoodDark) + Vertical("m", look.MetalLight, look.MetalDark) +
        Vertical("in", new SKColor(0x5A, 0x2A, 0x0A), new SKColor(0x2A, 0x12, 0x04)) + Radial("g", SKColors.White, look.Gem ?? SKColors.White, 0.35f, 0.3f);

    private static string Bands(Look look, bool open)
    {
        // Closed, the band from 90 to 104 covers the seam between lid and body at 96; open, it
        // starts at the body's rim. The lower straps run from here to the chest's foot at 196, so
        // they are 106 tall when closed and 90 when open.
        var top = open ? 106 : 90;
        return $"<rect x=\"22\" y=\"{top}\" width=\"196\" height=\"14\" fill=\"url(#m)\"/>" +
            $"<rect x=\"50\" y=\"{(open ? 10 : 44)}\" width=\"16\" height=\"{(open ? 82 : 52)}\" fill=\"url(#m)\"/><rect x=\"174\" y=\"{(open ? 10 : 44)}\" width=\"16\" height=\"{(open ? 82 : 52)}\" fill=\"url(#m)\"/>" +
            $"<rect x=\"50\" y=\"{top}\" width=\"16\" height=\"{196 - top}\" fill=\"url(#m)\"/><rect x=\"174\" y=\"{top}\" width=\"16\" height=\"{196 - top}\" fill=\"url(#m)\"/>" +
            $"<rect x=\"34\" y=\"{top + 22}\" width=\"140\" height=\"7\" rx=\"3.5\" fill=\"#FFFFFF\" fill-opacity=\"0.3\"/>" +
            (open ? string.Empty : "<path d=\"M40 70 C60 54 90 50 120 50\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.45\" stroke-width=\"7\" stroke-linecap=\"round\"/>");
    }

    /// <summary>
    /// The keyhole is placed relative to y, so the default 84 sets the plate across the closed seam
    /// with the hole at 102, and Open's 124 moves the whole lock down the front.
    /// </summary>
    private static string Lock(Look look, float y = 84) =>
        $"<rect x=\"100\" y=\"{N(y)}\" width=\"40\" height=\"46\" rx=\"8\" fill=\"url(#m)\"/><circle cx=\"120\" cy=\"{N(y + 18)}\" r=\"6\" fill=\"{Hex(look.MetalDark)}\"/>" +
        $"<rect x=\"117\" y=\"{N(y + 20)}\" width=\"6\" height=\"14\" rx=\"3\" fill=\"{Hex(look.MetalDark)}\"/>";

    /// <summary>
    /// Here y is an anchor, not a top edge: the round stones sit 90 below it on the straps, and the
    /// diamond runs from 2 above to 18 below. Closed passes 96, giving 186 and 94 to 114; Open
    /// passes 40, giving 130 on the front and 38 to 58 on the raised lid.
    /// </summary>
    private static string Gems(Look look, float y)
    {
        if (look.Gem is null)
            return string.Empty;
        return $"<circle cx=\"58\" cy=\"{N(y + 90)}\" r=\"9\" fill=\"url(#g)\"/><circle cx=\"182\" cy=\"{N(y + 90)}\" r=\"9\" fill=\"url(#g)\"/>" +
            $"<path d=\"M120 {N(y - 2)} L130 {N(y + 8)} L120 {N(y + 18)} L110 {N(y + 8)} Z\" fill=\"url(#g)\"/>";
    }
}
