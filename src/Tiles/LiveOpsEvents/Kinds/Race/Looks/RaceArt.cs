/*
 * Draws the race's pictures as SVG text and hands them out as sprites. Each accessor asks the
 * shared SvgSprites cache for a key and passes the function that writes the SVG, so a key must
 * settle everything its drawing depends on. Runner and Medal bring their number into range before
 * using it in the key and the colour lookup. Dispose ends the cache together with this object.
 */
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.LiveOpsEvents.Kinds.Race.Looks;

/// <summary>The race's sprites of one run: the runners, the medals and the finish flag, made from their SVG on first use.</summary>
public sealed class RaceArt : IDisposable
{
    /// <summary>
    /// Must equal the number of entries in Medals, since Medal clamps to it: rank 7 becomes 4 and
    /// takes the last plate.
    /// </summary>
    public const int MedalCount = 5;

    private static readonly SKColor Ink = new(0x3B, 0x1D, 0x0A);

    /// <summary>The runners' feathers: the player's warm orange, then the four rivals.</summary>
    private static readonly (SKColor Light, SKColor Dark)[] Feathers =
    [
        (new SKColor(0xFF, 0xC2, 0x4A), new SKColor(0xF0, 0x7A, 0x10)),
        (new SKColor(0x8F, 0xD3, 0xFF), new SKColor(0x2F, 0x8C, 0xE0)),
        (new SKColor(0xA8, 0xEE, 0x7A), new SKColor(0x3E, 0xA8, 0x32)),
        (new SKColor(0xD6, 0xAE, 0xFF), new SKColor(0x8A, 0x52, 0xD8)),
        (new SKColor(0xFF, 0xB0, 0xC4), new SKColor(0xE0, 0x4A, 0x72)),
    ];

    /// <summary>Gold, silver, bronze, then the plain plates of fourth and fifth.</summary>
    private static readonly (SKColor Light, SKColor Dark, SKColor Ribbon)[] Medals =
    [
        (new SKColor(0xFF, 0xE8, 0x6A), new SKColor(0xE8, 0x9A, 0x0C), new SKColor(0xE0, 0x30, 0x4E)),
        (new SKColor(0xF4, 0xF7, 0xFA), new SKColor(0x9A, 0xA8, 0xB8), new SKColor(0x2F, 0x8C, 0xE0)),
        (new SKColor(0xF6, 0xBE, 0x8A), new SKColor(0xB0, 0x5E, 0x24), new SKColor(0x3E, 0xA8, 0x32)),
        (new SKColor(0xE6, 0xD2, 0xB8), new SKColor(0x9A, 0x7A, 0x58), new SKColor(0x8E, 0x55, 0x2A)),
        (new SKColor(0xE6, 0xD2, 0xB8), new SKColor(0x9A, 0x7A, 0x58), new SKColor(0x8E, 0x55, 0x2A)),
    ];

    /// <summary>
    /// Runner look 5 wraps to 0 and shares the player's key; looks must not be negative, because
    /// the remainder keeps the sign and would miss the array. Medal tests the unclamped rank for
    /// the ribbon, yet this agrees with the key: all ranks clamped to 4 are without one, and all
    /// clamped to 0 have one.
    /// </summary>
    private readonly SvgSprites sprites = new();

    /// <summary>
    /// Looked up on each read, so it follows whichever run is current.
    /// </summary>
    public static RaceArt ForCurrentRun => Runtime.Current.Service<RaceArt>();

    /// <summary>A runner: 0 is the player's, 1 to 4 the rivals'.</summary>
    public Sprite Runner(int look) => sprites.Get("race.runner." + (look % Feathers.Length), () => RunnerSvg(Feathers[look % Feathers.Length]));

    /// <summary>The medal of a 0-based place.</summary>
    public Sprite Medal(int rank) => sprites.Get("race.medal." + Math.Clamp(rank, 0, MedalCount - 1), () => MedalSvg(Medals[Math.Clamp(rank, 0, MedalCount - 1)], rank < 3));

    public Sprite FinishFlag => sprites.Get("race.flag", FlagSvg);

    /// <summary>
    /// The lane is 120 wide and its round ends reach x = 36, inside the 40-wide side borders. Only
    /// the straight middle stretches, so the ends keep their shape at any length.
    /// </summary>
    public Sprite Lane => sprites.Get("race.lane", LaneSvg, new SpriteBorder(40, 30, 40, 30));

    public void Dispose() => sprites.Dispose();

