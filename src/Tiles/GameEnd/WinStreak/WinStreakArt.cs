/*
 * Draws the win streak's pictures as SVG text built in code and turns them into sprites through
 * one SvgSprites holder. Each public member asks that holder for a key and passes the builder that
 * writes the drawing. Anything that changes a drawing has to be part of its key, as the colour and
 * the step look are. In each drawing later shapes cover earlier ones, so the order is shadow,
 * body, then highlights, and the ids in defs must match the url(#...) references.
 */
using Tiles.UI.Kit;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.GameEnd.WinStreak;

/// <summary>The streak's pictures of one run: the balloons, the ladder's steps and rails, its sky and its flame.</summary>
public sealed class WinStreakArt : IDisposable
{
    /// <summary>
    /// Must equal the length of the Balloon array, as DecorBalloon uses it to wrap the index:
    /// colour 7 becomes 2, the yellow one. Colours must not be negative, since in C# the remainder
    /// of -1 is -1, which is outside the array.
    /// </summary>
    public const int BalloonColours = 5;

    private static readonly SKColor[] Balloon = [new(0xFF, 0x5F, 0x7A), new(0x4C, 0xC8, 0xFF), new(0xFF, 0xD2, 0x3F), new(0x7E, 0xE0, 0x4A), new(0xB7, 0x7C, 0xFF)];

    private readonly SvgSprites sprites = new();

    /// <summary>
    /// Looked up on each access and not kept in a static field, so the caller gets the instance of
    /// the run that is current at that moment.
    /// </summary>
    public static WinStreakArt ForCurrentRun => Runtime.Current.Service<WinStreakArt>();

    /// <summary>A small balloon on its string, one of five colours.</summary>
    public Sprite DecorBalloon(int colour) => sprites.Get("ws.balloon." + (colour % BalloonColours), () => BalloonSvg(Balloon[colour % BalloonColours], 120, 200));

    /// <summary>The big balloon that marks the streak, with the flame painted on it.</summary>
    public Sprite StreakBalloon => sprites.Get("ws.streak", StreakBalloonSvg);

    /// <summary>A step of the ladder: gold once passed, glowing orange where the streak stands, cream ahead.</summary>
    public Sprite Step(int look) => sprites.Get("ws.step." + look, () => StepSvg(look));

    /// <summary>
    /// The border keeps 40 units at each end unstretched, so a longer rail grows in its middle and
    /// the rounded ends hold their shape.
    /// </summary>
    public Sprite Rail => sprites.Get("ws.rail", RailSvg, new SpriteBorder(0, 40, 0, 40));

    public Sprite Sky => sprites.Get("ws.sky", SkySvg);

    public Sprite Cloud => sprites.Get("ws.cloud", CloudSvg);

