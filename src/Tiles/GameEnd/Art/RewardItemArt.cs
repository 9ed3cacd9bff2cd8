/*
 * Turns an inventory item id into a 120 by 120 SVG string, choosing one drawing method per known
 * id and a question mark for the rest. Each drawing hands OutlinedIcon gradients, then shapes,
 * then details. Shapes are copied in shadow and ink beneath their painted version, so they gain a
 * contour; details are painted last, unchanged and without one. Gradient ids need only be unique
 * within a drawing, but must not be ds, which OutlinedIcon uses for its shadow.
 */
using Tiles.Core.Items;
using Tiles.UI.Kit;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.GameEnd.Art;

/// <summary>The pictures of the inventory's items as rewards show them, 120 × 120, each with its own outline.</summary>
internal static class RewardItemArt
{
    /// <summary>
    /// Placed for the left lobe of the heart in Revive, so another drawing can reuse it only if it
    /// is filled around 38, 30.
    /// </summary>
    private const string Shine = "<ellipse cx=\"38\" cy=\"30\" rx=\"12\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.8\" transform=\"rotate(-35 38 30)\"/>";

    /// <summary>
    /// An id without a case here still gets a picture, so a new item shows as the question mark
    /// until it is given one.
    /// </summary>
    public static string For(string itemId) => itemId switch
    {
        InventoryItemIds.Coins => CoinStack(),
        InventoryItemIds.PowerUpUndo => Undo(),
        InventoryItemIds.PowerUpMagicMatch => MagicMatch(),
        InventoryItemIds.PowerUpShuffle => Shuffle(),
        InventoryItemIds.PowerUpExtraHandSlot => ExtraSlot(),
        InventoryItemIds.TileTransformBooster => Transform(),
        InventoryItemIds.TileDestructionBooster => Bomb(),
        InventoryItemIds.Revive => Revive(),
        InventoryItemIds.LevelTimerRevive => Hourglass(),
        _ => Mystery(),
    };

    private static string CoinStack()
    {
        // Only the disc goes into the shapes; its ring and glint come from Face, so that they get
        // no ink.
        static string Coin(float x, float y, float r) =>
            $"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"{N(r)}\" fill=\"url(#f)\"/>";
        // Sizes scale with r: for the top coin at 60, 46 with r 30, the ring's radius is 20.4 and
        // the glint sits at 48, 32.5 with radii of 8.4 and 4.2.
        static string Face(float x, float y, float r) =>
            $"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"{N(r * 0.68f)}\" fill=\"none\" stroke=\"{Hex(Palette.GoldDeep)}\" stroke-width=\"4\"/>" +
            $"<ellipse cx=\"{N(x - (r * 0.4f))}\" cy=\"{N(y - (r * 0.45f))}\" rx=\"{N(r * 0.28f)}\" ry=\"{N(r * 0.14f)}\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" transform=\"rotate(-35 {N(x - (r * 0.4f))} {N(y - (r * 0.45f))})\"/>";
        // The star is written in fixed coordinates round the top coin, so moving that coin means
        // changing its Coin call, its Face call and the star together.
        return OutlinedIcon.Build(120, 120,
            Radial("f", new SKColor(0xFF, 0xF4, 0xA8), Palette.GoldDeep),
            Coin(34, 80, 26) + Coin(86, 80, 26) + Coin(60, 46, 30),
            Face(34, 80, 26) + Face(86, 80, 26) + Face(60, 46, 30) +
            $"<path d=\"M60 33 L64 42 L73 43 L66 49 L68 58 L60 53 L52 58 L54 49 L47 43 L56 42 Z\" fill=\"{Hex(Palette.GoldDeep)}\"/>");
    }

