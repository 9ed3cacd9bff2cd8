using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.UI.Kit.Art;

/// <summary>Panels: the framed popup board, the inset card inside it, the ribbon and the little pieces.</summary>
internal static class PanelArt
{
    /// <summary>Margins of the board art around the panel's rect: left, right, top, bottom.</summary>
    public static readonly (float Left, float Right, float Top, float Bottom) BoardMargin = (14, 14, 8, 28);

    /// <summary>A warm framed board: orange rim with a lit top edge, cream field, soft shadow. 268 × 276.</summary>
    public static string Board() => Document(268, 276,
        $"<defs>{Blur("s", 8)}{Diagonal("rim", Shade(Palette.Gold, 0.1f), Palette.FrameDeep)}{Vertical("field", Palette.Cream, Palette.CreamDeep)}{Gloss("h", 0.7f)}</defs>" +
        "<rect x=\"16\" y=\"26\" width=\"236\" height=\"238\" rx=\"60\" fill=\"#2A1203\" fill-opacity=\"0.38\" filter=\"url(#s)\"/>" +
        $"<rect x=\"14\" y=\"8\" width=\"240\" height=\"240\" rx=\"60\" fill=\"url(#rim)\" stroke=\"{Hex(Palette.FrameInk)}\" stroke-width=\"6\"/>" +
        "<rect x=\"26\" y=\"14\" width=\"216\" height=\"50\" rx=\"25\" fill=\"url(#h)\"/>" +
        $"<rect x=\"36\" y=\"32\" width=\"196\" height=\"196\" rx=\"42\" fill=\"{Hex(Shade(Palette.FrameDeep, -0.25f))}\" fill-opacity=\"0.55\"/>" +
        "<rect x=\"36\" y=\"36\" width=\"196\" height=\"192\" rx=\"42\" fill=\"url(#field)\"/>" +
        $"<rect x=\"36\" y=\"36\" width=\"196\" height=\"192\" rx=\"42\" fill=\"none\" stroke=\"{Hex(Palette.FrameInk)}\" stroke-opacity=\"0.35\" stroke-width=\"3\"/>");

    /// <summary>An inset card for rows on a board: a pressed-in cream field with a lit bottom lip. 120 × 120.</summary>
    public static string Card() => Document(120, 120,
        $"<defs>{Vertical("c", Shade(Palette.CreamDeep, -0.06f), Shade(Palette.Cream, -0.02f))}</defs>" +
        $"<rect x=\"2\" y=\"2\" width=\"116\" height=\"116\" rx=\"30\" fill=\"#FFFFFF\" fill-opacity=\"0.9\"/>" +
        "<rect x=\"2\" y=\"2\" width=\"116\" height=\"112\" rx=\"30\" fill=\"url(#c)\"/>" +
        $"<rect x=\"2\" y=\"2\" width=\"116\" height=\"112\" rx=\"30\" fill=\"none\" stroke=\"{Hex(Palette.FrameDeep)}\" stroke-opacity=\"0.45\" stroke-width=\"3\"/>" +
        $"<rect x=\"6\" y=\"5\" width=\"108\" height=\"14\" rx=\"7\" fill=\"{Hex(Palette.FrameInk)}\" fill-opacity=\"0.12\"/>");

