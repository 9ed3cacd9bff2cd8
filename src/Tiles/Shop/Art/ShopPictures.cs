/*
 * Composes each shop picture as SVG text from small helpers and fixed coordinates; nothing is
 * drawn or kept here, so the methods can be called in any order. Coin, Stack, Shadow and Sparkle
 * return fragments, which the larger pictures join in paint order, back to front. Picture then
 * wraps such a body in a 320 by 290 document together with the shared definitions from Defs and
 * the picture's own gradients. SpinnerCoin, Burst, StrikeLine and Shine call Document directly
 * because they use other canvas sizes. ShopArt turns the texts into sprites under its own keys.
 */
using System.Text;
using Tiles.UI.Kit;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.Shop.Art;

/// <summary>
/// The shop's hand-written SVG, in the kit's style: warm and saturated, lit from the top left, each with its gradient,
/// a highlight, a dark outline and a soft shadow beneath.
/// </summary>
internal static class ShopPictures
{
    /// <summary>
    /// The dark edge shared by the objects in these pictures. Burst and StrikeLine take
    /// Palette.RibbonInk for their edges instead.
    /// </summary>
    private static readonly SKColor Outline = new(0x6B, 0x36, 0x0C);

    /// <summary>
    /// The fragments refer to these ids by name: Coin needs "rim", "coin" and "face", Shadow needs
    /// "soft". Renaming one here without changing its url(#...) leaves that shape without its paint
    /// or blur, and a picture's own gradients must not reuse these ids.
    /// </summary>
    private static string Defs() =>
        Radial("coin", new SKColor(0xFF, 0xF3, 0xA6), Palette.GoldDeep) + Vertical("rim", Palette.GoldDeep, new SKColor(0xB8, 0x66, 0x06))
        + Diagonal("face", Palette.Gold, Palette.GoldDeep) + Blur("soft", 6) + Gloss("gloss", 0.8f);

