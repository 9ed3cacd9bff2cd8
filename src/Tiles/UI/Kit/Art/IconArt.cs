/*
 * Builds a small SVG document as a string for each icon the UI kit can ask for. For picks a
 * drawing method by enum value; that method supplies gradient definitions, outlined shapes and
 * plain details, and Icon stacks them into the finished picture. Icon passes the shapes through
 * Strip to get uncoloured, fattened copies for the shadow and the outline, then paints the
 * coloured shapes and the details over them. Nothing is cached, so a call builds its markup
 * afresh. Gradient ids are short and reused between icons, and only have to be unique within one
 * document.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.UI.Kit.Art;

/// <summary>
/// Icons, 100 × 100, each a recognisable thing with its own outline. Shapes are drawn twice: first fat in the
/// outline colour, then filled on top, so overlapping parts share one clean outer contour.
/// </summary>
internal static class IconArt
{
    /// <summary>
    /// The colour of the shared contour. Some details also use it, such as the gear's hub, the
    /// padlock's keyhole and the clock's hands, so changing it recolours those too.
    /// </summary>
    private static readonly SKColor OutlineInk = new(0x3B, 0x1D, 0x0A);

    /// <summary>
    /// A value without an arm here throws instead of drawing a blank, so a new KitIcon member needs
    /// both a drawing method and an arm.
    /// </summary>
    public static string For(KitIcon icon) => icon switch
    {
        KitIcon.Settings => Gear(),
        KitIcon.Home => House(),
        KitIcon.Close => Cross(),
        KitIcon.Coin => Coin(),
        KitIcon.Heart => Heart(),
        KitIcon.Star => Star(),
        KitIcon.Gift => Gift(),
        KitIcon.Trophy => Trophy(),
        KitIcon.Sound => Speaker(),
        KitIcon.Music => Note(),
        KitIcon.Lock => Padlock(),
        KitIcon.Check => Tick(),
        KitIcon.Clock => Clock(),
        KitIcon.Calendar => Calendar(),
        KitIcon.Flame => Flame(),
        KitIcon.Storm => StormCloud(),
        KitIcon.Crown => Crown(),
        KitIcon.Chest => Chest(),
        KitIcon.Wand => Wand(),
        KitIcon.Flag => Flag(),
        KitIcon.Gem => Gem(),
        KitIcon.Vibrate => Phone(),
        KitIcon.Plus => Plus(),
        KitIcon.Video => VideoCamera(),
        KitIcon.Train => Locomotive(),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };

    /// <summary>
    /// Paint order is shadow, ink, shapes, details. The shapes appear three times in the document,
    /// so they must not carry id attributes; details appear once and get neither outline nor
    /// shadow. The shadow's opacity sits on the outer group, so overlapping black parts merge
    /// before fading and don't show darker patches. The outline is a stroke centred on each edge,
    /// so only half of it shows outside: 9 gives a 4.5 unit rim. The id "ds" is taken by the
    /// shadow's blur and must not be used in defs.
    /// </summary>
    private static string Icon(string defs, string shapes, string details = "", float outline = 9) =>
        Document(100, 100,
            $"<defs>{defs}{Blur("ds", 1.5f)}</defs>" +
            $"<g transform=\"translate(0 3)\" opacity=\"0.35\" filter=\"url(#ds)\"><g fill=\"#000\" stroke=\"#000\" stroke-width=\"{N(outline)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\">{Strip(shapes, outline)}</g></g>" +
            $"<g fill=\"{Hex(OutlineInk)}\" stroke=\"{Hex(OutlineInk)}\" stroke-width=\"{N(outline)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\">{Strip(shapes, outline)}</g>" +
            shapes + details);

    /// <summary>
    /// The same shapes in the pass's colour: their own paints dropped (unfilled lines stay unfilled) and the strokes
    /// of lines widened by the outline.
    /// </summary>
    private static string Strip(string shapes, float outline)
    {
        // A paint set on a shape would override the one inherited from the group, so it has to go.
        // Requiring =" right after the name leaves stroke-width and stroke-linejoin alone, and the
        // look-ahead keeps fill="none", without which open lines such as the trophy's handles
        // would fill up with ink.
        var plain = Regex.Replace(shapes, "\\s(fill|stroke|fill-opacity|stroke-opacity)=\"(?!none)[^\"]*\"", string.Empty);
        // A line needs its own width plus the outline to show the same rim as a filled shape. The
        // trophy's handles are 7 wide with an outline of 8, so they become 15 here and ink shows 4
        // units on either side. Shapes without a stroke-width inherit the group's. Only plain
        // numbers in double quotes match, and the invariant culture reads the dot as the decimal
        // point on any system.
        return Regex.Replace(plain, "stroke-width=\"([0-9.]+)\"", m =>
            $"stroke-width=\"{N(float.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) + outline)}\"");
    }

    /// <summary>
    /// The hub is a disc of ink among the details, so it reads as a hole although nothing is cut
    /// out.
    /// </summary>
    private static string Gear()
    {
        var teeth = new StringBuilder();
        // Six teeth at 60 degree steps around the centre. Each reaches down to y = 34 before
        // rotation while the disc begins at y = 23, so the 11 units of overlap leave no gap
        // between tooth and disc.
        for (var i = 0; i < 6; i++)
            teeth.Append($"<rect x=\"39\" y=\"4\" width=\"22\" height=\"30\" rx=\"5\" fill=\"url(#m)\" transform=\"rotate({i * 60} 50 50)\"/>");
        return Icon(
            Diagonal("m", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xB4, 0xBE, 0xD8)),
            $"{teeth}<circle cx=\"50\" cy=\"50\" r=\"27\" fill=\"url(#m)\"/>",
            $"<circle cx=\"50\" cy=\"50\" r=\"12\" fill=\"{Hex(OutlineInk)}\"/><path d=\"M32 40 A20 20 0 0 1 48 30\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\"/>");
    }

    /// <summary>
    /// The roof is drawn after the walls and covers their top 6 units. The chimney runs down to y =
    /// 40, below the roof's slope at that place, so the two join without ink between them. The
    /// highlight needs no fill="none" because a single straight segment encloses no area.
    /// </summary>
    private static string House() => Icon(
        Vertical("r", new SKColor(0xFF, 0x7B, 0x5C), new SKColor(0xD8, 0x3A, 0x2A)) + Vertical("w", new SKColor(0xFF, 0xFB, 0xEE), new SKColor(0xF3, 0xD9, 0xA6)),
        "<rect x=\"22\" y=\"44\" width=\"56\" height=\"44\" rx=\"4\" fill=\"url(#w)\"/><path d=\"M10 50 L50 14 L90 50 Z\" fill=\"url(#r)\"/><rect x=\"64\" y=\"18\" width=\"11\" height=\"22\" fill=\"url(#r)\"/>",
        $"<rect x=\"42\" y=\"62\" width=\"16\" height=\"26\" rx=\"3\" fill=\"#9A5A24\"/><rect x=\"28\" y=\"54\" width=\"11\" height=\"11\" rx=\"2\" fill=\"#7CCBFF\"/><path d=\"M26 42 L50 21\" stroke=\"#FFFFFF\" stroke-opacity=\"0.7\" stroke-width=\"4\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// Both bars are centred on (50, 50), the point they turn about, so the arms stay equal.
    /// </summary>
    private static string Cross() => Icon(
        Vertical("x", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xFF, 0xE3, 0xDA)),
        "<rect x=\"40\" y=\"12\" width=\"20\" height=\"76\" rx=\"10\" fill=\"url(#x)\" transform=\"rotate(45 50 50)\"/><rect x=\"40\" y=\"12\" width=\"20\" height=\"76\" rx=\"10\" fill=\"url(#x)\" transform=\"rotate(-45 50 50)\"/>",
        outline: 10);

    /// <summary>
    /// The inner disc's gradient starts from the deep gold while the rim's starts light, which
    /// makes the middle look sunken. Disc and star are details, so no ink separates them from the
    /// rim.
    /// </summary>
    private static string Coin() => Icon(
        Radial("c", new SKColor(0xFF, 0xF1, 0x9A), Palette.GoldDeep) + Diagonal("i", Palette.GoldDeep, Palette.Gold),
        "<circle cx=\"50\" cy=\"50\" r=\"40\" fill=\"url(#c)\"/>",
        $"<circle cx=\"50\" cy=\"50\" r=\"28\" fill=\"url(#i)\"/>{StarPath(50, 51, 17, 7.5f, "#FFE680")}<ellipse cx=\"34\" cy=\"28\" rx=\"10\" ry=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" transform=\"rotate(-35 34 28)\"/>",
        outline: 8);

    /// <summary>
    /// The two halves mirror each other about x = 50: a point at x on the left has its partner at
    /// 100 - x. Move control points in pairs to keep the heart even.
    /// </summary>
    private static string Heart() => Icon(
        Radial("h", new SKColor(0xFF, 0x8F, 0x9E), new SKColor(0xE0, 0x1E, 0x3C)),
        "<path d=\"M50 88 C20 66 8 50 8 33 C8 19 19 10 31 10 C40 10 46 15 50 22 C54 15 60 10 69 10 C81 10 92 19 92 33 C92 50 80 66 50 88 Z\" fill=\"url(#h)\"/>",
        "<ellipse cx=\"28\" cy=\"28\" rx=\"10\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" transform=\"rotate(-40 28 28)\"/>");

    /// <summary>
    /// The centre is at y = 53 because a star's lower tips reach less far than its top one: 44 up
    /// gives y = 9, while 44 × cos 36° is about 35.6 down, giving 88.6.
    /// </summary>
    private static string Star() => Icon(
        Radial("s", new SKColor(0xFF, 0xF4, 0xA0), Palette.GoldDeep, 0.4f, 0.35f),
        StarPath(50, 53, 44, 20, "url(#s)"),
        "<ellipse cx=\"40\" cy=\"36\" rx=\"8\" ry=\"4.5\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" transform=\"rotate(-30 40 36)\"/>",
        outline: 8);

    /// <summary>
    /// The bow comes first so that the lid hides its knot, and the lid comes last so that it
    /// overlaps the box. The ribbon is a detail and crosses lid and box from y = 28 to 88 without
    /// an outline of its own.
    /// </summary>
    private static string Gift() => Icon(
        Vertical("b", new SKColor(0x8F, 0xD8, 0xFF), new SKColor(0x2E, 0x86, 0xE0)) + Vertical("k", new SKColor(0xFF, 0xE1, 0x6A), Palette.GoldDeep),
        "<path d=\"M50 30 C38 10 18 14 26 28 Z M50 30 C62 10 82 14 74 28 Z\" fill=\"url(#k)\"/><rect x=\"18\" y=\"44\" width=\"64\" height=\"44\" rx=\"6\" fill=\"url(#b)\"/><rect x=\"12\" y=\"28\" width=\"76\" height=\"20\" rx=\"6\" fill=\"url(#b)\"/>",
        "<rect x=\"43\" y=\"28\" width=\"14\" height=\"60\" fill=\"url(#k)\"/><rect x=\"18\" y=\"30\" width=\"40\" height=\"6\" rx=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>");

    /// <summary>
    /// The handles are open lines, not filled shapes, and end just inside the cup's edge so that
    /// their ink joins the cup's.
    /// </summary>
    private static string Trophy() => Icon(
        Diagonal("t", new SKColor(0xFF, 0xF0, 0x8A), Palette.GoldDeep),
        "<path d=\"M28 14 H72 V34 C72 50 62 60 50 60 C38 60 28 50 28 34 Z\" fill=\"url(#t)\"/><path d=\"M28 20 H14 C14 36 22 44 32 46\" fill=\"none\" stroke=\"url(#t)\" stroke-width=\"7\"/><path d=\"M72 20 H86 C86 36 78 44 68 46\" fill=\"none\" stroke=\"url(#t)\" stroke-width=\"7\"/><rect x=\"44\" y=\"58\" width=\"12\" height=\"16\" fill=\"url(#t)\"/><rect x=\"30\" y=\"72\" width=\"40\" height=\"16\" rx=\"4\" fill=\"#B0622A\"/>",
        "<path d=\"M36 20 V34 C36 42 40 48 46 51\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.8\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        outline: 8);

    /// <summary>
    /// The waves are lines within the shapes, so they are outlined too. At mid-height they lie 14.5
    /// units apart and each is inked 8 units to either side, so their outlines merge into one dark
    /// area between them.
    /// </summary>
    private static string Speaker() => Icon(
        Vertical("p", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xD7, 0xDE, 0xF0)),
        "<path d=\"M12 38 H30 L52 18 V82 L30 62 H12 Z\" fill=\"url(#p)\"/><path d=\"M62 36 C68 42 68 58 62 64\" fill=\"none\" stroke=\"url(#p)\" stroke-width=\"8\" stroke-linecap=\"round\"/><path d=\"M72 26 C84 38 84 62 72 74\" fill=\"none\" stroke=\"url(#p)\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
        outline: 8);

    /// <summary>
    /// Each stem stands 10 units right of its head's centre (34 against 24, 80 against 70), which
    /// lines it up with the head's right edge. Move a head and its stem together.
    /// </summary>
    private static string Note() => Icon(
        Vertical("n", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xD7, 0xDE, 0xF0)),
        "<path d=\"M34 24 L80 12 V68\" fill=\"none\" stroke=\"url(#n)\" stroke-width=\"9\" stroke-linejoin=\"round\"/><path d=\"M34 24 V78\" fill=\"none\" stroke=\"url(#n)\" stroke-width=\"9\"/><ellipse cx=\"24\" cy=\"78\" rx=\"14\" ry=\"11\" fill=\"url(#n)\"/><ellipse cx=\"70\" cy=\"68\" rx=\"14\" ry=\"11\" fill=\"url(#n)\"/>",
        outline: 8);

    /// <summary>
    /// The shackle is drawn first and runs to y = 46, so the body, which starts at 42, hides its
    /// open ends.
    /// </summary>
    private static string Padlock() => Icon(
        Vertical("l", new SKColor(0xFF, 0xE5, 0x70), Palette.GoldDeep) + Vertical("s", new SKColor(0xEE, 0xF1, 0xF8), new SKColor(0x9C, 0xA6, 0xBE)),
        "<path d=\"M30 46 V32 C30 8 70 8 70 32 V46\" fill=\"none\" stroke=\"url(#s)\" stroke-width=\"11\"/><rect x=\"16\" y=\"42\" width=\"68\" height=\"48\" rx=\"10\" fill=\"url(#l)\"/>",
        $"<circle cx=\"50\" cy=\"62\" r=\"7\" fill=\"{Hex(OutlineInk)}\"/><rect x=\"47\" y=\"64\" width=\"6\" height=\"14\" rx=\"3\" fill=\"{Hex(OutlineInk)}\"/><rect x=\"22\" y=\"47\" width=\"40\" height=\"6\" rx=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>");

    private static string Tick() => Icon(
        Vertical("c", new SKColor(0xB8, 0xF5, 0x6A), new SKColor(0x3C, 0xA8, 0x1E)),
        "<path d=\"M14 52 L38 76 L86 24\" fill=\"none\" stroke=\"url(#c)\" stroke-width=\"16\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>",
        outline: 9);

    /// <summary>
    /// Each foot turns about its own centre. The case is drawn last and covers the inner parts of
    /// feet and bells; the face, radius 24 on a case of 32, leaves a rim of 8. The hands show four
    /// o'clock, and the small hub covers the point where they meet.
    /// </summary>
    private static string Clock() => Icon(
        Radial("c", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xDD, 0xE6, 0xF5)) + Vertical("r", new SKColor(0xFF, 0x8A, 0x6A), new SKColor(0xD8, 0x33, 0x2A)),
        "<rect x=\"22\" y=\"74\" width=\"10\" height=\"22\" rx=\"5\" fill=\"url(#r)\" transform=\"rotate(35 27 85)\"/><rect x=\"68\" y=\"74\" width=\"10\" height=\"22\" rx=\"5\" fill=\"url(#r)\" transform=\"rotate(-35 73 85)\"/>" +
        "<circle cx=\"20\" cy=\"18\" r=\"15\" fill=\"url(#r)\"/><circle cx=\"80\" cy=\"18\" r=\"15\" fill=\"url(#r)\"/><circle cx=\"50\" cy=\"52\" r=\"32\" fill=\"url(#r)\"/>",
        $"<circle cx=\"50\" cy=\"52\" r=\"24\" fill=\"url(#c)\"/><path d=\"M50 52 V36 M50 52 L62 59\" stroke=\"{Hex(OutlineInk)}\" stroke-width=\"5\" stroke-linecap=\"round\"/><circle cx=\"50\" cy=\"52\" r=\"4\" fill=\"{Hex(OutlineInk)}\"/>");

    /// <summary>
    /// The header traces the page's rounded top corners itself, so a change to the page's position
    /// or radius must be repeated in its path. Days sit 16 apart across and 18 down, with the last
    /// one in red.
    /// </summary>
    private static string Calendar() => Icon(
        Vertical("p", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xEE, 0xE6, 0xD6)) + Vertical("t", new SKColor(0xFF, 0x7A, 0x8C), new SKColor(0xD9, 0x2B, 0x4B)),
        "<rect x=\"20\" y=\"20\" width=\"60\" height=\"72\" rx=\"10\" fill=\"url(#p)\"/><path d=\"M20 30 C20 24 24 20 30 20 H70 C76 20 80 24 80 30 V40 H20 Z\" fill=\"url(#t)\"/><rect x=\"32\" y=\"6\" width=\"10\" height=\"24\" rx=\"5\" fill=\"#C9D0DE\"/><rect x=\"58\" y=\"6\" width=\"10\" height=\"24\" rx=\"5\" fill=\"#C9D0DE\"/>",
        "<rect x=\"29\" y=\"50\" width=\"11\" height=\"10\" rx=\"2\" fill=\"#F2B84B\"/><rect x=\"45\" y=\"50\" width=\"11\" height=\"10\" rx=\"2\" fill=\"#F2B84B\"/><rect x=\"61\" y=\"50\" width=\"11\" height=\"10\" rx=\"2\" fill=\"#F2B84B\"/><rect x=\"29\" y=\"68\" width=\"11\" height=\"10\" rx=\"2\" fill=\"#F2B84B\"/><rect x=\"45\" y=\"68\" width=\"11\" height=\"10\" rx=\"2\" fill=\"#E0304E\"/>");

    /// <summary>
    /// The inner flame is a detail, so no ink divides it from the outer one. It ends 2 units above
    /// the outer flame's base, which leaves a thin rim below.
    /// </summary>
    private static string Flame() => Icon(
        Vertical("f", new SKColor(0xFF, 0xD2, 0x3F), new SKColor(0xF0, 0x4A, 0x1C)) + Vertical("i", new SKColor(0xFF, 0xFB, 0xD0), new SKColor(0xFF, 0xC4, 0x3A)),
        "<path d=\"M50 8 C58 26 78 36 78 60 C78 78 66 90 50 90 C34 90 22 78 22 60 C22 46 30 38 34 30 C36 40 40 44 44 46 C44 32 46 20 50 8 Z\" fill=\"url(#f)\"/>",
        "<path d=\"M50 50 C56 58 64 64 64 74 C64 82 58 88 50 88 C42 88 36 82 36 74 C36 66 44 60 50 50 Z\" fill=\"url(#i)\"/>");

    // A dark cloud throwing a bolt: the storm booster, as it plays on the board.
    private static string StormCloud() => Icon(
        Vertical("c", new SKColor(0xB4, 0xBF, 0xE8), new SKColor(0x4A, 0x55, 0x9A)) + Vertical("b", new SKColor(0xFF, 0xF4, 0x8A), new SKColor(0xF5, 0xA0, 0x16)),
        "<circle cx=\"32\" cy=\"42\" r=\"16\" fill=\"url(#c)\"/><circle cx=\"54\" cy=\"32\" r=\"22\" fill=\"url(#c)\"/><circle cx=\"75\" cy=\"44\" r=\"15\" fill=\"url(#c)\"/><rect x=\"14\" y=\"38\" width=\"74\" height=\"24\" rx=\"12\" fill=\"url(#c)\"/>" +
        "<path d=\"M54 46 L35 72 H49 L42 90 L69 60 H55 L63 46 Z\" fill=\"url(#b)\"/>",
        "<path d=\"M40 24 C44 17 52 14 58 16\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.7\" stroke-width=\"4\" stroke-linecap=\"round\"/><path d=\"M22 40 C24 34 28 31 32 30\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.55\" stroke-width=\"3.5\" stroke-linecap=\"round\"/>",
        outline: 8);

    /// <summary>
    /// The balls are placed over the three points and, with a radius of 7, hide the sharp tips.
    /// </summary>
    private static string Crown() => Icon(
        Diagonal("g", new SKColor(0xFF, 0xF0, 0x8A), Palette.GoldDeep),
        "<path d=\"M14 34 L32 54 L50 22 L68 54 L86 34 L80 78 H20 Z\" fill=\"url(#g)\"/><circle cx=\"14\" cy=\"32\" r=\"7\" fill=\"url(#g)\"/><circle cx=\"50\" cy=\"18\" r=\"7\" fill=\"url(#g)\"/><circle cx=\"86\" cy=\"32\" r=\"7\" fill=\"url(#g)\"/>",
        "<rect x=\"20\" y=\"70\" width=\"60\" height=\"10\" fill=\"#E08A10\"/><circle cx=\"50\" cy=\"58\" r=\"7\" fill=\"#E0304E\"/><circle cx=\"32\" cy=\"64\" r=\"5\" fill=\"#2C8CEC\"/><circle cx=\"68\" cy=\"64\" r=\"5\" fill=\"#2C8CEC\"/>",
        outline: 8);

    /// <summary>
    /// Lid and body meet at y = 50, and the gold band from 47 to 55 covers that seam. The straps,
    /// lock and keyhole follow in that order, each lying over what came before.
    /// </summary>
    private static string Chest() => Icon(
        Vertical("w", new SKColor(0xC9, 0x7A, 0x3C), new SKColor(0x8A, 0x4B, 0x1C)) + Vertical("g", new SKColor(0xFF, 0xE5, 0x70), Palette.GoldDeep),
        "<path d=\"M6 50 C6 30 22 24 50 24 C78 24 94 30 94 50 Z\" fill=\"url(#w)\"/><rect x=\"6\" y=\"50\" width=\"88\" height=\"32\" rx=\"6\" fill=\"url(#w)\"/>",
        "<rect x=\"6\" y=\"47\" width=\"88\" height=\"8\" fill=\"url(#g)\"/><rect x=\"18\" y=\"27\" width=\"8\" height=\"55\" fill=\"url(#g)\"/><rect x=\"74\" y=\"27\" width=\"8\" height=\"55\" fill=\"url(#g)\"/><rect x=\"42\" y=\"44\" width=\"16\" height=\"20\" rx=\"3\" fill=\"url(#g)\"/><circle cx=\"50\" cy=\"53\" r=\"3\" fill=\"#5A2A0A\"/>");

    /// <summary>
    /// The stick turns about its own centre, which brings its upper end to about (70.6, 37.5). That
    /// is 10 units from the star's centre, within its inner radius of 11, so the star drawn after
    /// it hides the end.
    /// </summary>
    private static string Wand() => Icon(
        Vertical("s", new SKColor(0x8E, 0x52, 0xE6), new SKColor(0x48, 0x1C, 0x86)) + Radial("t", new SKColor(0xFF, 0xF4, 0xA0), Palette.GoldDeep),
        "<rect x=\"44\" y=\"30\" width=\"12\" height=\"64\" rx=\"6\" fill=\"url(#s)\" transform=\"rotate(40 50 62)\"/>" + StarPath(64, 30, 24, 11, "url(#t)"),
        "<circle cx=\"26\" cy=\"22\" r=\"4\" fill=\"#FFFFFF\"/><circle cx=\"88\" cy=\"58\" r=\"3\" fill=\"#FFFFFF\"/><circle cx=\"40\" cy=\"10\" r=\"2.5\" fill=\"#FFE680\"/>",
        outline: 8);

    /// <summary>
    /// The cloth's lower edge is its upper edge traced backwards 40 units further down, so both
    /// curves must change together to keep the cloth's height even.
    /// </summary>
    private static string Flag() => Icon(
        Vertical("f", new SKColor(0xFF, 0x7A, 0x8C), new SKColor(0xD9, 0x2B, 0x4B)) + Vertical("p", new SKColor(0xEE, 0xF1, 0xF8), new SKColor(0x9C, 0xA6, 0xBE)),
        "<rect x=\"18\" y=\"10\" width=\"10\" height=\"82\" rx=\"5\" fill=\"url(#p)\"/><path d=\"M28 16 C44 8 56 24 84 16 V56 C56 64 44 48 28 56 Z\" fill=\"url(#f)\"/>",
        "<path d=\"M34 22 C44 18 52 26 64 24\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.7\" stroke-width=\"4\" stroke-linecap=\"round\"/>");

    // A steam locomotive seen from the side: the level-express event's emblem.
    private static string Locomotive() => Icon(
        Vertical("r", new SKColor(0xFF, 0x8A, 0x6A), new SKColor(0xC8, 0x30, 0x2A)) + Vertical("k", new SKColor(0x6A, 0x74, 0x90), new SKColor(0x2E, 0x34, 0x48))
            + Vertical("g", new SKColor(0xFF, 0xE5, 0x70), Palette.GoldDeep),
        "<rect x=\"58\" y=\"22\" width=\"30\" height=\"44\" rx=\"5\" fill=\"url(#r)\"/><rect x=\"10\" y=\"42\" width=\"54\" height=\"26\" rx=\"10\" fill=\"url(#r)\"/>"
            + "<rect x=\"20\" y=\"24\" width=\"12\" height=\"20\" rx=\"3\" fill=\"url(#k)\"/><rect x=\"54\" y=\"16\" width=\"38\" height=\"9\" rx=\"4\" fill=\"url(#k)\"/>"
            + "<path d=\"M4 68 L12 60 H18 V70 Z\" fill=\"url(#k)\"/><circle cx=\"26\" cy=\"76\" r=\"11\" fill=\"url(#k)\"/><circle cx=\"52\" cy=\"76\" r=\"11\" fill=\"url(#k)\"/><circle cx=\"78\" cy=\"76\" r=\"12\" fill=\"url(#k)\"/>",
        "<rect x=\"64\" y=\"30\" width=\"18\" height=\"14\" rx=\"3\" fill=\"#FFF6D8\"/><circle cx=\"26\" cy=\"76\" r=\"4\" fill=\"url(#g)\"/><circle cx=\"52\" cy=\"76\" r=\"4\" fill=\"url(#g)\"/>"
            + "<circle cx=\"78\" cy=\"76\" r=\"4\" fill=\"url(#g)\"/><rect x=\"26\" y=\"62\" width=\"52\" height=\"5\" rx=\"2.5\" fill=\"url(#g)\"/><rect x=\"16\" y=\"46\" width=\"36\" height=\"5\" rx=\"2.5\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>",
        outline: 8);

    // A video camera with a play mark: what a rewarded video button offers.
    private static string VideoCamera() => Icon(
        Vertical("v", new SKColor(0x8E, 0xD8, 0xFF), new SKColor(0x1E, 0x6F, 0xD9)),
        "<rect x=\"8\" y=\"26\" width=\"60\" height=\"50\" rx=\"11\" fill=\"url(#v)\"/><path d=\"M68 44 L92 30 V72 L68 58 Z\" fill=\"url(#v)\"/>",
        "<path d=\"M30 38 L52 51 L30 64 Z\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linejoin=\"round\"/><path d=\"M16 34 H40\" stroke=\"#FFFFFF\" stroke-opacity=\"0.6\" stroke-width=\"4\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// The facet lines start and end at the outline's own corners, so moving a corner means moving
    /// it in the details as well.
    /// </summary>
    private static string Gem() => Icon(
        Diagonal("g", new SKColor(0x9F, 0xF0, 0xFF), new SKColor(0x1E, 0x88, 0xE5)),
        "<path d=\"M28 16 H72 L90 38 L50 90 L10 38 Z\" fill=\"url(#g)\"/>",
        "<path d=\"M10 38 H90 M28 16 L40 38 L50 90 L60 38 L72 16\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.55\" stroke-width=\"3\" stroke-linejoin=\"round\"/><path d=\"M30 22 L22 34\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        outline: 8);

    // A phone shaking: the body with its screen, and buzz marks either side.
    private static string Phone() => Icon(
        Diagonal("b", new SKColor(0x8C, 0x9B, 0xB8), new SKColor(0x3A, 0x45, 0x62)) + Vertical("s", new SKColor(0x9F, 0xE4, 0xFF), new SKColor(0x3A, 0x9B, 0xE8)),
        "<rect x=\"31\" y=\"10\" width=\"38\" height=\"80\" rx=\"9\" fill=\"url(#b)\" transform=\"rotate(-8 50 50)\"/>" +
        "<path d=\"M20 30 L12 38 L20 46 L12 54 L20 62\" fill=\"none\" stroke=\"#FFB52E\" stroke-width=\"5\"/>" +
        "<path d=\"M80 38 L88 46 L80 54 L88 62 L80 70\" fill=\"none\" stroke=\"#FFB52E\" stroke-width=\"5\"/>",
        "<g transform=\"rotate(-8 50 50)\"><rect x=\"36\" y=\"18\" width=\"28\" height=\"56\" rx=\"4\" fill=\"url(#s)\"/>" +
        "<circle cx=\"50\" cy=\"82\" r=\"3.5\" fill=\"#C9D3E6\"/><path d=\"M40 24 L40 44\" stroke=\"#FFFFFF\" stroke-opacity=\"0.7\" stroke-width=\"4\" stroke-linecap=\"round\"/></g>",
        outline: 7);

    /// <summary>
    /// The path has square corners; the round joins of the outline's stroke are what soften the
    /// contour.
    /// </summary>
    private static string Plus() => Icon(
        Vertical("p", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xDD, 0xF5, 0xC8)),
        "<path d=\"M40 14 H60 V40 H86 V60 H60 V86 H40 V60 H14 V40 H40 Z\" fill=\"url(#p)\" stroke-linejoin=\"round\"/>",
        "<path d=\"M44 20 V42\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\"/>",
        outline: 10);

    /// <summary>
    /// Returns a closed five-pointed star as one path element. It sets no stroke, so among an
    /// icon's shapes it takes the outline from the ink group, and among the details it stays
    /// without one. The fill is pasted in as given: a colour, or a url(#id) whose gradient the same
    /// icon must define.
    /// </summary>
    private static string StarPath(float cx, float cy, float outer, float inner, string fill)
    {
        var d = new StringBuilder("M");
        for (var i = 0; i < 10; i++)
        {
            // Even steps are the five tips and odd ones the notches between them, so inner must be
            // smaller than outer for the star to point outwards.
            var r = i % 2 == 0 ? outer : inner;
            // Ten steps of 36 degrees make a full turn. SVG's y axis points down, so -90 degrees
            // puts the first tip straight up: Star's call starts at (50, 9) and goes on to about
            // (61.8, 36.8).
            var a = (-90 + (i * 36)) * MathF.PI / 180;
            d.Append($"{N(cx + (r * MathF.Cos(a)))} {N(cy + (r * MathF.Sin(a)))} ");
            // One L after the first point is enough, since SVG path syntax repeats the command for
            // the coordinate pairs that follow.
            if (i == 0)
                d.Append("L");
        }
        d.Append('Z');
        return $"<path d=\"{d}\" fill=\"{fill}\" stroke-linejoin=\"round\"/>";
    }
}
