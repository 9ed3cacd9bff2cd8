namespace Workshop.Levels;

/// <summary>The saga's chapters: sizes of 10 to 25, the first hundred levels whole chapters, names, themes and icon offsets.</summary>
public sealed record ChapterPlan(int Index, string Name, int First, int Count, string Theme, int IconsOffset)
{
    public const int LevelCount = 1200;
    public const int BuiltInLevelCount = 100;

    private static readonly string[] Names =
    [
        "Sunny Meadow", "Berry Lane", "Honey Hill", "Clover Creek", "Maple Hollow", "Pebble Beach", "Lantern Bay", "Coral Cove",
        "Seashell Shore", "Tidepool Point", "Whispering Pines", "Mossy Glen", "Fern Valley", "Acorn Woods", "Owl's Rest",
        "Red Rock Canyon", "Cactus Flats", "Sunset Mesa", "Dune Oasis", "Golden Sands", "Frosty Peaks", "Snowdrop Ridge",
        "Icicle Falls", "Pine Lodge", "Aurora Field", "Lotus Lagoon", "Bamboo Grove", "Jade Terrace", "Koi Pond",
        "Cherry Blossom Path", "Ember Crater", "Obsidian Steps", "Lava Springs", "Smoky Summit", "Phoenix Nest",
        "Lavender Fields", "Windmill Green", "Poppy Lane", "Sunflower Farm", "Harvest Barn", "Crystal Cavern",
        "Glowworm Grotto", "Gemstone Mine", "Echo Hall", "Moonlit Lake", "Starfall Isle", "Cloud Harbor", "Rainbow Bridge",
        "Kite Hill", "Balloon Fair", "Candy Market", "Teapot Square", "Clocktower Row", "Lighthouse Cliff", "Grand Garden",
    ];

    private static readonly string[] Themes =
        ["map_theme_meadow", "map_theme_seaside", "map_theme_forest", "map_theme_canyon", "map_theme_snow", "map_theme_lagoon", "map_theme_volcano", "map_theme_farm"];

    public int Last => First + Count - 1;

    /// <summary>
    /// The first four chapters each start past every icon the chapters before them may deal, so the new-tiles overlay
    /// shows pictures not played yet; later chapters reuse offsets already introduced, which show no overlay.
    /// </summary>
    private static readonly int[] FirstOffsets = [0, 8, 17, 27];

    // After the tables it reads: static fields are initialised in the order written.
    public static IReadOnlyList<ChapterPlan> All { get; } = Build();

    private static int OffsetOf(int chapter) => chapter < FirstOffsets.Length ? FirstOffsets[chapter] : FirstOffsets[chapter % (FirstOffsets.Length - 1)];

    private static List<ChapterPlan> Build()
    {
        var sizes = new List<int> { 10, 15, 15, 20, 20, 20 };
        var pattern = new[] { 20, 25 };
        while (sizes.Sum() < LevelCount)
            sizes.Add(Math.Min(pattern[sizes.Count % 2], LevelCount - sizes.Sum()));
        var chapters = new List<ChapterPlan>();
        var first = 1;
        for (var i = 0; i < sizes.Count; i++)
        {
            chapters.Add(new ChapterPlan(i, Names[i % Names.Length], first, sizes[i], Themes[i / 2 % Themes.Length], OffsetOf(i)));
            first += sizes[i];
        }
        return chapters;
    }
}