    /// <summary>One coin seen a little from above: its rim, its face, an embossed star and a glint.</summary>
    private static string Coin(float cx, float cy, float r)
    {
        // Flattening the circle to 0.42 of its width gives the view from above, and the rim is the
        // coin's thickness below its top face. A radius of 50 gives a half height of 21 and a rim
        // of 11.
        var ry = r * 0.42f;
        var rim = r * 0.22f;
        // Paint order makes the solid. Three outline shapes, 3 units wider than the coin on each
        // side, come first; the rim's ellipse and rectangle cover their middle, then the top, the
        // inner face and the glint go over the rim. An outline moved later would hide the gold.
        return $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy + rim)}\" rx=\"{N(r + 3)}\" ry=\"{N(ry + 3)}\" fill=\"{Hex(Outline)}\"/>"
            + $"<rect x=\"{N(cx - r - 3)}\" y=\"{N(cy - 1)}\" width=\"{N((r + 3) * 2)}\" height=\"{N(rim + 2)}\" fill=\"{Hex(Outline)}\"/>"
            + $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy - 1)}\" rx=\"{N(r + 3)}\" ry=\"{N(ry + 3)}\" fill=\"{Hex(Outline)}\"/>"
            + $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy + rim)}\" rx=\"{N(r)}\" ry=\"{N(ry)}\" fill=\"url(#rim)\"/>"
            + $"<rect x=\"{N(cx - r)}\" y=\"{N(cy)}\" width=\"{N(r * 2)}\" height=\"{N(rim)}\" fill=\"url(#rim)\"/>"
            + $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(r)}\" ry=\"{N(ry)}\" fill=\"url(#coin)\"/>"
            + $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(r * 0.66f)}\" ry=\"{N(ry * 0.62f)}\" fill=\"url(#face)\"/>"
            + $"<ellipse cx=\"{N(cx - (r * 0.35f))}\" cy=\"{N(cy - (ry * 0.45f))}\" rx=\"{N(r * 0.22f)}\" ry=\"{N(ry * 0.2f)}\" fill=\"#FFFFFF\" fill-opacity=\"0.85\"/>";
    }

    /// <summary>A stack of coins, bottom first.</summary>
    private static string Stack(float cx, float bottom, float r, int count)
    {
        var builder = new StringBuilder();
        // Each coin sits 0.3 of the radius above the last, slightly more than the rim's 0.22, so a
        // strip of the lower coin stays in view. At radius 50 the step is 15 and the rim 11, which
        // leaves 4 units, 3 of them under the upper coin's outline. Upper coins must come later so
        // that they cover the lower ones.
        for (var i = 0; i < count; i++)
            builder.Append(Coin(cx, bottom - (i * r * 0.3f), r));
        return builder.ToString();
    }

    /// <summary>
    /// Blurred through the "soft" filter, so it works only in a document that includes Defs. The
    /// pictures put it first, which keeps it beneath everything else.
    /// </summary>
    private static string Shadow(float cx, float cy, float rx, float ry) =>
        $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\" fill=\"#3A1A05\" fill-opacity=\"0.35\" filter=\"url(#soft)\"/>";

    /// <summary>
    /// A four-pointed star: each curve runs from one tip to the next and is pulled towards a
    /// control point only 0.18 of the size from the centre on each axis, which makes the sides
    /// hollow. At size 20 that is 3.6 units. A larger factor gives a fatter star.
    /// </summary>
    private static string Sparkle(float cx, float cy, float size) =>
        $"<path d=\"M{N(cx)} {N(cy - size)} Q{N(cx + (size * 0.18f))} {N(cy - (size * 0.18f))} {N(cx + size)} {N(cy)} Q{N(cx + (size * 0.18f))} {N(cy + (size * 0.18f))} {N(cx)} {N(cy + size)} Q{N(cx - (size * 0.18f))} {N(cy + (size * 0.18f))} {N(cx - size)} {N(cy)} Q{N(cx - (size * 0.18f))} {N(cy - (size * 0.18f))} {N(cx)} {N(cy - size)} Z\" fill=\"#FFFDF0\"/>";

    /// <summary>
    /// Expects 0 to 2, which ShopArt ensures by clamping. Other values would also draw the sack,
    /// but the size still enters the shadow and sparkle positions below.
    /// </summary>
    public static string CoinPile(int size)
    {
        // The shadow widens with the pile: its half width is 130, 140 or 150.
        var body = new StringBuilder(Shadow(160, 262, 130 + (size * 10), 22));
        switch (size)
        {
            case 0:
                // The two stacks stand behind, and the single coin comes last and lowest, so it
                // lies in front of both.
                body.Append(Stack(120, 230, 46, 4)).Append(Stack(196, 238, 46, 2)).Append(Coin(160, 250, 46));
                break;
            case 1:
                // The middle stack follows the side stacks so that it overlaps them, and the loose
                // coins follow it to lie in front.
                body.Append(Stack(90, 228, 44, 5)).Append(Stack(230, 228, 44, 4)).Append(Stack(160, 236, 48, 7))
                    .Append(Coin(110, 250, 44)).Append(Coin(210, 252, 44));
                break;
            default:
                // A sack that spills coins: cloth with a tie, coins heaped at its mouth and on the ground.
                body.Append($"<path d=\"M96 250 C60 232 58 150 104 118 L128 98 L192 98 L216 118 C262 150 260 232 224 250 Z\" fill=\"{Hex(Outline)}\" transform=\"translate(0 4)\"/>");
                body.Append("<path d=\"M100 246 C66 230 64 152 108 122 L130 104 L190 104 L212 122 C256 152 254 230 220 246 Z\" fill=\"url(#sack)\"/>");
                body.Append("<path d=\"M112 150 C104 178 106 206 118 228\" stroke=\"#FFFFFF\" stroke-opacity=\"0.45\" stroke-width=\"10\" fill=\"none\" stroke-linecap=\"round\"/>");
                body.Append($"<rect x=\"124\" y=\"92\" width=\"72\" height=\"18\" rx=\"9\" fill=\"{Hex(Palette.RibbonDeep)}\" stroke=\"{Hex(Outline)}\" stroke-width=\"5\"/>");
                // These coins follow the cloth and the tie, so they overlap the tie and seem to
                // well out of the mouth. The stack's coins sit at heights 96, 84, 72 and 60.
                body.Append(Stack(160, 96, 40, 4)).Append(Coin(118, 84, 34)).Append(Coin(204, 86, 34));
                body.Append(Stack(64, 250, 38, 3)).Append(Stack(256, 252, 38, 2)).Append(Coin(160, 258, 40));
                break;
        }
        // The sparkles move with the size: the first goes right from 60 to 80, the second rises
        // from 112 to 72 as the pile grows.
        body.Append(Sparkle(60 + (size * 10), 70, 16)).Append(Sparkle(262, 112 - (size * 20), 12));
        // The "sack" gradient is defined for each size, though only the sack refers to it; an
        // unused definition draws nothing.
        return Picture(body.ToString(), Vertical("sack", new SKColor(0xE9, 0x9A, 0x4E), new SKColor(0xA8, 0x56, 0x1C)));
    }

    /// <summary>A gift crate with its lid ajar: power-ups peeking out (a wand, a clock hand, a shuffle arrow) on a bed of coins.</summary>
    public static string Bundle()
    {
        // Each id here is used by a url(#...) in the body below. The glow's second colour has an
        // alpha of 0, so the halo fades out instead of ending in a hard disc.
        var defs = Vertical("box", new SKColor(0x8E, 0x5C, 0xF0), new SKColor(0x55, 0x2C, 0xB8)) + Vertical("lid", new SKColor(0xA8, 0x7C, 0xFF), new SKColor(0x6B, 0x3E, 0xD6))
            + Vertical("band", Palette.Gold, Palette.GoldDeep) + Radial("glow", new SKColor(0xFF, 0xF6, 0xC8), new SKColor(0xFF, 0xD2, 0x3F, 0));
        // Order is depth here. The wand, clock, arrow and coins come before the crate, so the
        // crate and lid hide their lower ends and they appear to stand inside. The lid is turned
        // by -8 degrees about its left end, at (70, 140), which lifts its right end, 200 units
        // away, by about 28. The band on the lid is in the same group, so it tilts along.
        var body = Shadow(160, 262, 128, 22)
            + "<circle cx=\"160\" cy=\"120\" r=\"110\" fill=\"url(#glow)\"/>"
            // The wand, a clock and a curved arrow rise out of the crate.
            + $"<g transform=\"rotate(-22 110 120)\"><rect x=\"100\" y=\"40\" width=\"20\" height=\"110\" rx=\"8\" fill=\"#3D2A6B\" stroke=\"{Hex(Outline)}\" stroke-width=\"5\"/><rect x=\"100\" y=\"40\" width=\"20\" height=\"22\" rx=\"8\" fill=\"#FFFFFF\"/></g>"
            + Sparkle(92, 50, 22)
            + $"<circle cx=\"212\" cy=\"88\" r=\"38\" fill=\"#FFFFFF\" stroke=\"{Hex(Outline)}\" stroke-width=\"7\"/><circle cx=\"212\" cy=\"88\" r=\"28\" fill=\"#7CCBFF\"/><path d=\"M212 70 L212 90 L226 98\" stroke=\"{Hex(Outline)}\" stroke-width=\"7\" fill=\"none\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
            + $"<path d=\"M150 76 C168 50 196 52 204 62\" stroke=\"{Hex(Outline)}\" stroke-width=\"16\" fill=\"none\" stroke-linecap=\"round\"/><path d=\"M150 76 C168 50 196 52 204 62\" stroke=\"#5BD17A\" stroke-width=\"8\" fill=\"none\" stroke-linecap=\"round\"/>"
            + Coin(126, 132, 26) + Coin(196, 134, 26)
            // The crate, its band and its lid.
            + $"<rect x=\"60\" y=\"140\" width=\"200\" height=\"116\" rx=\"18\" fill=\"{Hex(Outline)}\" transform=\"translate(0 4)\"/>"
            + "<rect x=\"64\" y=\"142\" width=\"192\" height=\"108\" rx=\"16\" fill=\"url(#box)\"/>"
            + $"<rect x=\"144\" y=\"142\" width=\"32\" height=\"108\" fill=\"url(#band)\" stroke=\"{Hex(Outline)}\" stroke-width=\"4\"/>"
            + $"<g transform=\"rotate(-8 70 140)\"><rect x=\"50\" y=\"120\" width=\"220\" height=\"38\" rx=\"14\" fill=\"url(#lid)\" stroke=\"{Hex(Outline)}\" stroke-width=\"6\"/><rect x=\"144\" y=\"120\" width=\"32\" height=\"38\" fill=\"url(#band)\"/><rect x=\"62\" y=\"126\" width=\"196\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/></g>"
            + "<rect x=\"76\" y=\"156\" width=\"60\" height=\"10\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"
            + Sparkle(264, 176, 14);
        return Picture(body, defs);
    }

    /// <summary>A rounded old television with a play sign on its screen, coins tumbling out beside it.</summary>
    public static string VideoBundle()
    {
        var defs = Vertical("tv", new SKColor(0xFF, 0x8F, 0x5C), new SKColor(0xE0, 0x4A, 0x2A)) + Vertical("screen", new SKColor(0x6F, 0xD8, 0xFF), new SKColor(0x2A, 0x8C, 0xD8));
        // The aerials come before the cabinet, and the feet, coins and sparkle after it. The
        // cabinet's dark copy is larger and moved down by 5, leaving 4 units showing at each side
        // and 11 at the bottom. The play sign must follow the screen, or the screen would cover
        // it.
        var body = Shadow(160, 262, 120, 20)
            + $"<path d=\"M128 60 L104 26 M192 60 L218 24\" stroke=\"{Hex(Outline)}\" stroke-width=\"8\" stroke-linecap=\"round\"/>"
            + $"<circle cx=\"104\" cy=\"26\" r=\"9\" fill=\"{Hex(Palette.Gold)}\" stroke=\"{Hex(Outline)}\" stroke-width=\"5\"/><circle cx=\"218\" cy=\"24\" r=\"9\" fill=\"{Hex(Palette.Gold)}\" stroke=\"{Hex(Outline)}\" stroke-width=\"5\"/>"
            + $"<rect x=\"56\" y=\"60\" width=\"208\" height=\"160\" rx=\"34\" fill=\"{Hex(Outline)}\" transform=\"translate(0 5)\"/>"
            + "<rect x=\"60\" y=\"62\" width=\"200\" height=\"152\" rx=\"30\" fill=\"url(#tv)\"/>"
            + $"<rect x=\"80\" y=\"80\" width=\"130\" height=\"114\" rx=\"20\" fill=\"url(#screen)\" stroke=\"{Hex(Outline)}\" stroke-width=\"6\"/>"
            + $"<path d=\"M128 112 L128 162 L170 137 Z\" fill=\"#FFFFFF\" stroke=\"{Hex(Outline)}\" stroke-width=\"5\" stroke-linejoin=\"round\"/>"
            + $"<circle cx=\"236\" cy=\"104\" r=\"11\" fill=\"{Hex(Palette.Cream)}\" stroke=\"{Hex(Outline)}\" stroke-width=\"5\"/><circle cx=\"236\" cy=\"140\" r=\"11\" fill=\"{Hex(Palette.Cream)}\" stroke=\"{Hex(Outline)}\" stroke-width=\"5\"/>"
            + "<rect x=\"86\" y=\"86\" width=\"46\" height=\"12\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>"
            + $"<rect x=\"96\" y=\"214\" width=\"22\" height=\"30\" rx=\"6\" fill=\"{Hex(Outline)}\"/><rect x=\"202\" y=\"214\" width=\"22\" height=\"30\" rx=\"6\" fill=\"{Hex(Outline)}\"/>"
            + Stack(262, 250, 30, 3) + Coin(60, 252, 28) + Sparkle(282, 168, 12);
        return Picture(body, defs);
    }

    /// <summary>A plug pulled from its socket with a little spark between them, under a grey cloud.</summary>
    public static string Unplugged()
    {
        var defs = Vertical("plug", new SKColor(0xFF, 0xB0, 0x4E), new SKColor(0xE0, 0x6E, 0x14)) + Vertical("socket", new SKColor(0xF4, 0xF0, 0xE8), new SKColor(0xC8, 0xBE, 0xAE))
            + Vertical("cloud", new SKColor(0xE6, 0xEE, 0xF6), new SKColor(0xA8, 0xB8, 0xCC));
        // The cord is drawn before the plug, so its end at x 104 disappears under the plug's body,
        // which starts at 100. The prongs end at 178 and the socket begins at 214; the spark fills
        // that gap of 36 units, so moving either side means moving the spark too.
        var body = Shadow(160, 262, 120, 18)
            + $"<path d=\"M88 104 C70 104 60 90 64 76 C68 62 84 56 96 60 C100 40 124 32 142 42 C154 26 186 28 194 50 C214 46 230 62 226 80 C240 84 244 104 226 108 Z\" fill=\"url(#cloud)\" stroke=\"{Hex(Outline)}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>"
            + "<path d=\"M96 74 C104 64 120 62 128 70\" stroke=\"#FFFFFF\" stroke-width=\"7\" fill=\"none\" stroke-linecap=\"round\" stroke-opacity=\"0.8\"/>"
            + $"<path d=\"M20 220 C60 220 70 188 104 188\" stroke=\"{Hex(Outline)}\" stroke-width=\"14\" fill=\"none\" stroke-linecap=\"round\"/>"
            + $"<rect x=\"100\" y=\"164\" width=\"58\" height=\"50\" rx=\"12\" fill=\"url(#plug)\" stroke=\"{Hex(Outline)}\" stroke-width=\"6\"/>"
            + $"<rect x=\"156\" y=\"172\" width=\"22\" height=\"9\" rx=\"4\" fill=\"#D8D8D8\" stroke=\"{Hex(Outline)}\" stroke-width=\"4\"/><rect x=\"156\" y=\"196\" width=\"22\" height=\"9\" rx=\"4\" fill=\"#D8D8D8\" stroke=\"{Hex(Outline)}\" stroke-width=\"4\"/>"
            + $"<path d=\"M198 170 L188 190 L202 190 L192 212\" stroke=\"{Hex(Palette.Gold)}\" stroke-width=\"7\" fill=\"none\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
            + $"<rect x=\"214\" y=\"150\" width=\"78\" height=\"84\" rx=\"18\" fill=\"url(#socket)\" stroke=\"{Hex(Outline)}\" stroke-width=\"6\"/>"
            + $"<rect x=\"232\" y=\"176\" width=\"8\" height=\"30\" rx=\"4\" fill=\"{Hex(Outline)}\"/><rect x=\"266\" y=\"176\" width=\"8\" height=\"30\" rx=\"4\" fill=\"{Hex(Outline)}\"/>"
            + "<rect x=\"108\" y=\"170\" width=\"22\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>";
        return Picture(body, defs);
    }

    /// <summary>A payment card, tilted, with a red cross badge on its corner: the store turned the payment down.</summary>
    public static string CardDeclined()
    {
        // The card, the chip and the badge each have a gradient; "cross" paints the round badge,
        // while the cross on it is a plain white stroke.
        var defs = Vertical("card", new SKColor(0x7F, 0xC8, 0xFF), new SKColor(0x2E, 0x7C, 0xD6)) + Vertical("chip", Palette.Gold, Palette.GoldDeep)
            + Radial("cross", new SKColor(0xFF, 0x7A, 0x6E), new SKColor(0xC8, 0x24, 0x2C));
        // Everything on the card sits in one group turned by -10 degrees, so the parts keep their
        // places on it. The badge comes after the group closes and stays upright. The turn brings
        // the card's lower right corner to about (268, 208), inside the badge's circle of radius
        // 44 around (238, 206).
        var body = Shadow(160, 262, 124, 18)
            + "<g transform=\"rotate(-10 150 160)\">"
            + $"<rect x=\"46\" y=\"86\" width=\"212\" height=\"142\" rx=\"22\" fill=\"{Hex(Outline)}\" transform=\"translate(0 6)\"/>"
            + $"<rect x=\"46\" y=\"86\" width=\"212\" height=\"142\" rx=\"22\" fill=\"url(#card)\" stroke=\"{Hex(Outline)}\" stroke-width=\"6\"/>"
            + $"<rect x=\"46\" y=\"112\" width=\"212\" height=\"28\" fill=\"{Hex(Outline)}\" fill-opacity=\"0.75\"/>"
            + $"<rect x=\"70\" y=\"158\" width=\"44\" height=\"34\" rx=\"8\" fill=\"url(#chip)\" stroke=\"{Hex(Outline)}\" stroke-width=\"4\"/>"
            + "<rect x=\"128\" y=\"166\" width=\"96\" height=\"10\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/><rect x=\"128\" y=\"184\" width=\"60\" height=\"10\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"
            + "<rect x=\"62\" y=\"94\" width=\"120\" height=\"10\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>"
            + "</g>"
            + $"<circle cx=\"238\" cy=\"206\" r=\"44\" fill=\"{Hex(Outline)}\" transform=\"translate(0 5)\"/>"
            + $"<circle cx=\"238\" cy=\"206\" r=\"44\" fill=\"url(#cross)\" stroke=\"{Hex(Outline)}\" stroke-width=\"6\"/>"
            + "<path d=\"M220 188 L256 224 M256 188 L220 224\" stroke=\"#FFFFFF\" stroke-width=\"13\" stroke-linecap=\"round\"/>"
            + "<ellipse cx=\"224\" cy=\"182\" rx=\"14\" ry=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.5\" transform=\"rotate(-30 224 182)\"/>";
        return Picture(body, defs);
    }

    /// <summary>
    /// A coin seen face on, so it is built of circles and not with Coin, whose ellipses show it
    /// from above. It still needs Defs for "coin" and "face". The radii 44 and 38 leave a dark ring
    /// of 6 units.
    /// </summary>
    public static string SpinnerCoin() =>
        Document(100, 100, $"<defs>{Defs()}</defs>" + $"<circle cx=\"50\" cy=\"50\" r=\"44\" fill=\"{Hex(Outline)}\"/><circle cx=\"50\" cy=\"50\" r=\"38\" fill=\"url(#coin)\"/>"
            + "<circle cx=\"50\" cy=\"50\" r=\"25\" fill=\"url(#face)\"/><ellipse cx=\"36\" cy=\"32\" rx=\"10\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" transform=\"rotate(-35 36 32)\"/>");

    /// <summary>A round sticker with a scalloped edge, for the deal labels.</summary>
    public static string Burst()
    {
        var points = new StringBuilder();
        // The 24 points alternate between radius 94 and 80, giving 12 tips and 12 notches. The
        // count must stay even, or two tips would meet where the path closes.
        for (var i = 0; i < 24; i++)
        {
            // One step is 15 degrees, a full turn divided by 24, so changing the number of points
            // means changing this divisor too. Point 0 lies at (194, 100), and point 1, a notch,
            // at about (177.3, 120.7).
            var angle = i * MathF.PI / 12;
            var radius = i % 2 == 0 ? 94f : 80f;
            points.Append(i == 0 ? 'M' : 'L').Append(N(100 + (MathF.Cos(angle) * radius))).Append(' ').Append(N(100 + (MathF.Sin(angle) * radius))).Append(' ');
        }
        var shape = points + "Z";
        // The same path serves twice: a blurred black copy 6 units lower as the shadow, then the
        // coloured sticker. Its stroke of 7 adds 3.5 units to the tips, which reach 97.5 from the
        // centre and stay within the canvas's 100.
        return Document(200, 200, $"<defs>{Radial("b", new SKColor(0xFF, 0x8A, 0x9C), Palette.RibbonDeep)}{Blur("s", 3)}</defs>"
            + $"<path d=\"{shape}\" fill=\"#000\" fill-opacity=\"0.3\" transform=\"translate(0 6)\" filter=\"url(#s)\"/>"
            + $"<path d=\"{shape}\" fill=\"url(#b)\" stroke=\"{Hex(Palette.RibbonInk)}\" stroke-width=\"7\" stroke-linejoin=\"round\"/>"
            + "<ellipse cx=\"72\" cy=\"58\" rx=\"30\" ry=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.45\" transform=\"rotate(-30 72 58)\"/>");
    }

    /// <summary>
    /// A long, low pill: the corner radius is half of each bar's height. The inner bar is inset by
    /// 4 units at the ends and 3 above and below, which leaves a dark edge.
    /// </summary>
    public static string StrikeLine() =>
        Document(200, 24, $"<rect x=\"2\" y=\"4\" width=\"196\" height=\"16\" rx=\"8\" fill=\"{Hex(Palette.RibbonInk)}\"/><rect x=\"6\" y=\"7\" width=\"188\" height=\"10\" rx=\"5\" fill=\"{Hex(Palette.RibbonDeep)}\"/>");

    /// <summary>Soft rays behind a featured bundle.</summary>
    public static string Shine()
    {
        var rays = new StringBuilder();
        // One wedge, 16 units wide at its outer end, is repeated every 30 degrees about the
        // centre. It spans about 9 degrees, so gaps of about 21 remain between rays; another count
        // needs another angle.
        for (var i = 0; i < 12; i++)
            rays.Append($"<path d=\"M100 100 L92 0 L108 0 Z\" fill=\"#FFF4C2\" fill-opacity=\"0.55\" transform=\"rotate({i * 30} 100 100)\"/>");
        // The glow lies over the rays and hides the point where they meet; its second colour has
        // an alpha of 0, so it blends into them.
        return Document(200, 200, $"<defs>{Radial("g", new SKColor(0xFF, 0xF8, 0xD8), new SKColor(0xFF, 0xE0, 0x80, 0), 0.5f, 0.5f)}</defs>{rays}<circle cx=\"100\" cy=\"100\" r=\"80\" fill=\"url(#g)\"/>");
    }

    /// <summary>
    /// The coordinates in the bodies assume this canvas, so another size here would crop the
    /// pictures or leave empty space. Shared and own definitions go into one block, where each id
    /// must be unique.
    /// </summary>
    private static string Picture(string body, string extraDefs = "") =>
        Document(320, 290, $"<defs>{Defs()}{extraDefs}</defs>{body}");
}
