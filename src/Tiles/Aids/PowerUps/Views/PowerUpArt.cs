/*
 * Draws the power-up icons, status badges and tutorial pointer as SVG text and hands them out as
 * sprites. A property or Icon passes a key and a drawing function to Get, which leaves it to the
 * shared SvgSprites to run the function. Each drawing function gives Picture its gradients, main
 * shapes and highlights, and Picture stacks these into one document, using Strip to make the dark
 * copies. The sprites belong to this object and go when it is disposed.
 */
using System.Text.RegularExpressions;
using Tiles.Core.PowerUps;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>
/// The power-up bar's own pictures, 100 × 100 in the kit's icon style (a dark outline pass under the lit shapes),
/// made once per run.
/// </summary>
public sealed class PowerUpArt : IDisposable
{
    private static readonly SKColor Ink = new(0x3B, 0x1D, 0x0A);
    /// <summary>
    /// Owns the sprites handed out below, so they must not be used after Dispose.
    /// </summary>
    private readonly SvgSprites sprites = new();

    /// <summary>
    /// Looked up afresh on each call, so callers follow a change of the current run; a kept
    /// reference would not.
    /// </summary>
    public static PowerUpArt ForCurrentRun => Runtime.Current.Service<PowerUpArt>();

    /// <summary>
    /// The type's name becomes part of the key, so Undo is stored as "powerup.Undo". The switch
    /// sits inside the drawing function, so a type without an arm throws when its picture is drawn,
    /// not while the key is built. A new power-up type needs an arm here.
    /// </summary>
    public Sprite Icon(PowerUpTypes type) => Get("powerup." + type, () => type switch
    {
        PowerUpTypes.Undo => Undo(),
        PowerUpTypes.MagicMatch => Magic(),
        PowerUpTypes.Shuffle => Shuffle(),
        PowerUpTypes.ExtraHandSlot => ExtraSlot(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    });

    public Sprite Video => Get("powerup.video", VideoBadge);

    public Sprite NoNetwork => Get("powerup.nonet", NoNetworkBadge);

    public Sprite Loading => Get("powerup.loading", LoadingBadge);

    public Sprite Pointer => Get("powerup.pointer", Finger);

    public void Dispose() => sprites.Dispose();

    /// <summary>
    /// Keys must differ for each picture, because the key is what identifies a sprite to
    /// SvgSprites. The picture is passed as a function so that its text is built when SvgSprites
    /// calls for it.
    /// </summary>
    private Sprite Get(string key, Func<string> svg) => sprites.Get(key, svg);

    /// <summary>
    /// Builds four layers from back to front: a blurred black shadow moved 3 units down, an ink
    /// silhouette, the coloured shapes, then the details. The stroke is centred on a shape's edge,
    /// so an outline of 9 shows 4.5 units of ink around it. Details are left out of the dark
    /// layers, so highlights get no outline. Gradient ids need to be unique within one picture,
    /// where "ds" is already taken by the shadow's blur; other pictures may reuse them with other
    /// colours.
    /// </summary>
    private static string Picture(string defs, string shapes, string details = "", float outline = 9) =>
        Document(100, 100,
            $"<defs>{defs}{Blur("ds", 1.5f)}</defs>" +
            $"<g transform=\"translate(0 3)\" opacity=\"0.35\" filter=\"url(#ds)\"><g fill=\"#000\" stroke=\"#000\" stroke-width=\"{N(outline)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\">{Strip(shapes, outline)}</g></g>" +
            $"<g fill=\"{Hex(Ink)}\" stroke=\"{Hex(Ink)}\" stroke-width=\"{N(outline)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\">{Strip(shapes, outline)}</g>" +
            shapes + details);

    /// <summary>
    /// Removes the shapes' own colours so that they inherit black or ink from the group around
    /// them. Geometry and transforms stay, which keeps the dark copies exactly under the coloured
    /// shapes.
    /// </summary>
    private static string Strip(string shapes, float outline)
    {
        // Values starting with "none" are kept, otherwise an open line would inherit the group's
        // fill and turn into a solid blob. The pattern wants the equals sign right after the name,
        // so stroke-width is left for the next step.
        var plain = Regex.Replace(shapes, "\\s(fill|stroke|fill-opacity|stroke-opacity)=\"(?!none)[^\"]*\"", string.Empty);
        // A shape's own stroke-width would override the group's, so the outline is added to it: a
        // line of 4 with an outline of 9 becomes 13, which again leaves 4.5 on each side. Parsing
        // is invariant because SVG writes a decimal point whatever the machine's culture.
        return Regex.Replace(plain, "stroke-width=\"([0-9.]+)\"", m =>
            $"stroke-width=\"{N(float.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) + outline)}\"");
    }

    // A fat arrow curling back to the left.
    private static string Undo() => Picture(
        Diagonal("a", new SKColor(0xFF, 0xD8, 0x5C), new SKColor(0xF0, 0x8A, 0x12)),
        "<path d=\"M40 14 L10 38 L40 62 L40 48 C62 46 74 56 76 86 C92 58 86 28 40 28 Z\" fill=\"url(#a)\"/>",
        "<path d=\"M36 24 L20 37\" stroke=\"#FFFFFF\" stroke-opacity=\"0.8\" stroke-width=\"5\" stroke-linecap=\"round\"/><path d=\"M48 34 C66 34 78 44 80 60\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.55\" stroke-width=\"4\" stroke-linecap=\"round\"/>");

    // Two arrows crossing, one blue, one green.
    private static string Shuffle() => Picture(
        Diagonal("b", new SKColor(0x8F, 0xE0, 0xFF), new SKColor(0x1F, 0x7F, 0xE0)) + Diagonal("g", new SKColor(0xB8, 0xF5, 0x7A), new SKColor(0x3C, 0xA8, 0x2A)),
        "<path d=\"M10 28 H32 C48 28 54 72 70 72 H74 V62 L92 77 L74 92 V82 H68 C46 82 40 38 32 38 H10 Z\" fill=\"url(#g)\"/>" +
        "<path d=\"M10 72 H32 C48 72 54 28 70 28 H74 V18 L92 33 L74 48 V38 H68 C46 38 40 82 32 82 H10 Z\" fill=\"url(#b)\"/>",
        "<path d=\"M16 76 H30\" stroke=\"#FFFFFF\" stroke-opacity=\"0.8\" stroke-width=\"4\" stroke-linecap=\"round\"/><path d=\"M60 30 H70\" stroke=\"#FFFFFF\" stroke-opacity=\"0.7\" stroke-width=\"4\" stroke-linecap=\"round\"/>",
        outline: 8);

    // A wand over three little tiles.
    private static string Magic() => Picture(
        Vertical("s", new SKColor(0x8E, 0x52, 0xE6), new SKColor(0x48, 0x1C, 0x86)) + Radial("t", new SKColor(0xFF, 0xF4, 0xA0), new SKColor(0xE8, 0x9A, 0x10))
            + Vertical("c", new SKColor(0xFF, 0xF6, 0xE2), new SKColor(0xE6, 0xCF, 0xA6)),
        "<rect x=\"8\" y=\"62\" width=\"24\" height=\"28\" rx=\"6\" fill=\"url(#c)\"/><rect x=\"38\" y=\"62\" width=\"24\" height=\"28\" rx=\"6\" fill=\"url(#c)\"/><rect x=\"68\" y=\"62\" width=\"24\" height=\"28\" rx=\"6\" fill=\"url(#c)\"/>" +
        "<rect x=\"46\" y=\"8\" width=\"10\" height=\"50\" rx=\"5\" fill=\"url(#s)\" transform=\"rotate(35 51 33)\"/>" +
        "<path d=\"M68 4 L72 15 L83 16 L74 23 L77 34 L68 28 L59 34 L62 23 L53 16 L64 15 Z\" fill=\"url(#t)\"/>",
        "<circle cx=\"20\" cy=\"76\" r=\"5\" fill=\"#E8455A\"/><circle cx=\"50\" cy=\"76\" r=\"5\" fill=\"#E8455A\"/><circle cx=\"80\" cy=\"76\" r=\"5\" fill=\"#E8455A\"/><circle cx=\"30\" cy=\"22\" r=\"3.5\" fill=\"#FFFFFF\"/><circle cx=\"90\" cy=\"44\" r=\"3\" fill=\"#FFE680\"/>",
        outline: 7);

    // A tile slot with a green plus.
    private static string ExtraSlot() => Picture(
        Vertical("c", new SKColor(0xFF, 0xF6, 0xE2), new SKColor(0xE0, 0xC4, 0x94)) + Diagonal("p", new SKColor(0xA8, 0xF0, 0x6A), new SKColor(0x2E, 0x9E, 0x2A)),
        "<rect x=\"14\" y=\"22\" width=\"52\" height=\"62\" rx=\"10\" fill=\"url(#c)\"/>" +
        "<path d=\"M66 8 H80 V24 H96 V38 H80 V54 H66 V38 H50 V24 H66 Z\" fill=\"url(#p)\"/>",
        "<rect x=\"22\" y=\"30\" width=\"36\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/><rect x=\"24\" y=\"46\" width=\"30\" height=\"28\" rx=\"6\" fill=\"none\" stroke=\"#C9A46A\" stroke-width=\"3\" stroke-dasharray=\"6 4\"/>",
        outline: 8);

    /// <summary>
    /// The camera's body and lens are separate shapes that meet at x = 72. The silhouette of both
    /// lies beneath both, so no dark seam shows between them.
    /// </summary>
    private static string VideoBadge() => Picture(
        Diagonal("v", new SKColor(0x8C, 0xE8, 0x6A), new SKColor(0x2A, 0x9A, 0x2E)),
        "<rect x=\"10\" y=\"22\" width=\"62\" height=\"56\" rx=\"12\" fill=\"url(#v)\"/><path d=\"M72 42 L92 28 V72 L72 58 Z\" fill=\"url(#v)\"/>",
        "<path d=\"M34 36 L54 50 L34 64 Z\" fill=\"#FFFFFF\"/>", outline: 8);

    /// <summary>
    /// The red bar comes last among the shapes so that it crosses over the grey arcs. It turns
    /// around its own centre, x = 44 + 12 / 2 = 50 and y = 6 + 92 / 2 = 52, and ends up running
    /// from top left to bottom right.
    /// </summary>
    private static string NoNetworkBadge() => Picture(
        Diagonal("w", new SKColor(0xC4, 0xCC, 0xDA), new SKColor(0x6A, 0x74, 0x8A)) + Diagonal("r", new SKColor(0xFF, 0x7A, 0x7A), new SKColor(0xC8, 0x22, 0x2E)),
        "<path d=\"M10 42 C34 18 66 18 90 42 L80 52 C60 34 40 34 20 52 Z\" fill=\"url(#w)\"/><path d=\"M30 60 C42 48 58 48 70 60 L60 70 C54 64 46 64 40 70 Z\" fill=\"url(#w)\"/><circle cx=\"50\" cy=\"82\" r=\"7\" fill=\"url(#w)\"/>" +
        "<rect x=\"44\" y=\"6\" width=\"12\" height=\"92\" rx=\"6\" fill=\"url(#r)\" transform=\"rotate(-45 50 52)\"/>", outline: 7);

    /// <summary>
    /// An hourglass: the glass spans y = 20 to 80 between the two caps and is narrowest at y = 50.
    /// The sand is passed as details, so it is painted over the glass and gets no outline of its
    /// own.
    /// </summary>
    private static string LoadingBadge() => Picture(
        Diagonal("h", new SKColor(0xFF, 0xE0, 0x7A), new SKColor(0xE8, 0x9A, 0x10)) + Vertical("g", new SKColor(0xE8, 0xF6, 0xFF), new SKColor(0x9C, 0xC8, 0xEE)),
        "<rect x=\"22\" y=\"8\" width=\"56\" height=\"12\" rx=\"6\" fill=\"url(#h)\"/><rect x=\"22\" y=\"80\" width=\"56\" height=\"12\" rx=\"6\" fill=\"url(#h)\"/>" +
        "<path d=\"M28 20 H72 C72 40 56 44 56 50 C56 56 72 60 72 80 H28 C28 60 44 56 44 50 C44 44 28 40 28 20 Z\" fill=\"url(#g)\"/>",
        "<path d=\"M36 72 C40 64 60 64 64 72 Z\" fill=\"#F0B43A\"/><path d=\"M40 30 H60 C58 38 52 42 50 46 C48 42 42 38 40 30 Z\" fill=\"#F0B43A\"/>", outline: 7);

    // A pointing hand, finger up to the left, for the tutorials.
    private static string Finger() => Picture(
        Diagonal("f", new SKColor(0xFF, 0xE4, 0xC8), new SKColor(0xF0, 0xA8, 0x78)) + Diagonal("c", new SKColor(0x8F, 0xE0, 0xFF), new SKColor(0x1F, 0x7F, 0xE0)),
        "<path d=\"M30 14 C30 6 42 6 42 14 V46 C42 40 54 40 54 48 C54 42 66 42 66 50 C66 44 78 44 78 52 V70 C78 84 68 94 54 94 H48 C38 94 32 88 26 80 L12 60 C8 54 16 46 22 52 L30 60 Z\" fill=\"url(#f)\"/>" +
        "<rect x=\"30\" y=\"82\" width=\"46\" height=\"14\" rx=\"5\" fill=\"url(#c)\"/>",
        "<path d=\"M33 14 C33 11 37 10 38 13\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" fill=\"none\"/>", outline: 7);
}
