using System.Text;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.UI.Kit.Art;

/// <summary>The art of the kit's effects: the vines and their flowers, leaves and sparkles, and ray gradients.</summary>
internal static class EffectArt
{
    public const int VineLength = 1000;
    public const int VineThickness = 150;

    /// <summary>A vine drawn root (left) to tip (right): a twisting stem with leaves and curls, lit from the top left.</summary>
    public static string Vine(int variant)
    {
        var leaves = new StringBuilder();
        var random = new Random(17 + variant);
        for (var x = 70; x < VineLength - 60; x += 78 + random.Next(0, 30))
        {
            var y = StemY(x, variant);
            var up = (x / 78) % 2 == 0;
            var size = 1.15f - (x / (float)VineLength * 0.55f);
            leaves.Append(Leaf(x, y, up ? -1 : 1, size, random.Next(-18, 18)));
        }
        var stem = new StringBuilder($"M 0 {N(StemY(0, variant))}");
        for (var x = 20; x <= VineLength - 10; x += 20)
            stem.Append($" L {x} {N(StemY(x, variant))}");
        var path = stem.ToString();
        return Document(VineLength, VineThickness,
            $"<defs>{Vertical("st", new(0x8C, 0xC8, 0x3E), new(0x3E, 0x7A, 0x1E))}{Diagonal("lf", new(0xA6, 0xE0, 0x4E), new(0x2F, 0x84, 0x2A))}{Blur("sh", 3)}</defs>" +
            $"<path d=\"{path}\" fill=\"none\" stroke=\"#1D3D0C\" stroke-opacity=\"0.3\" stroke-width=\"22\" stroke-linecap=\"round\" transform=\"translate(3 6)\" filter=\"url(#sh)\"/>" +
            $"<path d=\"{path}\" fill=\"none\" stroke=\"#2E5A14\" stroke-width=\"19\" stroke-linecap=\"round\"/>" +
            $"<path d=\"{path}\" fill=\"none\" stroke=\"url(#st)\" stroke-width=\"14\" stroke-linecap=\"round\"/>" +
            $"<path d=\"{path}\" fill=\"none\" stroke=\"#D8F5A0\" stroke-opacity=\"0.55\" stroke-width=\"4\" stroke-linecap=\"round\" transform=\"translate(0 -4)\"/>" +
            Curl(VineLength - 28, StemY(VineLength - 28, variant)) + leaves);
    }

    private static float StemY(float x, int variant) =>
        (VineThickness / 2f) + (MathF.Sin((x / 130f) + variant) * 16f * (1f - (x / VineLength * 0.6f)));

    private static string Leaf(float x, float y, int side, float size, int tilt)
    {
        var angle = (side < 0 ? -38 : 38) + tilt;
        return $"<g transform=\"translate({N(x)} {N(y)}) rotate({angle}) scale({N(size)})\">" +
            "<path d=\"M 0 0 C 10 -22 38 -30 58 -24 C 48 -6 26 8 0 0 Z\" fill=\"#1D3D0C\" fill-opacity=\"0.25\" transform=\"translate(2 5)\"/>" +
            "<path d=\"M 0 0 C 10 -22 38 -30 58 -24 C 48 -6 26 8 0 0 Z\" fill=\"url(#lf)\" stroke=\"#2E5A14\" stroke-width=\"2.5\"/>" +
            "<path d=\"M 4 -2 C 20 -12 36 -18 52 -22\" fill=\"none\" stroke=\"#D8F5A0\" stroke-opacity=\"0.7\" stroke-width=\"2\"/>" +
            "</g>";
    }

    private static string Curl(float x, float y) =>
        $"<path d=\"M {N(x)} {N(y)} c 18 -4 26 -22 14 -32 c -10 -8 -22 2 -16 12\" fill=\"none\" stroke=\"#4E9424\" stroke-width=\"7\" stroke-linecap=\"round\"/>";

