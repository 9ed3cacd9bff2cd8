namespace Tiles.BoardView.Art;

/// <summary>
/// The names of the board's pictures under content/Art/Board. An icon's index in <see cref="Icons"/> is its icon id;
/// its name ends in the two colour letters that the golden tint reads.
/// </summary>
public static class BoardArtCatalogue
{
    public const string Folder = "Art/Board";

    public static IReadOnlyList<string> Icons { get; } =
    [
        "apple_RT", "banana_YF", "cherries_RT", "pear_LT", "grapes_VT", "strawberry_RT",
        "lemon_YF", "watermelon_RM", "carrot_OT", "mushroom_RF", "fish_BF", "cat_OF",
        "duck_YF", "turtle_GT", "butterfly_VF", "snail_OF", "bee_YF", "umbrella_PF",
        "cupcake_PF", "ice_cream_PF", "donut_PF", "mug_BF", "key_YF", "bell_YF",
        "crown_YF", "rocket_RF", "sailboat_BF", "balloon_RF", "maple_leaf_OF", "tulip_PT",
        "sunflower_YT", "cactus_GT", "acorn_OF", "lollipop_PF", "guitar_OF", "snowman_WF",
        "light_bulb_YF", "clover_ST", "pumpkin_OT", "paw_print_DF", "owl_OF", "teapot_GT",
    ];

    /// <summary>The picture of magic-match tiles (icon id −3).</summary>
    public const string MagicMatchIcon = "magic_wand_VS";

    /// <summary>The picture of transform-booster tiles (icon id −2).</summary>
    public const string TransformBoosterIcon = "magic_seed_YT";

    public static IReadOnlyList<string> SpecialIcons { get; } = [MagicMatchIcon, TransformBoosterIcon];

    public const string TileBody = "tile_body";

    /// <summary>The face of <see cref="TileBody"/> on which the icon sits, in the body's own units.</summary>
    public static TileFace TileFace { get; } = new(Left: 11, Top: 9, Width: 92, Height: 92);

    public const string HandSlot = "hand_slot";

    /// <summary>The end of the tray: as drawn for the first slot, and turned by 180 degrees for the last.</summary>
    public const string HandSlotCap = "hand_slot_cap";

    public const string HandGlow = "hand_glow";

    public const string HandGlowCap = "hand_glow_cap";

    public static IReadOnlyList<string> Hand { get; } = [HandSlot, HandSlotCap, HandGlow, HandGlowCap];

    public static IReadOnlyList<string> Backgrounds { get; } = [];

    public static IReadOnlyList<string> Vines { get; } = [];

    public static string IconPath(string name) => $"{Folder}/Icons/{name}.svg";

    public static string PartPath(string name) => $"{Folder}/{name}.svg";

    public static string BackgroundPath(string name) => $"{Folder}/Backgrounds/{name}.svg";

    public static string VinePath(string name) => $"{Folder}/Vines/{name}.svg";

    /// <summary>Every picture of the board, as resource paths.</summary>
    public static IEnumerable<string> AllPaths() =>
        Icons.Concat(SpecialIcons).Select(IconPath)
            .Concat(Hand.Prepend(TileBody).Select(PartPath))
            .Concat(Backgrounds.Select(BackgroundPath))
            .Concat(Vines.Select(VinePath));
}

/// <summary>Where the icon goes on the tile body, in the body's SVG units.</summary>
public readonly record struct TileFace(float Left, float Top, float Width, float Height);
