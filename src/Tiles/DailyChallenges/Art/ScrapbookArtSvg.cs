/*
 * Builds each scrapbook drawing as SVG text; ScrapbookArt passes these methods on as the source of
 * its sprites. Each drawing has a fixed canvas, and its coordinates are absolute within it, so
 * resizing one means reworking its numbers. Elements paint in the order they are joined, which is
 * why shadows come first and highlights late. Gradients and blurs are declared under a short id
 * and used through url(#id), so the two names must agree within a drawing. The path helpers at the
 * end compute outlines for the star, flower and sun.
 */
using Tiles.UI.Kit;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.DailyChallenges.Art;

/// <summary>
/// The scrapbook's hand-drawn pieces: the backpack that holds a picture's reward, stickers and tape, the paper that
/// covers an unwon segment, the photo frame, the tick of a won segment, the glare, the breadcrumbs and the arrows.
/// </summary>
internal static class ScrapbookArtSvg
{
    /// <summary>
    /// Must match the arms of the switch in Sticker: 0 to 3 and the default, which serves 4.
    /// ScrapbookArt wraps variants by this count and loops up to it, so a new sticker needs a
    /// higher count, its own arm, and a look at the tests on variant further down.
    /// </summary>
    public const int StickerCount = 5;

    /// <summary>
    /// An opaque colour; each use adds its own opacity of 0.3 or 0.35, without which the shadow
    /// would be a solid dark shape.
    /// </summary>
    private const string Shadow = "#2A1203";

    /// <summary>A canvas backpack with a flap, a buckle and two pockets, 200 × 210.</summary>
    public static string Backpack() => Document(200, 210,
        $"<defs>{Blur("s", 6)}{Diagonal("b", new(0xF2, 0x8A, 0x3A), new(0xB0, 0x46, 0x12))}{Diagonal("f", new(0xFF, 0xB0, 0x52), new(0xC8, 0x5A, 0x18))}{Gloss("h", 0.6f)}</defs>" +
        $"<ellipse cx=\"104\" cy=\"196\" rx=\"78\" ry=\"12\" fill=\"{Shadow}\" fill-opacity=\"0.35\" filter=\"url(#s)\"/>" +
        "<path d=\"M70 40 C70 10 130 10 130 40\" fill=\"none\" stroke=\"#7A2E08\" stroke-width=\"14\" stroke-linecap=\"round\"/>" +
        "<path d=\"M70 40 C70 14 130 14 130 40\" fill=\"none\" stroke=\"#D8752C\" stroke-width=\"7\" stroke-linecap=\"round\"/>" +
        "<rect x=\"26\" y=\"40\" width=\"148\" height=\"150\" rx=\"42\" fill=\"url(#b)\" stroke=\"#6A2606\" stroke-width=\"6\"/>" +
        "<rect x=\"46\" y=\"122\" width=\"108\" height=\"56\" rx=\"20\" fill=\"#C25A1C\" stroke=\"#6A2606\" stroke-width=\"5\"/>" +
        "<path d=\"M56 134 L144 134\" stroke=\"#FFD08A\" stroke-opacity=\"0.7\" stroke-width=\"4\" stroke-dasharray=\"9 7\" stroke-linecap=\"round\"/>" +
        "<path d=\"M26 86 C26 56 46 40 76 40 L124 40 C154 40 174 56 174 86 L174 100 C140 118 60 118 26 100 Z\" fill=\"url(#f)\" stroke=\"#6A2606\" stroke-width=\"6\" stroke-linejoin=\"round\"/>" +
        "<path d=\"M44 58 C60 48 140 48 156 58\" fill=\"none\" stroke=\"url(#h)\" stroke-width=\"12\" stroke-linecap=\"round\"/>" +
        "<rect x=\"84\" y=\"96\" width=\"32\" height=\"34\" rx=\"8\" fill=\"#FFD23F\" stroke=\"#7A4A00\" stroke-width=\"5\"/>" +
        "<rect x=\"94\" y=\"106\" width=\"12\" height=\"14\" rx=\"3\" fill=\"#7A4A00\"/>" +
        "<rect x=\"88\" y=\"99\" width=\"14\" height=\"6\" rx=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>");