    /// <summary>The anchor ornament: a five-petalled flower with a leafy collar, 220 across.</summary>
    public static string Flower(int variant)
    {
        var (light, dark) = variant % 2 == 0 ? ("#FFB3C7", "#E0457A") : ("#FFE08A", "#F08A1C");
        var petals = new StringBuilder();
        for (var i = 0; i < 5; i++)
            petals.Append($"<ellipse cx=\"110\" cy=\"62\" rx=\"34\" ry=\"48\" fill=\"url(#pt)\" stroke=\"{dark}\" stroke-width=\"4\" transform=\"rotate({i * 72} 110 110)\"/>");
        var collar = new StringBuilder();
        for (var i = 0; i < 5; i++)
            collar.Append($"<path d=\"M 110 110 C 120 70 150 40 180 38 C 176 74 146 104 110 110 Z\" fill=\"url(#lv)\" stroke=\"#2E5A14\" stroke-width=\"3\" transform=\"rotate({36 + (i * 72)} 110 110)\"/>");
        return Document(220, 220,
            $"<defs>{Radial("pt", Shade(Parse(light), 0.3f), Parse(dark), 0.4f, 0.25f)}{Diagonal("lv", new(0xA6, 0xE0, 0x4E), new(0x2F, 0x84, 0x2A))}" +
            $"{Radial("ct", new(0xFF, 0xF3, 0xB0), new(0xE8, 0x9A, 0x10), 0.35f, 0.3f)}{Blur("sh", 5)}</defs>" +
            "<circle cx=\"114\" cy=\"120\" r=\"86\" fill=\"#2A1203\" fill-opacity=\"0.25\" filter=\"url(#sh)\"/>" +
            collar + petals +
            "<circle cx=\"110\" cy=\"110\" r=\"30\" fill=\"url(#ct)\" stroke=\"#B86A08\" stroke-width=\"4\"/>" +
            "<circle cx=\"100\" cy=\"100\" r=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>" +
            "<ellipse cx=\"96\" cy=\"44\" rx=\"10\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.7\" transform=\"rotate(-20 96 44)\"/>");
    }

    private static SkiaSharp.SKColor Parse(string hex) => SkiaSharp.SKColor.Parse(hex);

    /// <summary>A falling leaf for the vines' particles, 64 across.</summary>
    public static string FallingLeaf() => Document(64, 64,
        $"<defs>{Diagonal("lf", new(0xB8, 0xE8, 0x5A), new(0x3A, 0x8E, 0x2C))}</defs>" +
        "<path d=\"M 8 56 C 8 26 28 8 58 6 C 56 36 38 56 8 56 Z\" fill=\"url(#lf)\" stroke=\"#2E5A14\" stroke-width=\"3\"/>" +
        "<path d=\"M 12 52 C 24 38 38 24 52 12\" fill=\"none\" stroke=\"#E4F8B8\" stroke-opacity=\"0.8\" stroke-width=\"2.5\"/>");

    /// <summary>A four-pointed sparkle, 64 across, white so particles tint it.</summary>
    public static string Sparkle() => Document(64, 64,
        $"<defs>{Radial("g", new(0xFF, 0xFF, 0xFF), new(0xFF, 0xF2, 0xC0), 0.5f, 0.5f)}</defs>" +
        "<path d=\"M 32 2 C 35 24 40 29 62 32 C 40 35 35 40 32 62 C 29 40 24 35 2 32 C 24 29 29 24 32 2 Z\" fill=\"url(#g)\"/>" +
        "<circle cx=\"32\" cy=\"32\" r=\"6\" fill=\"#FFFFFF\"/>");

    /// <summary>The shading along a ray: bright at its outer end (v = 1), fading to the centre.</summary>
    public static string RayGradient() => Document(64, 256,
        "<defs><linearGradient id=\"r\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">" +
        "<stop offset=\"0\" stop-color=\"#FFF6C8\" stop-opacity=\"0\"/><stop offset=\"0.35\" stop-color=\"#FFE27A\" stop-opacity=\"0.85\"/>" +
        "<stop offset=\"1\" stop-color=\"#FFC93C\" stop-opacity=\"0.15\"/></linearGradient></defs>" +
        "<rect width=\"64\" height=\"256\" fill=\"url(#r)\"/>");

