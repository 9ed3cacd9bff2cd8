/*
 * Checks how icons are dealt to a board, shuffled and turned into magic match tiles, mostly
 * without a whole game around them. Setup builds an empty board and a generator on a fixed seed,
 * and Layout supplies the places and icon counts that SetBoardTiles joins. Later steps such as a
 * shuffle or the applier then work on that dealt board. FixedDraw and NoWins give known answers
 * where the code asks for a random number or the player's records.
 */
using Tiles.Composition.Rules;
using Tiles.Core.Board;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.MagicMatch;
using Tiles.Core.Records;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class DealTests
{
    private static (Board Board, BoardGeneratorRandom Generator, BoardRandom Random) Setup(int seed)
    {
        // UpdateSeed runs before anything draws from this object. The generator and the caller get
        // the same object, so a test's deal and its later shuffle draw from one sequence.
        var random = new BoardRandom(new FixedSeedProvider(seed));
        random.UpdateSeed();
        var factory = new TileFactory(new Tiles.Core.Game.MovesCounter(new Tiles.Core.Events.AppEvents()));
        return (new Board(), new BoardGeneratorRandom(random, factory, []), random);
    }

    /// <summary>The modifier as a scene makes it, drawing from the scene's pool of behaviours.</summary>
    private static MagicMatchTilesBoardModifier MagicMatchModifier()
    {
        // Both bindings have to be in place before Resolve, since the modifier takes its
        // behaviours from the pool bound here.
        var scene = new Engine.Injection.Container("scene");
        scene.BindPool<MagicMatchTileBehavior, MagicMatchTileBehavior.Pool>();
        scene.Bind<MagicMatchTilesBoardModifier>().To<MagicMatchTilesBoardModifier>().AsSingle();
        return scene.Resolve<MagicMatchTilesBoardModifier>();
    }

    /// <summary>
    /// Places run in rows of eight, four units apart, on layer 0: tile 9 lands at (4, 4). The index
    /// of a count becomes the icon id, so counts 3, 6, 3 belong to icons 0, 1 and 2. The number of
    /// tiles and the sum of the counts are independent, which lets a test make them disagree.
    /// </summary>
    private static LevelLayout Layout(int tiles, params int[] counts) =>
        new([.. Enumerable.Range(0, tiles).Select(i => new TileInfo(new Vector4Int(i % 8 * 4, i / 8 * 4, 0, 0), 't', new Vector2Int(4, 4)))],
            [.. counts.Select((c, i) => new TileIcon(i, c))]);

    [Fact]
    public void Counts_that_fit_deal_every_icon_its_count()
    {
        using var log = new LogCapture();
        var (board, generator, _) = Setup(9);
        generator.SetBoardTiles(board, Layout(12, 3, 6, 3), new Level());
        Assert.Equal([3, 6, 3], board.GroupBy(t => t.TileIcon).OrderBy(g => g.Key).Select(g => g.Count()));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Too_many_icons_log_the_leftover_and_too_few_stop_the_deal()
    {
        using var log = new LogCapture();
        log.Expect("There is an error generating level instance.");
        var (board, generator, _) = Setup(2);
        // Twelve icons for six places: six are left over, and that is logged.
        generator.SetBoardTiles(board, Layout(6, 3, 3, 3, 3), new Level());
        Assert.True(log.Has("tile icons left and no positions to fill."));
        (board, generator, _) = Setup(2);
        // Six icons for nine places: the deal stops when the icons run out, so three places stay
        // without a tile.
        generator.SetBoardTiles(board, Layout(9, 3, 3), new Level());
        Assert.Equal(6, board.TilesCount);
        Assert.True(log.Has("Tile icons buffer Count must be positive! t"));
    }

    [Fact]
    public void Shuffling_keeps_the_icons_and_redraws_their_places()
    {
        using var log = new LogCapture();
        var (board, generator, random) = Setup(4);
        generator.SetBoardTiles(board, Layout(30, 9, 9, 6, 6), new Level());
        // The sorted list holds which icons there are, the unsorted one where they lie; a shuffle
        // must keep the first and change the second. A shuffle could by chance return the same
        // order, so the second check relies on the fixed seed.
        var before = board.Select(t => t.TileIcon).Order().ToList();
        var places = board.Select(t => t.TileIcon).ToList();
        new BoardShuffler(random, new TileFactory(new Tiles.Core.Game.MovesCounter(new Tiles.Core.Events.AppEvents()))).Shuffle(board);
        Assert.Equal(before, board.Select(t => t.TileIcon).Order());
        Assert.NotEqual(places, board.Select(t => t.TileIcon));
        Assert.All(board, t => Assert.False(t.AnimateTileIconChange));
    }

    /// <summary>
    /// The shares add up in list order: draws 0 to 59 fall under the first entry's 60, draws 60 to
    /// 99 under 60 + 40. So 59 and 60 are the two sides of the boundary.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(99, 2)]
    public void Magic_match_triples_follow_the_configured_percentages(int draw, int expected)
    {
        var config = new SpecialTilesConfig
        {
            MagicMatchTilesConfig = new() { Enabled = true, TripletsProbability = [new() { Number = 1, Probability = 60 }, new() { Number = 2, Probability = 40 }] },
        };
        var generator = new MagicMatchTilesGenerator(new FixedDraw(draw), () => config);
        Assert.Equal(expected, generator.GetMagicMatchTilesTripletNumber());
        // The generator's lambda returns this same config object, so it sees the added entry. The
        // shares now sum to 101, and the answer is 0 triples.
        config.MagicMatchTilesConfig.TripletsProbability.Add(new() { Number = 3, Probability = 1 });
        Assert.Equal(0, generator.GetMagicMatchTilesTripletNumber());
    }

    [Fact]
    public void Magic_match_tiles_are_whole_triples_and_follow_the_icons_through_a_shuffle()
    {
        using var log = new LogCapture();
        var (board, generator, random) = Setup(6);
        generator.SetBoardTiles(board, Layout(18, 6, 6, 6), new Level());
        var model = new GameModel(new Tiles.Core.Stopwatches.StopwatchesContainerMock())
        {
            Data = new GameModelData { LevelNumber = 10 },
            TypeHelper = new GameTypeHelper(GameType.SagaMap, new RulesGameEventLogger()),
        };
        // Level 10 is past the unlock level of 5, and a single entry of 100 makes two triples
        // certain whatever is drawn, hence six magic tiles out of 18.
        var config = new SpecialTilesConfig { MagicMatchTilesConfig = new() { Enabled = true, UnlockLevel = 5, TripletsProbability = [new() { Number = 2, Probability = 100 }] } };
        var applier = new MagicMatchTilesApplier(model, new MagicMatchTilesGenerator(random, () => config), MagicMatchModifier(), new NoWins(), () => config);
        applier.ApplyMagicMatchTiles(board);
        Assert.Equal(6, board.Count(t => t.TileIcon == MagicMatchTilesGenerator.MagicMatchIconId));
        Assert.Equal(6, board.Count(t => t.GetBehaviour<MagicMatchTileBehavior>() is { IsMagicMatchTile: true }));
        var shuffler = new ShufflersContainer(null, new BoardShuffler(random, new TileFactory(new Tiles.Core.Game.MovesCounter(new Tiles.Core.Events.AppEvents()))), model, new Lazy<Tiles.Core.MagicMatch.MagicMatchTilesApplier>(() => applier));
        shuffler.Shuffle(board);
        // Comparing the two conditions checks both directions: a magic icon without the behaviour
        // fails, and so does a behaviour left on a tile whose icon has moved away.
        Assert.All(board, t => Assert.Equal(t.TileIcon == MagicMatchTilesGenerator.MagicMatchIconId, t.GetBehaviour<MagicMatchTileBehavior>() is { IsMagicMatchTile: true }));
    }

    /// <summary>
    /// Answers with a chosen draw, so that a test can sit exactly on a percentage boundary. The
    /// value is capped to keep the upper bound exclusive: 99 with a maximum of 60 gives 59.
    /// </summary>
    private sealed class FixedDraw(int value) : IRandomNumberProvider
    {
        public int Seed => 0;

        public bool IsSeedRestricted => true;

        public int Next(int maxValue) => Math.Min(value, maxValue - 1);

        public int Next(int minValue, int maxValue) => minValue;

        public void UpdateSeed() { }
    }

    /// <summary>
    /// Records of a player without wins: the highest level won is 0, and AddRecord keeps nothing.
    /// HasWonAtFirstAttempt nevertheless answers true.
    /// </summary>
    private sealed class NoWins : IRecords
    {
        /// <summary>
        /// The empty accessors drop the handlers, so code may subscribe but is never called back.
        /// </summary>
        public event Action<int, int>? MaxLevelNumberWonChanged { add { } remove { } }

        public event Action? PreviousLevelWon { add { } remove { } }

        public int LastLevelPlayedNumber { get; set; }

        public string? LastLevelPlayedHash { get; set; }

        public string? LastPlayedGameType { get; set; }

        public int LastLevelUnlockShown { get; set; } = 1;

        public int MaxLevelNumberRewarded { get; set; }

        public int LastLevelChapterCompleteShown { get; set; }

        public int MaxMapLevelUnlocked => 1;

        public int MaxLevelNumberWon => 0;

        public int MaxLevelNumberOnSagaMapLost => 0;

        public void AddRecord(int levelNumber, bool isVictory) { }

        public bool HasWinRecord(int levelNumber) => false;

        public bool HasWonAtFirstAttempt(int levelNumber) => true;

        public void SetMaxLevelNumberOnSagaMapLostIfHigher(int level) { }
    }
}