    /// <summary>One sticker, 160 × 160: a star, a heart, a flower, a sun, a leaf; each white-edged like a die-cut sticker.</summary>
    public static string Sticker(int variant)
    {
        // Each outline is drawn for the 160-unit canvas and leaves room for the white edge. The
        // flower and sun reach 66 from the centre at 80, so they span 14 to 146, and 6 to 154 with
        // the edge's extra 8.
        var (shape, light, dark) = variant switch
        {
            0 => (StarPath(80, 80, 62, 28), new SKColor(0xFF, 0xE0, 0x4A), new SKColor(0xF0, 0x9A, 0x10)),
            1 => ("M80 138 C20 96 14 64 30 44 C46 24 72 28 80 50 C88 28 114 24 130 44 C146 64 140 96 80 138 Z", new SKColor(0xFF, 0x7A, 0x8E), new SKColor(0xD0, 0x24, 0x48)),
            2 => (FlowerPath(), new SKColor(0xB9, 0x8C, 0xFF), new SKColor(0x6A, 0x3C, 0xD0)),
            3 => (SunPath(), new SKColor(0xFF, 0xC8, 0x4A), new SKColor(0xF0, 0x6A, 0x1E)),
            _ => ("M30 130 C30 70 70 28 136 24 C134 90 96 130 30 130 Z", new SKColor(0x9A, 0xE0, 0x5A), new SKColor(0x2F, 0x8A, 0x2A)),
        };
        // Only the leaf has a vein, running inside its outline from near the stem at (30, 130) to
        // near the tip at (136, 24).
        var vein = variant == 4 ? "<path d=\"M36 124 C66 96 96 66 128 32\" fill=\"none\" stroke=\"#1F5A12\" stroke-opacity=\"0.5\" stroke-width=\"5\" stroke-linecap=\"round\"/>" : string.Empty;
        // On the flower this disc closes a hole: the petals leave a gap reaching about 18 from the
        // centre, which the radius of 20 covers. A change to the petals' size or distance needs
        // this radius checked too.
        var centre = variant is 2 or 3 ? $"<circle cx=\"80\" cy=\"80\" r=\"20\" fill=\"{(variant == 2 ? "#FFD23F" : "#FFF1A8")}\" stroke=\"#00000022\" stroke-width=\"3\"/>" : string.Empty;
        // The same outline is painted three times: blurred shadow, white, then colour. The white
        // stroke of 16 straddles the outline, so 8 lies outside; the coloured stroke of 3 covers
        // 1.5 of that and leaves a 6.5 die-cut edge. Swapping the last two would hide the colour
        // under white.
        return Document(160, 160,
            $"<defs>{Blur("s", 4)}{Diagonal("g", light, dark)}{Gloss("h", 0.65f)}</defs>" +
            $"<path d=\"{shape}\" fill=\"{Shadow}\" fill-opacity=\"0.3\" transform=\"translate(3 6)\" filter=\"url(#s)\"/>" +
            $"<path d=\"{shape}\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"16\" stroke-linejoin=\"round\"/>" +
            $"<path d=\"{shape}\" fill=\"url(#g)\" stroke=\"{Hex(Shade(dark, -0.3f))}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>" +
            vein + centre +
            "<ellipse cx=\"62\" cy=\"52\" rx=\"24\" ry=\"11\" fill=\"url(#h)\" transform=\"rotate(-30 62 52)\"/>");
    }

    /// <summary>A strip of washi tape with torn ends, 120 × 40; it takes the corner's colour as its tint.</summary>
    public static string Tape() => Document(120, 40,
        "<path d=\"M4 4 L116 4 L112 11 L117 19 L112 27 L116 36 L4 36 L8 28 L3 20 L8 12 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.88\"/>" +
        "<path d=\"M14 10 L106 10\" stroke=\"#FFFFFF\" stroke-opacity=\"0.9\" stroke-width=\"4\" stroke-linecap=\"round\"/>" +
        "<path d=\"M20 30 L100 30\" stroke=\"#000000\" stroke-opacity=\"0.08\" stroke-width=\"3\" stroke-linecap=\"round\"/>");

    /// <summary>The paper over an unwon segment: a cream sheet with a dashed stitch line, 120 × 120 (sliced).</summary>
    public static string Paper() => Document(120, 120,
        $"<defs>{Vertical("p", new(0xFF, 0xF6, 0xE2), new(0xF2, 0xDF, 0xBC))}</defs>" +
        "<rect x=\"2\" y=\"2\" width=\"116\" height=\"116\" rx=\"22\" fill=\"url(#p)\" stroke=\"#B98A52\" stroke-opacity=\"0.55\" stroke-width=\"3\"/>" +
        "<rect x=\"14\" y=\"14\" width=\"92\" height=\"92\" rx=\"14\" fill=\"none\" stroke=\"#B98A52\" stroke-opacity=\"0.5\" stroke-width=\"3\" stroke-dasharray=\"8 7\"/>" +
        "<rect x=\"8\" y=\"6\" width=\"104\" height=\"10\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>");

