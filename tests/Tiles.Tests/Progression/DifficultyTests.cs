/*
 * Tests how recorded play changes the number of tile kinds in a level, and how the schema that
 * steers this is repaired. Saga serves a chapter set holding the schema, loads it, and wires the
 * strategies into a DifficultyAdjustment; AdjustDifficulty then changes the given layout in place.
 * The model, state, journal and manager are fields shared by the helpers, and Saga fills the last
 * two, so it must run before Strategy or Provider is used.
 */
using Quorvex.Platform.Storage;
using Tiles.App.Config.Sections;
using Tiles.Chapters;
using Tiles.Composition.Rules;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.Stopwatches;
using Tiles.DailyChallenges;
using Tiles.Progression.Difficulty;
using Tiles.Progression.Usage;
using static Tiles.Tests.Progression.SupplyFixture;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Tests.Progression;

public sealed class DifficultyTests : IDisposable
{
    private const string Set = "https://cdn.test.invalid/set.json";
    private readonly SupplyFixture f = new();
    private readonly LevelLayoutTileCountAdjuster adjuster = new();
    private readonly GameModel model = new(new StopwatchesContainerMock());
    private readonly DdaBasedOnUsageState state = new();
    /// <summary>
    /// Null until Saga creates it, so usage can be added to it only after that call.
    /// </summary>
    private LevelUsageJournal journal = null!;

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Decreasing 9, 6, 3, 3 to two kinds moves the last six tiles onto the second: 6 + 3 + 3 = 12.
    /// Increasing splits a 6 into 3 and 3, while kinds of three have nothing to give, so a request
    /// for 12 stays at 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 6, 3, 3 }, 2, new[] { 9, 12 })]
    [InlineData(new[] { 3, 3, 3, 3, 3, 3, 3, 3, 3, 3 }, 12, new[] { 3, 3, 3, 3, 3, 3, 3, 3, 3, 3 })]
    [InlineData(new[] { 6, 6, 3, 3, 3, 3, 3, 3, 6 }, 10, new[] { 6, 6, 3, 3, 3, 3, 3, 3, 3, 3 })]
    [InlineData(new[] { 6, 3 }, 0, new int[0])]
    public void Changing_the_kinds_keeps_every_tile_in_triples(int[] counts, int kinds, int[] expected)
    {
        var layout = Layout(counts);
        if (kinds < counts.Length)
            adjuster.DecreaseTileIconsCountTo(layout, kinds);
        else
            adjuster.IncreaseTileIconsCountTo(layout, kinds);
        Assert.Equal(expected, layout.TileIcons.Select(i => i.Count));
        // Covers both increase cases: the ids must run from 0 to 9 without gaps, so a split-off
        // kind takes the next free one.
        if (expected.Length == 10)
            Assert.Equal(Enumerable.Range(0, 10), layout.TileIcons.Select(i => i.Id));
    }

    [Fact]
    public void A_schema_repairs_itself_and_a_dry_run_reports_nothing()
    {
        var doubled = new DdaBasedOnUsageConfig { RetryWeight = 0.5f, TypesMin = 10, TypesMax = 5, PrevLevelsAmount = 0 };
        f.Log.Expect("types_min is bigger than types_max");
        f.Log.Expect("Sum of weight isn't equal 1.");
        f.Log.Expect("'DdaBasedOnUsageConfig.PrevLevelsAmount' does not belong to [1 - 2147483647] range.");
        var result = doubled.Validate(false);
        // The result is still an error although the fields were repaired, so a caller cannot take
        // Error to mean the schema is unchanged.
        Assert.Equal(Tiles.Core.Format.ValidationResult.ResultType.Error, result.Type);
        // The larger minimum comes down to the maximum, 10 to 5, and the amount of levels rises to
        // its lowest allowed value, 1.
        Assert.Equal((1f, 5, 5, 1), (doubled.RetryWeight, doubled.TypesMin, doubled.TypesMax, doubled.PrevLevelsAmount));

        var zero = new DdaBasedOnUsageConfig { RetryWeight = 0, PowerUpUndoWeight = 2, TypesMin = 1 };
        var dry = zero.Validate(true);
        Assert.Equal((Tiles.Core.Format.ValidationResult.ResultType.Success, 0), (dry.Type, dry.Messages.Count));
        // Even the dry run writes its repairs. The weights are not scaled: 0 and 2 become 1 and 0,
        // all of it on retries.
        Assert.Equal((1f, 0f), (zero.RetryWeight, zero.PowerUpUndoWeight));
    }

