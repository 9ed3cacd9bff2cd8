namespace Tiles.BoardView.Art;

/// <summary>
/// The names of the board's pictures under content/Art/Board. An icon's index in <see cref="Icons"/> is its icon id;
/// its name ends in the two colour letters that the golden tint reads.
/// </summary>
public static class BoardArtCatalogue
{
    public const string Folder = "Art/Board";

    /// <summary>
    /// The default icon set. Small early levels use the first ids, so those differ in colour as well as in outline.
    /// </summary>
    public static IReadOnlyList<string> Icons { get; } =
    [
        "apple_RT", "banana_YF", "grapes_VT", "fish_BF", "clover_ST", "cupcake_PF",
        "carrot_OT", "duck_YF", "mushroom_RF", "mug_BF", "turtle_GT", "butterfly_VF",
        "cherries_RT", "pear_LT", "strawberry_RT", "lemon_YF", "watermelon_RM", "cat_OF",
        "snail_OF", "bee_YF", "umbrella_PF", "ice_cream_PF", "donut_PF", "key_YF",
        "bell_YF", "crown_YF", "rocket_RF", "sailboat_BF", "balloon_RF", "maple_leaf_OF",
        "tulip_PT", "sunflower_YT", "cactus_GT", "acorn_OF", "lollipop_PF", "guitar_OF",
        "snowman_WF", "light_bulb_YF", "pumpkin_OT", "paw_print_DF", "owl_OF", "teapot_GT",
    ];

    /// <summary>The picture of magic-match tiles (icon id −3).</summary>
    public const string MagicMatchIcon = "magic_wand_VS";

    /// <summary>The picture of transform-booster tiles (icon id −2).</summary>
    public const string TransformBoosterIcon = "magic_seed_YT";

    public static IReadOnlyList<string> SpecialIcons { get; } = [MagicMatchIcon, TransformBoosterIcon];

    public const string TileBody = "tile_body";

    /// <summary>The body of a golden tile; same size and face as <see cref="TileBody"/>.</summary>
    public const string GoldenTileBody = "tile_body_golden";

    /// <summary>Crack overlays of a golden tile's body, from the first chip to the last: stage 4 − phase.</summary>
    public static IReadOnlyList<string> GoldenCracks { get; } = ["golden_crack_1", "golden_crack_2", "golden_crack_3"];

    /// <summary>The face of <see cref="TileBody"/> on which the icon sits, in the body's own units.</summary>
    public static TileFace TileFace { get; } = new(Left: 11, Top: 9, Width: 92, Height: 92);

    public const string HandSlot = "hand_slot";

    /// <summary>The end of the tray: as drawn for the first slot, and turned by 180 degrees for the last.</summary>
    public const string HandSlotCap = "hand_slot_cap";

    public const string HandGlow = "hand_glow";

    public const string HandGlowCap = "hand_glow_cap";

    public static IReadOnlyList<string> Hand { get; } = [HandSlot, HandSlotCap, HandGlow, HandGlowCap];

    /// <summary>Landscapes behind the board, 1080 × 1920, drawn to cover the screen.</summary>
    public static IReadOnlyList<string> Backgrounds { get; } = ["meadow_morning", "seaside_sunset", "autumn_forest", "snowy_peaks", "lavender_dusk"];

    public const string VineLeft = "vine_left";

    public const string VineRight = "vine_right";

    public const string VineTop = "vine_top";

    /// <summary>The ornament pinned where the vines meet.</summary>
    public const string VineAnchor = "vine_anchor";

    /// <summary>The vines that frame the board of a hard level: both sides, the top garland and the ornament.</summary>
    public static IReadOnlyList<string> Vines { get; } = [VineLeft, VineRight, VineTop, VineAnchor];

    public static string IconPath(string name) => $"{Folder}/Icons/{name}.svg";

    public static string PartPath(string name) => $"{Folder}/{name}.svg";

    public static string BackgroundPath(string name) => $"{Folder}/Backgrounds/{name}.svg";

    public static string VinePath(string name) => $"{Folder}/Vines/{name}.svg";

    /// <summary>Every picture of the board, as resource paths.</summary>
    public static IEnumerable<string> AllPaths() =>
        Icons.Concat(SpecialIcons).Select(IconPath)
            .Concat(Hand.Prepend(GoldenTileBody).Prepend(TileBody).Concat(GoldenCracks).Select(PartPath))
            .Concat(Backgrounds.Select(BackgroundPath))
            .Concat(Vines.Select(VinePath));
}