    /// <summary>An instant-photo frame: white with a deeper bottom lip and a soft shadow, 160 × 180 (sliced).</summary>
    public static string PhotoFrame() => Document(160, 180,
        $"<defs>{Blur("s", 7)}{Vertical("f", new(0xFF, 0xFF, 0xFF), new(0xF1, 0xEA, 0xDC))}</defs>" +
        $"<rect x=\"10\" y=\"16\" width=\"144\" height=\"160\" rx=\"14\" fill=\"{Shadow}\" fill-opacity=\"0.35\" filter=\"url(#s)\"/>" +
        "<rect x=\"6\" y=\"6\" width=\"148\" height=\"164\" rx=\"14\" fill=\"url(#f)\" stroke=\"#C9B89A\" stroke-width=\"3\"/>" +
        "<rect x=\"40\" y=\"40\" width=\"80\" height=\"76\" rx=\"4\" fill=\"#5A4632\" fill-opacity=\"0.25\"/>");

    /// <summary>The tick stamped on a won segment: a green round seal with a white tick, 140 × 140.</summary>
    public static string Tick() => Document(140, 140,
        $"<defs>{Blur("s", 4)}{Radial("g", new(0x8E, 0xE8, 0x4E), new(0x2A, 0x9A, 0x2E))}{Gloss("h", 0.7f)}</defs>" +
        $"<circle cx=\"72\" cy=\"76\" r=\"56\" fill=\"{Shadow}\" fill-opacity=\"0.35\" filter=\"url(#s)\"/>" +
        "<circle cx=\"70\" cy=\"70\" r=\"58\" fill=\"#FFFFFF\"/>" +
        "<circle cx=\"70\" cy=\"70\" r=\"49\" fill=\"url(#g)\" stroke=\"#1C6A1E\" stroke-width=\"4\"/>" +
        "<ellipse cx=\"56\" cy=\"44\" rx=\"26\" ry=\"12\" fill=\"url(#h)\" transform=\"rotate(-25 56 44)\"/>" +
        "<path d=\"M44 72 L62 90 L98 52\" fill=\"none\" stroke=\"#134A14\" stroke-opacity=\"0.4\" stroke-width=\"18\" stroke-linecap=\"round\" stroke-linejoin=\"round\" transform=\"translate(0 4)\"/>" +
        "<path d=\"M44 72 L62 90 L98 52\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"14\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>");

    /// <summary>A diagonal band of light that sweeps a finished picture, 300 × 900.</summary>
    public static string Glare() => Document(300, 900,
        "<defs><linearGradient id=\"g\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"0\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/>" +
        "<stop offset=\"0.45\" stop-color=\"#FFFFFF\" stop-opacity=\"0.75\"/><stop offset=\"0.55\" stop-color=\"#FFFFFF\" stop-opacity=\"0.75\"/>" +
        "<stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></linearGradient></defs>" +
        "<rect x=\"0\" y=\"0\" width=\"300\" height=\"900\" fill=\"url(#g)\"/>");

    /// <summary>A breadcrumb: a small glossy bead, 64 × 64; tinted gold when selected, pale otherwise.</summary>
    public static string Crumb() => Document(64, 64,
        $"<defs>{Blur("s", 2)}{Radial("g", new(0xFF, 0xFF, 0xFF), new(0xC8, 0xC0, 0xB0))}{Gloss("h", 0.8f)}</defs>" +
        $"<circle cx=\"33\" cy=\"35\" r=\"24\" fill=\"{Shadow}\" fill-opacity=\"0.35\" filter=\"url(#s)\"/>" +
        "<circle cx=\"32\" cy=\"32\" r=\"24\" fill=\"url(#g)\" stroke=\"#6A4A22\" stroke-width=\"4\"/>" +
        "<ellipse cx=\"26\" cy=\"22\" rx=\"11\" ry=\"6\" fill=\"url(#h)\"/>");

    /// <summary>The star that flies a segment's reward to the backpack, 96 × 96.</summary>
    public static string Spark() => Document(96, 96,
        $"<defs>{Radial("g", new(0xFF, 0xFA, 0xC8), new(0xFF, 0xB8, 0x1E), 0.4f, 0.35f)}</defs>" +
        $"<path d=\"{StarPath(48, 48, 44, 18)}\" fill=\"url(#g)\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linejoin=\"round\"/>");

    /// <summary>An hourglass with a wooden frame and running sand, 120 × 160.</summary>
    public static string Hourglass() => Document(120, 160,
        $"<defs>{Blur("s", 4)}{Diagonal("w", new(0xD8, 0x8A, 0x48), new(0x8A, 0x44, 0x16))}{Vertical("sand", new(0xFF, 0xDA, 0x6A), new(0xE8, 0x9A, 0x22))}</defs>" +
        $"<ellipse cx=\"62\" cy=\"152\" rx=\"46\" ry=\"7\" fill=\"{Shadow}\" fill-opacity=\"0.35\" filter=\"url(#s)\"/>" +
        "<path d=\"M28 22 C28 62 56 70 56 80 C56 90 28 98 28 138 L92 138 C92 98 64 90 64 80 C64 70 92 62 92 22 Z\" fill=\"#DFF4FF\" fill-opacity=\"0.85\" stroke=\"#3A6A8A\" stroke-width=\"4\"/>" +
        "<path d=\"M40 44 C48 60 58 66 60 74 C62 66 72 60 80 44 Z\" fill=\"url(#sand)\"/>" +
        "<path d=\"M60 80 L60 120\" stroke=\"#E8A22A\" stroke-width=\"3\"/>" +
        "<path d=\"M34 132 C40 112 80 112 86 132 Z\" fill=\"url(#sand)\"/>" +
        "<rect x=\"14\" y=\"8\" width=\"92\" height=\"18\" rx=\"8\" fill=\"url(#w)\" stroke=\"#5A2A08\" stroke-width=\"4\"/>" +
        "<rect x=\"14\" y=\"134\" width=\"92\" height=\"18\" rx=\"8\" fill=\"url(#w)\" stroke=\"#5A2A08\" stroke-width=\"4\"/>" +
        "<path d=\"M36 30 C36 50 44 58 50 64\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.8\" stroke-width=\"5\" stroke-linecap=\"round\"/>");

    /// <summary>A chunky arrow pointing right, 120 × 120; the left arrow is the same turned over.</summary>
    public static string Arrow() => Document(120, 120,
        $"<defs>{Blur("s", 3)}</defs>" +
        $"<path d=\"M40 22 L86 60 L40 98\" fill=\"none\" stroke=\"{Shadow}\" stroke-opacity=\"0.35\" stroke-width=\"26\" stroke-linecap=\"round\" stroke-linejoin=\"round\" transform=\"translate(2 5)\" filter=\"url(#s)\"/>" +
        $"<path d=\"M40 22 L86 60 L40 98\" fill=\"none\" stroke=\"{Hex(Palette.FrameInk)}\" stroke-width=\"28\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>" +
        "<path d=\"M40 22 L86 60 L40 98\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"16\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>");

    /// <summary>
    /// Computes a five-pointed star from ten corners; outer must exceed inner for the even corners
    /// to be the tips. Sticker and Spark share it at different sizes.
    /// </summary>
    private static string StarPath(float cx, float cy, float outer, float inner)
    {
        var points = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            // SVG's y axis points down, so starting at minus 90 degrees puts the first tip at the
            // top. Steps are 36 degrees: for the sticker, corner 0 is (80, 18) and corner 5, a
            // notch, is (80, 108).
            var angle = (-MathF.PI / 2) + (i * MathF.PI / 5);
            points.Add($"{N(cx + (radius * MathF.Cos(angle)))} {N(cy + (radius * MathF.Sin(angle)))}");
        }
        // The first corner follows M and the others L; Z draws the edge from the tenth corner back
        // to the first, which the stroke would otherwise lack.
        return "M" + string.Join(" L", points) + " Z";
    }

    /// <summary>
    /// Joins six full circles into one path, so Sticker can shadow, edge and fill the flower like
    /// its single-outline shapes. All circles run in the same direction, so under SVG's default
    /// nonzero fill rule their overlaps stay filled.
    /// </summary>
    private static string FlowerPath()
    {
        var petals = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            // Petal centres sit 60 degrees apart at distance 40, which also puts neighbours 40
            // apart; with a diameter of 52 they overlap.
            var a = i * MathF.PI / 3;
            var x = 80 + (40 * MathF.Cos(a));
            var y = 80 + (40 * MathF.Sin(a));
            // Each circle takes two half arcs, because an SVG arc that ends where it starts draws
            // nothing. The first petal goes from (146, 80) to (94, 80) and back; the equal sweep
            // flags send the second half round the other side instead of retracing the first.
            petals.Add($"M{N(x + 26)} {N(y)} A26 26 0 1 1 {N(x - 26)} {N(y)} A26 26 0 1 1 {N(x + 26)} {N(y)} Z");
        }
        return string.Join(" ", petals);
    }

    /// <summary>
    /// Alternates 24 corners between radius 66 and 46, giving twelve rays.
    /// </summary>
    private static string SunPath()
    {
        var points = new List<string>();
        for (var i = 0; i < 24; i++)
        {
            var radius = i % 2 == 0 ? 66 : 46;
            // The divisor is half the corner count, so the corners make exactly one turn in steps
            // of 15 degrees; change both together. Corner 0 is a ray tip at (146, 80), and corner
            // 18, also even, points straight up, so no starting offset is needed.
            var angle = i * MathF.PI / 12;
            points.Add($"{N(80 + (radius * MathF.Cos(angle)))} {N(80 + (radius * MathF.Sin(angle)))}");
        }
        return "M" + string.Join(" L", points) + " Z";
    }
}