    [Fact]
    public void Full_pain_on_a_new_level_takes_kinds_away_within_the_schema_bounds()
    {
        // A maximum of 0 gives an untouched level full pain, which falls in the range that takes
        // two kinds away; 6 - 2 just meets the minimum of 4.
        var adjustment = Saga(Schema(maxCurrent: 0, typesMin: 4), icons: 30);
        var layout = Layout(6, 6, 6, 6, 6, 6);
        adjustment.AdjustDifficulty(layout, new NewGameParams(1));
        Assert.Equal((6, 4), (adjustment.TileIconsCountDefault, adjustment.TileIconsCountAdjusted));
        // The tiles of the removed kinds pass to the others, so 6 x 6 = 36 remain.
        Assert.Equal(36, layout.TileIcons.Sum(i => i.Count));
        Assert.Equal(1f, state.LevelSagaDdaStates[1].Pain);
    }

    [Fact]
    public void The_past_pain_of_a_new_level_is_the_mean_of_the_levels_before_it()
    {
        // Five earlier levels are asked for but level 3 has two, so the mean is (1 + 0) / 2 = 0.5
        // and not 1 / 5.
        var adjustment = Saga(Schema(maxCurrent: 10, maxPrev: 2, prev: 5), icons: 30);
        journal.AddRetry(1, 2, 0);
        var strategy = Strategy();
        // Set after Saga, which replaces model.Data and puts the level number at 1.
        model.Data.LevelNumber = 3;
        // Level 1 at full pain, level 2 at none: past 0.5; level 3 untouched: win rate 50.
        Assert.Equal(50f, strategy.GetTrueWinRate(Schema(maxCurrent: 10, maxPrev: 2, prev: 5), 3), 3);
        // The journal stays as it was, so the step from 50 to 100 comes from this record alone.
        f.Records.AddRecord(3, true);
        Assert.Equal(100f, strategy.GetTrueWinRate(Schema(maxCurrent: 10, maxPrev: 2, prev: 5), 3), 3);
        // Asking for the win rate does not adjust anything.
        Assert.Equal(0, adjustment.TileIconsCountAdjusted);
    }

    [Fact]
    public void The_kinds_never_exceed_the_icons_the_game_type_can_draw()
    {
        f.Log.Expect("Tile icons count is bigger than icons count");
        // easier: false turns the difference into plus two, so the six kinds would become eight;
        // four icons bring them down to four.
        var guarded = Saga(Schema(maxCurrent: 0, typesMax: 20, easier: false), icons: 4);
        var layout = Layout(3, 3, 3, 3, 3, 3);
        guarded.AdjustDifficulty(layout, new NewGameParams(1));
        Assert.Equal(4, layout.TileIcons.Count);

        var grown = Saga(Schema(maxCurrent: 0, typesMax: 20, easier: false), icons: 7);
        // Six tiles per kind leave room to split. The target is again 6 + 2 = 8, capped at the
        // seven icons.
        layout = Layout(6, 6, 6, 6, 6, 6);
        grown.AdjustDifficulty(layout, new NewGameParams(1));
        Assert.Equal(7, layout.TileIcons.Count);
        Assert.Equal(7, grown.TileIconsCountAdjusted);
    }

    [Theory]
    // a tutorial layout skips the strategies; a saga layout takes two kinds away
    [InlineData(true, new[] { 6, 6, 6, 6 })]
    [InlineData(false, new[] { 12, 12 })]
    public void With_no_icons_known_yet_the_kinds_are_not_cut_to_nothing(bool tutorial, int[] expected)
    {
        // Zero icons must not act as a limit, as four does in the test before, or the layout would
        // end up without kinds.
        var adjustment = Saga(Schema(maxCurrent: 0), icons: 0);
        var layout = Layout(6, 6, 6, 6);
        layout.IsTutorial = tutorial;
        adjustment.AdjustDifficulty(layout, new NewGameParams(1));
        // Sorted, because the order of the kinds is not what is tested; 24 tiles in two kinds make
        // 12 and 12.
        Assert.Equal(expected, layout.TileIcons.Select(i => i.Count).Order());
    }