    /// <summary>A ring for round timers, 180 across: a glossy band that a radial fill cuts.</summary>
    public static string Ring(bool track) => Document(180, 180,
        $"<defs>{(track ? Vertical("b", new(0xE9, 0xD9, 0xBE), new(0xC9, 0xB2, 0x8C)) : Vertical("b", new(0xB6, 0xF2, 0x6A), new(0x36, 0x9E, 0x1C)))}</defs>" +
        $"<circle cx=\"90\" cy=\"90\" r=\"74\" fill=\"none\" stroke=\"{(track ? "#8A6A3C" : "#1F6410")}\" stroke-width=\"26\"/>" +
        "<circle cx=\"90\" cy=\"90\" r=\"74\" fill=\"none\" stroke=\"url(#b)\" stroke-width=\"20\"/>" +
        "<path d=\"M 34 60 A 64 64 0 0 1 90 22\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.55\" stroke-width=\"5\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// A glossy white band, 600 × 36, drawn at the shape it is shown at: a colour gradient laid over it as one quad
    /// keeps its round ends round.
    /// </summary>
    public static string GlowBar() => Document(600, 36,
        $"<defs>{Vertical("b", new(0xFF, 0xFF, 0xFF), new(0xE6, 0xE0, 0xEC))}{Gloss("h", 0.9f)}</defs>" +
        "<rect x=\"2\" y=\"4\" width=\"596\" height=\"30\" rx=\"15\" fill=\"#000000\" fill-opacity=\"0.12\"/>" +
        "<rect x=\"2\" y=\"2\" width=\"596\" height=\"30\" rx=\"15\" fill=\"url(#b)\"/>" +
        "<rect x=\"16\" y=\"5\" width=\"568\" height=\"9\" rx=\"4.5\" fill=\"url(#h)\"/>");

    /// <summary>The dimmed backdrop behind popups: deep plum, darker at the rim.</summary>
    public static string Dim() => Document(64, 64,
        $"<defs>{Radial("d", new(0x3A, 0x1E, 0x4A), new(0x12, 0x06, 0x1C), 0.5f, 0.45f)}</defs>" +
        "<rect width=\"64\" height=\"64\" fill=\"url(#d)\"/>");

    /// <summary>A white rounded shade with feathered edges, tinted by its image: dims a group without a hard box.</summary>
    public static string SoftShade() => Document(180, 180,
        $"<defs>{Blur("s", 12)}</defs>" +
        "<rect x=\"30\" y=\"30\" width=\"120\" height=\"120\" rx=\"46\" fill=\"#FFFFFF\" filter=\"url(#s)\"/>");
    /// <summary>
    /// The stage a popup's picture stands on, 320 across: a warm glow with soft rays, and a sunken cream plate with a
    /// rim, a shadow and a highlight from the top left.
    /// </summary>
    public static string Halo()
    {
        var rays = new StringBuilder();
        for (var i = 0; i < 12; i++)
            rays.Append($"<path d=\"M 160 160 L 150 6 L 170 6 Z\" transform=\"rotate({i * 30 + 8} 160 160)\"/>");
        return Document(320, 320,
            "<defs><radialGradient id=\"g\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0.3\" stop-color=\"#FFE27A\" stop-opacity=\"0.85\"/>" +
            "<stop offset=\"1\" stop-color=\"#FFC93C\" stop-opacity=\"0\"/></radialGradient>" +
            $"{Diagonal("p", new(0xFF, 0xFB, 0xEC), new(0xF2, 0xD2, 0x96))}{Vertical("r", new(0xF0, 0xC0, 0x6A), new(0xC8, 0x86, 0x34))}{Blur("s", 6)}{Gloss("h", 0.8f)}</defs>" +
            "<circle cx=\"160\" cy=\"160\" r=\"160\" fill=\"url(#g)\"/>" +
            $"<g fill=\"#FFF1B8\" fill-opacity=\"0.45\">{rays}</g>" +
            "<circle cx=\"164\" cy=\"170\" r=\"104\" fill=\"#6B3A0C\" fill-opacity=\"0.3\" filter=\"url(#s)\"/>" +
            "<circle cx=\"160\" cy=\"160\" r=\"104\" fill=\"url(#r)\"/>" +
            "<circle cx=\"160\" cy=\"160\" r=\"94\" fill=\"url(#p)\"/>" +
            "<circle cx=\"160\" cy=\"164\" r=\"94\" fill=\"none\" stroke=\"#B98A4A\" stroke-opacity=\"0.25\" stroke-width=\"6\"/>" +
            "<ellipse cx=\"128\" cy=\"104\" rx=\"56\" ry=\"26\" fill=\"url(#h)\" transform=\"rotate(-28 128 104)\"/>");
    }
}