    /// <summary>
    /// Later shapes cover earlier ones, so the order is shadow, legs, tail, body, head, beak and
    /// wing. The group gives its shapes the ink outline, which the legs replace with orange. Eye,
    /// shine and cheek come after the group closes, so they get no outline.
    /// </summary>
    private static string RunnerSvg((SKColor Light, SKColor Dark) feathers) => Document(160, 160,
        $"<defs>{Radial("b", feathers.Light, feathers.Dark)}{Blur("s", 2)}</defs>" +
        "<ellipse cx=\"80\" cy=\"146\" rx=\"46\" ry=\"9\" fill=\"#000\" opacity=\"0.25\" filter=\"url(#s)\"/>" +
        $"<g stroke=\"{Hex(Ink)}\" stroke-width=\"7\" stroke-linecap=\"round\" stroke-linejoin=\"round\">" +
        "<path d=\"M66 124 L58 144 M90 124 L98 144\" fill=\"none\" stroke=\"#F08A1C\"/>" +
        "<path d=\"M22 92 C14 80 14 64 28 58 L46 78 Z\" fill=\"url(#b)\"/>" +
        "<ellipse cx=\"76\" cy=\"94\" rx=\"50\" ry=\"38\" fill=\"url(#b)\"/>" +
        "<circle cx=\"108\" cy=\"52\" r=\"30\" fill=\"url(#b)\"/>" +
        "<path d=\"M134 48 L154 56 L134 64 Z\" fill=\"#FFB020\"/>" +
        $"<path d=\"M46 92 C60 76 86 78 96 96 C84 110 60 112 46 92 Z\" fill=\"{Hex(feathers.Dark)}\"/>" +
        "</g>" +
        "<circle cx=\"114\" cy=\"46\" r=\"8\" fill=\"#FFFFFF\"/><circle cx=\"116\" cy=\"46\" r=\"4.5\" fill=\"#1A0C02\"/>" +
        "<ellipse cx=\"98\" cy=\"36\" rx=\"9\" ry=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.7\" transform=\"rotate(-30 98 36)\"/>" +
        "<ellipse cx=\"56\" cy=\"74\" rx=\"16\" ry=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.45\" transform=\"rotate(-20 56 74)\"/>" +
        "<circle cx=\"100\" cy=\"66\" r=\"6\" fill=\"#FF7A8A\" fill-opacity=\"0.6\"/>");

    /// <summary>
    /// The straps come first so that the disc hides their lower ends: they reach y = 110 and the
    /// disc begins at 80. The second strap is darker to set the two apart. Without a ribbon the
    /// canvas keeps its size, so the disc sits at the same spot for every place.
    /// </summary>
    private static string MedalSvg((SKColor Light, SKColor Dark, SKColor Ribbon) look, bool withRibbon) => Document(200, 240,
        $"<defs>{Radial("m", look.Light, look.Dark)}{Blur("s", 3)}</defs>" +
        (withRibbon
            ? $"<path d=\"M56 10 L96 10 L112 110 L72 110 Z\" fill=\"{Hex(look.Ribbon)}\" stroke=\"{Hex(Ink)}\" stroke-width=\"7\" stroke-linejoin=\"round\"/>" +
              $"<path d=\"M144 10 L104 10 L88 110 L128 110 Z\" fill=\"{Hex(Shade(look.Ribbon, -0.15f))}\" stroke=\"{Hex(Ink)}\" stroke-width=\"7\" stroke-linejoin=\"round\"/>"
            : string.Empty) +
        "<circle cx=\"100\" cy=\"158\" r=\"72\" fill=\"#000\" opacity=\"0.3\" filter=\"url(#s)\"/>" +
        $"<circle cx=\"100\" cy=\"152\" r=\"72\" fill=\"url(#m)\" stroke=\"{Hex(Ink)}\" stroke-width=\"8\"/>" +
        $"<circle cx=\"100\" cy=\"152\" r=\"54\" fill=\"none\" stroke=\"{Hex(look.Dark)}\" stroke-width=\"6\" stroke-opacity=\"0.6\"/>" +
        "<ellipse cx=\"72\" cy=\"118\" rx=\"20\" ry=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.7\" transform=\"rotate(-35 72 118)\"/>");

    private static string FlagSvg()
    {
        var squares = new System.Text.StringBuilder();
        // Four rows of 18 and five columns of 20 fill the 100 by 72 cloth drawn below exactly;
        // change the sizes together.
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                // Squares with an even sum are dark: row 0 fills columns 0, 2 and 4, at x = 40, 80
                // and 120, and row 1 fills columns 1 and 3. The others let the white cloth show.
                if ((row + column) % 2 == 0)
                    squares.Append(System.Globalization.CultureInfo.InvariantCulture, $"<rect x=\"{40 + (column * 20)}\" y=\"{20 + (row * 18)}\" width=\"20\" height=\"18\" fill=\"#2A1606\"/>");
            }
        }
        // The cloth's outline is drawn twice. The squares reach the cloth's edge and cover the
        // inner half of the first stroke, so the unfilled rectangle after them restores it.
        return Document(160, 180,
            $"<rect x=\"28\" y=\"14\" width=\"10\" height=\"156\" rx=\"5\" fill=\"#8E552A\" stroke=\"{Hex(Ink)}\" stroke-width=\"5\"/>" +
            $"<rect x=\"40\" y=\"20\" width=\"100\" height=\"72\" fill=\"#FFFFFF\" stroke=\"{Hex(Ink)}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>" +
            squares +
            $"<rect x=\"40\" y=\"20\" width=\"100\" height=\"72\" fill=\"none\" stroke=\"{Hex(Ink)}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>" +
            "<circle cx=\"33\" cy=\"12\" r=\"9\" fill=\"#FFD23F\" stroke=\"#3B1D0A\" stroke-width=\"4\"/>");
    }

    /// <summary>
    /// The dark shape lies 4 lower than the lane painted over it, so only its bottom edge shows, as
    /// a shadow.
    /// </summary>
    private static string LaneSvg() => Document(120, 80,
        $"<defs>{Vertical("l", new SKColor(0xC9, 0x8A, 0x52), new SKColor(0xA8, 0x68, 0x36))}</defs>" +
        "<rect x=\"2\" y=\"6\" width=\"116\" height=\"72\" rx=\"34\" fill=\"#5C3012\" fill-opacity=\"0.5\"/>" +
        "<rect x=\"2\" y=\"2\" width=\"116\" height=\"70\" rx=\"34\" fill=\"url(#l)\" stroke=\"#5C3012\" stroke-width=\"4\"/>" +
        "<rect x=\"14\" y=\"34\" width=\"92\" height=\"4\" rx=\"2\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");
}