    [Fact]
    public void Tutorial_layouts_and_unmet_daily_challenges_are_dealt_as_authored()
    {
        // A minimum of 1 would allow three kinds to become one, so three left over shows that the
        // strategies were skipped.
        var adjustment = Saga(Schema(maxCurrent: 0, typesMin: 1), icons: 30);
        var layout = Layout(6, 6, 6);
        layout.IsTutorial = true;
        adjustment.AdjustDifficulty(layout, new NewGameParams(1));
        Assert.Equal(3, layout.TileIcons.Count);

        model.Data.GameTypeFlowHelper = new GameTypeFlowHelper(GameTypeFlow.DcCurrentScrapbook);
        // A new layout without the tutorial mark, so the daily challenge flow is now the one
        // reason to leave it alone.
        layout = Layout(6, 6, 6);
        adjustment.AdjustDifficulty(layout, new NewGameParams(0));
        Assert.Equal(3, layout.TileIcons.Count);
        Assert.False(adjustment.AreRequirementsForDcDdaFulfilled());
    }

    private DifficultyAdjustment Saga(DdaBasedOnUsageConfig schema, int icons)
    {
        // With three dollar signs, only triple braces insert a value and the JSON's own braces
        // stay literal. The packs and the chapter both count three levels, as a valid set
        // requires.
        f.Files.Served[Set] = $$$"""
            {"id":1,"levels":[{"from":1,"to":3,"sha256":"p","file":"https://cdn.test.invalid/p.txt"}],
             "chapters":[{"id":1,"levels_number":3,"config":{"difficulty_schema_2":{{{Newtonsoft.Json.JsonConvert.SerializeObject(schema)}}}}}]}
            """;
        f.Files.Served["https://cdn.test.invalid/p.txt"] = Pack(Good, Good, Good);
        manager = f.NewManager();
        manager.ChaptersConfigUrl = Set;
        Complete(manager.Update());
        journal = new LevelUsageJournal(new SimpleStorage { SavePath = Path.Combine(f.Data, "SimpleStorage") });
        model.Data = new GameModelData { Level = new Level { Type = "classic" }, LevelNumber = 1, GameTypeFlowHelper = new GameTypeFlowHelper(GameTypeFlow.SagaSequential) };
        model.TypeHelper = new GameTypeHelper(GameType.SagaMap, new RulesGameEventLogger(), tileIconCountProvider: new Icons(icons));
        // Strategy and Provider read the manager and journal at this moment, so both have to be
        // assigned above.
        var proxy = new DdaStrategiesProxy(model, Strategy(), new UsageDdaStrategyDailyChallenge(manager, adjuster, Provider(), model, state, new GameServerClient(null), new NoDailyChallengeModel()));
        return new DifficultyAdjustment([proxy], model, adjuster, new NoDailyChallengeModel());
    }

    private TileGameChapterLevelManager manager = null!;

    /// <summary>
    /// Builds a new strategy per call, but over the same model, records and state, so a test's own
    /// instance sees what Saga set up.
    /// </summary>
    private UsageDdaStrategySagaMap Strategy() => new(manager, adjuster, Provider(), model, f.Records, state, new GameServerClient(null));

    private LevelUsageJournalProvider Provider() => new([journal, new LevelUsageJournalRandom()]);

    /// <summary>Two ranges: struggling players (up to 50%) get two kinds fewer, the rest two more unless made easier only.</summary>
    private static DdaBasedOnUsageConfig Schema(float maxCurrent, float maxPrev = 1, int prev = 1, int typesMin = 1, int typesMax = 25, bool easier = true) => new()
    {
        DifficultyRanges = [new() { WinPercentMin = 0, WinPercentMax = 50, TileIconsDifference = easier ? -2 : 2 }, new() { WinPercentMin = 51, WinPercentMax = 100, TileIconsDifference = 0 }],
        MaxLevelUsageCurrent = maxCurrent,
        MaxLevelUsagePrev = maxPrev,
        PrevLevelsAmount = prev,
        TypesMin = typesMin,
        TypesMax = typesMax,
    };

    /// <summary>
    /// The position of a count becomes the id of its kind, starting at 0.
    /// </summary>
    private static LevelLayout Layout(params int[] counts) => new([], [.. counts.Select((c, i) => new TileIcon(i, c))]);

    private sealed class Icons(int count) : ITileIconCountProvider
    {
        public int IconsCount => count;
    }
}