    /// <summary>
    /// The highlight is a stroke in the details, so it stays 5 wide, where a stroke among the
    /// shapes would also get a wider ink copy.
    /// </summary>
    private static string Undo() => OutlinedIcon.Build(120, 120,
        Vertical("a", new SKColor(0x9C, 0xE6, 0xFF), new SKColor(0x1F, 0x78, 0xD6)),
        "<path d=\"M44 30 L14 52 L44 74 V60 C66 58 84 66 96 90 C96 58 78 40 44 42 Z\" fill=\"url(#a)\"/>",
        "<path d=\"M40 38 L22 52\" stroke=\"#FFFFFF\" stroke-opacity=\"0.8\" stroke-width=\"5\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// The wand comes before the star, which therefore covers its tip. The ink copy loses paint
    /// attributes but keeps the transform, so it turns by the same 42 degrees about 57, 76.
    /// </summary>
    private static string MagicMatch() => OutlinedIcon.Build(120, 120,
        Vertical("s", new SKColor(0xC4, 0x8A, 0xFF), new SKColor(0x5A, 0x22, 0xA8)) + Radial("t", new SKColor(0xFF, 0xF6, 0xB0), Palette.GoldDeep),
        "<rect x=\"50\" y=\"40\" width=\"15\" height=\"72\" rx=\"7\" fill=\"url(#s)\" transform=\"rotate(42 57 76)\"/>" +
        "<path d=\"M78 10 L86 30 L108 31 L91 45 L97 66 L78 54 L59 66 L65 45 L48 31 L70 30 Z\" fill=\"url(#t)\"/>",
        "<circle cx=\"30\" cy=\"28\" r=\"5\" fill=\"#FFFFFF\"/><circle cx=\"104\" cy=\"80\" r=\"4\" fill=\"#FFE680\"/><circle cx=\"46\" cy=\"12\" r=\"3\" fill=\"#FFFFFF\"/>" +
        "<ellipse cx=\"72\" cy=\"28\" rx=\"6\" ry=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" transform=\"rotate(-30 72 28)\"/>");

    /// <summary>
    /// The two bands are strokes, not filled outlines: the ink copy widens 13 by the default
    /// outline of 9 to 22, which leaves a rim of 4.5 on each side. The ink lies beneath all the
    /// paint, so no contour cuts through the crossing at 62, 60.
    /// </summary>
    private static string Shuffle() => OutlinedIcon.Build(120, 120,
        Vertical("g", new SKColor(0xB6, 0xF5, 0x6E), new SKColor(0x34, 0x9E, 0x1C)),
        "<path d=\"M14 38 H40 C62 38 62 82 84 82 H92\" fill=\"none\" stroke=\"url(#g)\" stroke-width=\"13\" stroke-linecap=\"round\"/>" +
        "<path d=\"M14 82 H40 C62 82 62 38 84 38 H92\" fill=\"none\" stroke=\"url(#g)\" stroke-width=\"13\" stroke-linecap=\"round\"/>" +
        "<path d=\"M88 22 L110 38 L88 54 Z\" fill=\"url(#g)\"/><path d=\"M88 66 L110 82 L88 98 Z\" fill=\"url(#g)\"/>",
        "<path d=\"M18 34 H36\" stroke=\"#FFFFFF\" stroke-opacity=\"0.75\" stroke-width=\"4\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// The dashed frame sits 12 units inside the tile on each side, and the plus is centred on the
    /// badge at 86, 36, so each pair has to move together.
    /// </summary>
    private static string ExtraSlot() => OutlinedIcon.Build(120, 120,
        Vertical("c", new SKColor(0xFF, 0xF8, 0xE7), Palette.CreamDeep) + Vertical("p", new SKColor(0xB8, 0xF5, 0x6A), new SKColor(0x3C, 0xA8, 0x1E)),
        "<rect x=\"12\" y=\"36\" width=\"72\" height=\"58\" rx=\"12\" fill=\"url(#c)\"/><circle cx=\"86\" cy=\"36\" r=\"24\" fill=\"url(#p)\"/>",
        $"<rect x=\"24\" y=\"48\" width=\"48\" height=\"34\" rx=\"7\" fill=\"none\" stroke=\"{Hex(Palette.SoftText)}\" stroke-width=\"4\" stroke-dasharray=\"8 6\"/>" +
        "<path d=\"M86 24 V48 M74 36 H98\" stroke=\"#FFFFFF\" stroke-width=\"8\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// The second tile overlaps the first between x 56 and 64 and y 48 and 72, and being later it
    /// lies on top. The marks are separate details centred on x 37 and 83, the tiles' own centres.
    /// </summary>
    private static string Transform() => OutlinedIcon.Build(120, 120,
        Vertical("c", new SKColor(0xFF, 0xF8, 0xE7), Palette.CreamDeep) + Vertical("o", new SKColor(0xFF, 0xB0, 0x5C), new SKColor(0xE0, 0x5A, 0x12)),
        "<rect x=\"10\" y=\"18\" width=\"54\" height=\"54\" rx=\"10\" fill=\"url(#c)\"/><rect x=\"56\" y=\"48\" width=\"54\" height=\"54\" rx=\"10\" fill=\"url(#c)\"/>" +
        "<path d=\"M70 14 C92 14 100 24 100 40 L108 40 L94 54 L80 40 L88 40 C88 30 82 26 70 26 Z\" fill=\"url(#o)\"/>",
        "<circle cx=\"37\" cy=\"45\" r=\"12\" fill=\"#E0304E\"/><path d=\"M83 62 L95 86 H71 Z\" fill=\"#2C8CEC\"/>");

    /// <summary>
    /// The fuse needs its fill of none: the ink copy keeps that value while dropping other paint,
    /// or the group's ink would fill the curve. Its stroke of 5 becomes 14 in ink. The spark is a
    /// detail, so it has no contour.
    /// </summary>
    private static string Bomb() => OutlinedIcon.Build(120, 120,
        Radial("b", new SKColor(0x7A, 0x80, 0x98), new SKColor(0x22, 0x26, 0x36)) + Vertical("f", new SKColor(0xFF, 0xE0, 0x5A), new SKColor(0xF0, 0x4A, 0x1C)),
        "<circle cx=\"54\" cy=\"70\" r=\"36\" fill=\"url(#b)\"/><rect x=\"60\" y=\"26\" width=\"20\" height=\"18\" rx=\"4\" fill=\"#5A6076\" transform=\"rotate(40 70 35)\"/>" +
        "<path d=\"M76 28 C80 16 92 14 98 20\" fill=\"none\" stroke=\"#B0622A\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        "<path d=\"M100 8 L104 18 L114 16 L106 24 L112 32 L102 28 L98 38 L96 27 L86 26 L95 20 Z\" fill=\"url(#f)\"/>" +
        "<ellipse cx=\"40\" cy=\"56\" rx=\"11\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.6\" transform=\"rotate(-35 40 56)\"/>");

    /// <summary>
    /// The cross is a detail centred at 60, 58, so its strokes stay 10 wide and gain no ink.
    /// </summary>
    private static string Revive() => OutlinedIcon.Build(120, 120,
        Radial("h", new SKColor(0xFF, 0x9A, 0xAA), new SKColor(0xE0, 0x1E, 0x3C)),
        "<path d=\"M60 104 C26 80 12 62 12 42 C12 26 24 16 38 16 C48 16 56 22 60 30 C64 22 72 16 82 16 C96 16 108 26 108 42 C108 62 94 80 60 104 Z\" fill=\"url(#h)\"/>",
        "<path d=\"M60 40 V76 M42 58 H78\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-linecap=\"round\"/>" + Shine);

    /// <summary>
    /// The caps follow the glass and overlap its ends by 4 units each, at y 22 to 26 and 94 to 98,
    /// which hides the joins. The sand is a detail and ends at 92, just clear of the lower cap.
    /// </summary>
    private static string Hourglass() => OutlinedIcon.Build(120, 120,
        Vertical("w", new SKColor(0xC9, 0x7A, 0x3C), new SKColor(0x8A, 0x4B, 0x1C)) + Vertical("s", new SKColor(0xFF, 0xE5, 0x70), Palette.GoldDeep) +
        Vertical("g", new SKColor(0xE8, 0xF6, 0xFF), new SKColor(0xA8, 0xD0, 0xEE)),
        "<path d=\"M34 22 H86 C86 48 66 54 66 60 C66 66 86 72 86 98 H34 C34 72 54 66 54 60 C54 54 34 48 34 22 Z\" fill=\"url(#g)\"/>" +
        "<rect x=\"24\" y=\"12\" width=\"72\" height=\"14\" rx=\"6\" fill=\"url(#w)\"/><rect x=\"24\" y=\"94\" width=\"72\" height=\"14\" rx=\"6\" fill=\"url(#w)\"/>",
        "<path d=\"M42 92 C44 80 54 76 60 74 C66 76 76 80 78 92 Z\" fill=\"url(#s)\"/><path d=\"M46 34 H74 C72 42 64 46 60 50 C56 46 48 42 46 34 Z\" fill=\"url(#s)\"/>");

    /// <summary>
    /// The hook of the question mark needs its fill of none, since SVG otherwise fills a path with
    /// black.
    /// </summary>
    private static string Mystery() => OutlinedIcon.Build(120, 120,
        Vertical("b", new SKColor(0x8F, 0xD8, 0xFF), new SKColor(0x2E, 0x86, 0xE0)),
        "<rect x=\"16\" y=\"16\" width=\"88\" height=\"88\" rx=\"20\" fill=\"url(#b)\"/>",
        "<path d=\"M46 46 C46 32 74 32 74 46 C74 58 60 56 60 70\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-linecap=\"round\"/><circle cx=\"60\" cy=\"86\" r=\"6\" fill=\"#FFFFFF\"/>");
}