    private static string BalloonSvg(SKColor c, float w, float h)
    {
        // The body depends on the width alone; a greater height only lengthens the string. For 120
        // by 200, r is 50.4 and the centre is (60, 58.4). The body's vertical radius is 1.15 r,
        // about 58, so it reaches down to about 116. The string starts at 108.8, hidden behind the
        // body, and the knot at about 114.8, overlapping its lower edge, so no gap shows.
        var r = w * 0.42f;
        var cx = w / 2;
        var cy = r + 8;
        return Document(w, h,
            $"<defs>{Radial("b", Shade(c, 0.45f), Shade(c, -0.25f))}{Blur("s", 3)}</defs>" +
            $"<path d=\"M{N(cx)} {N(cy + r)} C{N(cx - 10)} {N(cy + r + 30)} {N(cx + 14)} {N(cy + r + 55)} {N(cx - 4)} {N(h - 4)}\" fill=\"none\" stroke=\"{Hex(Palette.Ink)}\" stroke-width=\"3\" stroke-linecap=\"round\"/>" +
            $"<ellipse cx=\"{N(cx + 4)}\" cy=\"{N(cy + 6)}\" rx=\"{N(r)}\" ry=\"{N(r * 1.15f)}\" fill=\"#000\" opacity=\"0.25\" filter=\"url(#s)\"/>" +
            $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(r)}\" ry=\"{N(r * 1.15f)}\" fill=\"url(#b)\" stroke=\"{Hex(Shade(c, -0.5f))}\" stroke-width=\"4\"/>" +
            $"<path d=\"M{N(cx - 8)} {N(cy + (r * 1.12f))} L{N(cx + 8)} {N(cy + (r * 1.12f))} L{N(cx + 4)} {N(cy + (r * 1.12f) + 12)} L{N(cx - 4)} {N(cy + (r * 1.12f) + 12)} Z\" fill=\"{Hex(Shade(c, -0.35f))}\"/>" +
            $"<ellipse cx=\"{N(cx - (r * 0.38f))}\" cy=\"{N(cy - (r * 0.45f))}\" rx=\"{N(r * 0.2f)}\" ry=\"{N(r * 0.34f)}\" fill=\"#FFFFFF\" fill-opacity=\"0.7\" transform=\"rotate(25 {N(cx - (r * 0.38f))} {N(cy - (r * 0.45f))})\"/>");
    }

    private static string StreakBalloonSvg()
    {
        // Colours only the outline; the body's gradient has its own two reds, so a change of hue
        // has to be made in both places.
        var red = new SKColor(0xFF, 0x4E, 0x5E);
        // Unlike the small balloon, the coordinates are fixed to this 300 by 420 canvas, so a new
        // size means reworking them all. The body is centred on (150, 150) and ends at y 292; the
        // knot starts at 290 to overlap it.
        return Document(300, 420,
            $"<defs>{Radial("b", new SKColor(0xFF, 0xA8, 0x9A), new SKColor(0xC8, 0x1A, 0x36))}{Radial("f", Palette.Gold, Palette.GoldDeep, 0.5f, 0.7f)}{Blur("s", 6)}</defs>" +
            "<path d=\"M150 300 C130 330 170 360 146 414\" fill=\"none\" stroke=\"#5A2A0A\" stroke-width=\"5\" stroke-linecap=\"round\"/>" +
            "<ellipse cx=\"158\" cy=\"160\" rx=\"124\" ry=\"142\" fill=\"#000\" opacity=\"0.28\" filter=\"url(#s)\"/>" +
            $"<ellipse cx=\"150\" cy=\"150\" rx=\"124\" ry=\"142\" fill=\"url(#b)\" stroke=\"{Hex(Shade(red, -0.55f))}\" stroke-width=\"8\"/>" +
            "<path d=\"M136 290 L164 290 L158 310 L142 310 Z\" fill=\"#9E1228\"/>" +
            "<path d=\"M150 74 C190 116 206 146 196 186 C188 218 166 234 150 234 C126 234 104 214 104 184 C104 160 118 146 128 134 C130 156 138 164 146 166 C140 134 142 104 150 74 Z\" fill=\"url(#f)\" stroke=\"#8A4E05\" stroke-width=\"6\" stroke-linejoin=\"round\"/>" +
            "<path d=\"M150 176 C166 190 170 204 164 216 C158 226 142 226 136 214 C132 204 138 194 150 176 Z\" fill=\"#FFF4C2\"/>" +
            "<ellipse cx=\"96\" cy=\"88\" rx=\"24\" ry=\"44\" fill=\"#FFFFFF\" fill-opacity=\"0.6\" transform=\"rotate(28 96 88)\"/>");
    }

    private static string StepSvg(int look)
    {
        // Any value other than 0 or 1 is gold, negatives included. The key in Step uses the raw
        // number, so looks 2 and 3 are the same drawing under two keys.
        var (light, dark) = look switch
        {
            0 => (Palette.Cream, Palette.CreamDeep),
            1 => (new SKColor(0xFF, 0xB8, 0x4A), new SKColor(0xF0, 0x6A, 0x10)),
            _ => (Palette.Gold, Palette.GoldDeep),
        };
        // The darker disc has the same radius as the face but lies 10 units lower (98 against 88),
        // which leaves a crescent at the bottom that reads as the step's thickness.
        return Document(180, 180,
            $"<defs>{Diagonal("p", light, dark)}{Gloss("g", 0.7f)}{Blur("s", 4)}</defs>" +
            "<circle cx=\"94\" cy=\"98\" r=\"76\" fill=\"#000\" opacity=\"0.3\" filter=\"url(#s)\"/>" +
            $"<circle cx=\"90\" cy=\"98\" r=\"74\" fill=\"{Hex(Shade(dark, -0.35f))}\"/>" +
            $"<circle cx=\"90\" cy=\"88\" r=\"74\" fill=\"url(#p)\" stroke=\"{Hex(Shade(dark, -0.45f))}\" stroke-width=\"7\"/>" +
            "<ellipse cx=\"90\" cy=\"56\" rx=\"50\" ry=\"26\" fill=\"url(#g)\"/>");
    }

    /// <summary>
    /// The bar is 24 wide, centred in the 40 canvas, and runs the full height. Its rounding of 10
    /// lies well within the 40-unit border that Rail sets.
    /// </summary>
    private static string RailSvg() => Document(40, 200,
        $"<defs>{Vertical("r", new SKColor(0xC9, 0x84, 0x4A), new SKColor(0x8E, 0x55, 0x2A))}</defs>" +
        "<rect x=\"8\" y=\"0\" width=\"24\" height=\"200\" rx=\"10\" fill=\"url(#r)\" stroke=\"#5C3012\" stroke-width=\"4\"/>" +
        "<rect x=\"12\" y=\"0\" width=\"6\" height=\"200\" rx=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    /// <summary>
    /// Both hill shapes run down to y 960 and the canvas edges so that no sky shows beneath them.
    /// The nearer one is drawn last at 0.7 opacity, which lets the farther hill tint it.
    /// </summary>
    private static string SkySvg() => Document(540, 960,
        $"<defs>{Vertical("sky", new SKColor(0x6F, 0xC8, 0xFF), new SKColor(0xFF, 0xE4, 0xB8))}{Vertical("hill", new SKColor(0x8E, 0xE0, 0x6A), new SKColor(0x4E, 0xA8, 0x3A))}</defs>" +
        "<rect width=\"540\" height=\"960\" fill=\"url(#sky)\"/>" +
        "<circle cx=\"430\" cy=\"150\" r=\"70\" fill=\"#FFF1A8\" opacity=\"0.8\"/>" +
        "<path d=\"M0 860 C120 800 220 840 300 820 C400 795 470 830 540 810 L540 960 L0 960 Z\" fill=\"url(#hill)\"/>" +
        "<path d=\"M0 900 C140 870 260 910 380 885 C450 872 500 890 540 880 L540 960 L0 960 Z\" fill=\"#3E8C2E\" opacity=\"0.7\"/>");

    /// <summary>
    /// The shadow repeats the cloud's outline with each point 6 lower and is then moved by (4, 6),
    /// so it falls 4 to the right and 12 down. A change to one path has to be made in the other.
    /// </summary>
    private static string CloudSvg() => Document(260, 140,
        $"<defs>{Vertical("c", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xE4, 0xF0, 0xFF))}{Blur("s", 4)}</defs>" +
        "<path d=\"M40 118 C10 118 8 80 38 74 C36 44 78 30 98 52 C110 20 170 22 176 60 C214 52 238 90 214 116 Z\" fill=\"#5A7AA0\" opacity=\"0.25\" filter=\"url(#s)\" transform=\"translate(4 6)\"/>" +
        "<path d=\"M40 112 C10 112 8 74 38 68 C36 38 78 24 98 46 C110 14 170 16 176 54 C214 46 238 84 214 110 Z\" fill=\"url(#c)\"/>");

    /// <summary>
    /// The sprites holder is created with this object and ends with it, so no picture should be
    /// requested afterwards.
    /// </summary>
    public void Dispose() => sprites.Dispose();
}