    /// <summary>A title ribbon with folded tails, 640 × 170; the band is the middle 440.</summary>
    public static string Ribbon() => Document(640, 170,
        $"<defs>{Blur("s", 5)}{Vertical("band", Palette.Ribbon, Palette.RibbonDeep)}{Vertical("tail", Shade(Palette.RibbonDeep, -0.1f), Shade(Palette.RibbonDeep, -0.3f))}{Gloss("h", 0.55f)}</defs>" +
        "<path d=\"M40 60 L130 60 L130 150 L40 150 L78 105 Z\" fill=\"#2A1203\" fill-opacity=\"0.3\" filter=\"url(#s)\"/>" +
        $"<path d=\"M30 48 L130 48 L130 138 L30 138 L68 93 Z\" fill=\"url(#tail)\" stroke=\"{Hex(Palette.RibbonInk)}\" stroke-width=\"5\" stroke-linejoin=\"round\"/>" +
        $"<path d=\"M610 48 L510 48 L510 138 L610 138 L572 93 Z\" fill=\"url(#tail)\" stroke=\"{Hex(Palette.RibbonInk)}\" stroke-width=\"5\" stroke-linejoin=\"round\"/>" +
        $"<path d=\"M100 138 L130 160 L130 138 Z M540 138 L510 160 L510 138 Z\" fill=\"{Hex(Shade(Palette.RibbonInk, -0.1f))}\"/>" +
        "<rect x=\"92\" y=\"26\" width=\"456\" height=\"118\" rx=\"18\" fill=\"#2A1203\" fill-opacity=\"0.3\" filter=\"url(#s)\"/>" +
        $"<rect x=\"96\" y=\"14\" width=\"448\" height=\"124\" rx=\"18\" fill=\"url(#band)\" stroke=\"{Hex(Palette.RibbonInk)}\" stroke-width=\"6\"/>" +
        "<rect x=\"108\" y=\"22\" width=\"424\" height=\"40\" rx=\"14\" fill=\"url(#h)\"/>" +
        $"<rect x=\"104\" y=\"118\" width=\"432\" height=\"10\" rx=\"5\" fill=\"{Hex(Palette.RibbonInk)}\" fill-opacity=\"0.25\"/>");

    /// <summary>A notification badge: a red pill with a white rim, 108 × 92 (the middle 12 stretches).</summary>
    public static string Badge() => Document(108, 92,
        $"<defs>{Blur("s", 3)}{Radial("b", Shade(Palette.Ribbon, 0.25f), Palette.RibbonDeep)}{Gloss("h", 0.7f)}</defs>" +
        "<rect x=\"6\" y=\"12\" width=\"96\" height=\"76\" rx=\"38\" fill=\"#2A1203\" fill-opacity=\"0.35\" filter=\"url(#s)\"/>" +
        "<rect x=\"4\" y=\"4\" width=\"100\" height=\"80\" rx=\"40\" fill=\"#FFFFFF\"/>" +
        "<rect x=\"11\" y=\"11\" width=\"86\" height=\"66\" rx=\"33\" fill=\"url(#b)\"/>" +
        "<rect x=\"22\" y=\"15\" width=\"64\" height=\"22\" rx=\"11\" fill=\"url(#h)\"/>");

    /// <summary>The line struck through an amount that no longer holds (the plain amount of a bigger deal), 200 × 24.</summary>
    public static string StrikeLine() => Document(200, 24,
        $"<defs>{Vertical("l", Shade(Palette.Ribbon, 0.2f), Palette.RibbonDeep)}</defs>" +
        $"<rect x=\"2\" y=\"3\" width=\"196\" height=\"18\" rx=\"9\" fill=\"{Hex(Palette.RibbonInk)}\"/>" +
        "<rect x=\"5\" y=\"5\" width=\"190\" height=\"13\" rx=\"6.5\" fill=\"url(#l)\"/>" +
        "<rect x=\"14\" y=\"6\" width=\"172\" height=\"4\" rx=\"2\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>");

    /// <summary>The dark inset track of bars and switches, 200 × 64.</summary>
    public static string Track() => Document(200, 64,
        $"<defs>{Vertical("t", Palette.TrackDeep, Palette.Track)}</defs>" +
        "<rect x=\"2\" y=\"4\" width=\"196\" height=\"58\" rx=\"29\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>" +
        $"<rect x=\"2\" y=\"2\" width=\"196\" height=\"56\" rx=\"28\" fill=\"url(#t)\" stroke=\"{Hex(Palette.FrameInk)}\" stroke-width=\"3\"/>" +
        "<rect x=\"12\" y=\"6\" width=\"176\" height=\"10\" rx=\"5\" fill=\"#000000\" fill-opacity=\"0.2\"/>");

    /// <summary>The glossy fill of a bar in a colour, 200 × 52.</summary>
    public static string Fill(ButtonStyle style) => Document(200, 52,
        $"<defs>{Vertical("f", style.Top, style.Bottom)}{Gloss("h", 0.7f)}</defs>" +
        $"<rect x=\"2\" y=\"2\" width=\"196\" height=\"48\" rx=\"24\" fill=\"url(#f)\" stroke=\"{Hex(style.Outline)}\" stroke-opacity=\"0.6\" stroke-width=\"2\"/>" +
        "<rect x=\"14\" y=\"6\" width=\"172\" height=\"16\" rx=\"8\" fill=\"url(#h)\"/>");

    /// <summary>A switch's pill, 150 × 76, drawn whole: recessed when off, glossy colour when on.</summary>
    public static string SwitchPill(ButtonStyle style) => Document(150, 80,
        $"<defs>{Vertical("f", Shade(style.Bottom, -0.1f), style.Top)}{Gloss("h", 0.45f)}</defs>" +
        "<rect x=\"2\" y=\"6\" width=\"146\" height=\"72\" rx=\"36\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>" +
        $"<rect x=\"2\" y=\"2\" width=\"146\" height=\"72\" rx=\"36\" fill=\"url(#f)\" stroke=\"{Hex(style.Outline)}\" stroke-width=\"4\"/>" +
        $"<rect x=\"10\" y=\"8\" width=\"130\" height=\"14\" rx=\"7\" fill=\"{Hex(Shade(style.Outline, -0.3f))}\" fill-opacity=\"0.3\"/>" +
        "<rect x=\"20\" y=\"48\" width=\"110\" height=\"16\" rx=\"8\" fill=\"url(#h)\" transform=\"rotate(180 75 56)\"/>");

    /// <summary>A text field's well: a white field pressed into the board, lit along its lower lip. 120 × 100.</summary>
    public static string Field() => Document(120, 100,
        "<rect x=\"2\" y=\"6\" width=\"116\" height=\"92\" rx=\"26\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>" +
        $"<rect x=\"2\" y=\"2\" width=\"116\" height=\"92\" rx=\"26\" fill=\"#FFFDF7\" stroke=\"{Hex(Palette.FrameDeep)}\" stroke-width=\"4\"/>" +
        $"<rect x=\"8\" y=\"6\" width=\"104\" height=\"14\" rx=\"7\" fill=\"{Hex(Palette.FrameInk)}\" fill-opacity=\"0.14\"/>");

    /// <summary>A chunky downward chevron for a drop-down, 100 × 100.</summary>
    public static string Chevron() => Document(100, 100,
        $"<path d=\"M22 36 L50 66 L78 36\" fill=\"none\" stroke=\"{Hex(Palette.GoldInk)}\" stroke-width=\"26\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>" +
        "<path d=\"M22 36 L50 66 L78 36\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"14\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>");

    /// <summary>A cream knob with a soft shadow, 96 × 100.</summary>
    public static string Knob() => Document(96, 100,
        $"<defs>{Blur("s", 3)}{Radial("k", new SkiaSharp.SKColor(0xFF, 0xFF, 0xFF), Palette.CreamDeep, 0.4f, 0.3f)}</defs>" +
        "<circle cx=\"48\" cy=\"56\" r=\"40\" fill=\"#2A1203\" fill-opacity=\"0.4\" filter=\"url(#s)\"/>" +
        $"<circle cx=\"48\" cy=\"48\" r=\"42\" fill=\"url(#k)\" stroke=\"{Hex(Palette.FrameInk)}\" stroke-width=\"4\"/>" +
        "<ellipse cx=\"36\" cy=\"30\" rx=\"14\" ry=\"8\" fill=\"#FFFFFF\" transform=\"rotate(-30 36 30)\"/>");

    /// <summary>The dark glassy pill behind a counter on the top bar, 160 × 84.</summary>
    public static string CounterPill() => Document(160, 84,
        $"<defs>{Vertical("p", new SkiaSharp.SKColor(0x6A, 0x32, 0x10), new SkiaSharp.SKColor(0x3E, 0x1C, 0x08))}</defs>" +
        "<rect x=\"2\" y=\"6\" width=\"156\" height=\"74\" rx=\"37\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>" +
        "<rect x=\"2\" y=\"2\" width=\"156\" height=\"74\" rx=\"37\" fill=\"url(#p)\" fill-opacity=\"0.88\" stroke=\"#2A1203\" stroke-width=\"3\"/>" +
        "<rect x=\"14\" y=\"6\" width=\"132\" height=\"18\" rx=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.16\"/>");
}
