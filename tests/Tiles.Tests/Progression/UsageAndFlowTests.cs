/*
 * Covers the journals that count power-ups, retries and revives per level, and the providers that
 * choose the next level number. Each test works over a SupplyFixture, whose temp folder holds both
 * settings and stored packs. Results are often read through a second journal over the same folder,
 * so they must have been saved and not just held in memory.
 */
using Engine.Settings;
using Quorvex.Platform.Storage;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Progression.Saga;
using Tiles.Progression.Usage;
using static Tiles.Tests.Progression.SupplyFixture;

namespace Tiles.Tests.Progression;

public sealed class UsageAndFlowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case has its own
    /// folder, removed by Dispose.
    /// </summary>
    private readonly SupplyFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_saga_journal_keeps_packs_of_twenty_and_counts_only_games_at_the_frontier()
    {
        var journal = NewJournal();
        // Called for its side effect: it sets f.Records, which is null until then and is handed to
        // the logger on the next line.
        f.NewManager();
        var logger = new LevelUsageLogger(new LevelUsageJournalProvider([journal, new LevelUsageJournalRandom()]), f.Records);
        // With packs of twenty counted from 0, level 41 lies in pack 2. Merely asking for it
        // raises the stored mark, even though nothing has been counted there.
        journal.GetLevelUsageData(41, false);
        Assert.Equal(2, StoredSettings.GetInt(LevelUsageJournal.MaxPackEverRequestedKey));

        // Lost at the frontier (nothing won yet): power-ups and a retry.
        logger.HandleGameFinished(false, Game(1, GameTypeFlow.SagaSequential, undo: 2, revives: 1));
        // The record comes before the win is logged, so the logger already sees level 1 as won.
        // The highest won level itself must still count; only lower ones are replays.
        f.Records.AddRecord(1, true);
        logger.HandleGameFinished(true, Game(1, GameTypeFlow.SagaSequential, undo: 1));
        // A replay below the highest won level counts nothing, won or lost.
        f.Records.AddRecord(2, true);
        logger.HandleGameFinished(false, Game(1, GameTypeFlow.SagaSequential, undo: 5));
        logger.HandleGameFinished(true, Game(20, GameTypeFlow.DcPastScrapbook, undo: 5));

        var reread = NewJournal();
        // The leading 3 is two undos from the loss plus one from the win, and the two ones are the
        // loss's retry and revive. The replay's five undos are absent.
        Assert.Equal("3/0/0/0/1/1", reread.GetLevelUsageData(1, false)?.ToString());
        Assert.Null(reread.GetLevelUsageData(20, false));
        Assert.True(File.Exists(new SimpleStorage { SavePath = StoragePath }.FilePathForKey("qvx_past_levels_usages_0")));
    }

    [Fact]
    public void The_random_journal_counts_only_consecutive_attempts_at_one_level()
    {
        var journal = new LevelUsageJournalRandom();
        journal.AddRetry(700, 1, 0);
        journal.AddRetry(700, 1, 0);
        Assert.Equal(2, journal.GetLevelUsageData(700, false)!.RetryUsage);
        // Turning to level 900 ends the run of attempts at 700, whose count of 2 falls back to 0.
        journal.AddRetry(900, 1, 0);
        Assert.Equal(0, journal.GetLevelUsageData(700, false)!.RetryUsage);
    }

    /// <summary>
    /// With 3000 levels, 500 are left out at each end, giving 501 to 2500. With 1001 the same cut
    /// would leave only level 501, so the range falls back to everything from level 2, or to level
    /// 1 when there is no other.
    /// </summary>
    [Theory]
    [InlineData(3000, 501, 2500)]
    [InlineData(1001, 2, 1001)]
    [InlineData(2, 2, 2)]
    [InlineData(1, 1, 1)]
    public void Random_levels_come_from_the_middle_and_the_draw_always_ends(int total, int first, int last)
    {
        f.Files.Served["https://cdn.test.invalid/set.json"] = ChapterSet(1, (1, total, "p", "https://cdn.test.invalid/p.txt"));
        f.Files.Served["https://cdn.test.invalid/p.txt"] = Pack([.. Enumerable.Repeat(Good, total)]);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = "https://cdn.test.invalid/set.json";
        Complete(manager.Update());
        // The fallback ranges log this message, so it has to be announced before the provider is
        // used.
        if (total <= 1001)
            f.Log.Expect("Expected limits for a random level number are impossible");
        var provider = new SagaRandomLevelNumberProvider(manager, f.Records);
        for (var i = 0; i < 200; i++)
        {
            // Current walks through the allowed range and wraps at its end. With a single level in
            // range there is nothing else to draw, so a repeat is accepted below.
            var current = first + (i % (last - first + 1));
            var next = provider.GetNextLevelNumber(current);
            Assert.InRange(next, first, last);
            if (last > first)
                Assert.NotEqual(current, next);
        }
        Assert.Equal(6, new SagaLevelNumberProvider(f.Records).GetNextLevelNumber(5));
    }

    [Fact]
    public void A_stored_pack_with_a_null_list_counts_anew_instead_of_failing_the_game_end()
    {
        var storage = new SimpleStorage { SavePath = StoragePath };
        storage.Save("qvx_past_levels_usages_0", new LevelUsagePack { LevelUsages = null! });
        storage.Save("qvx_past_levels_usages_dc_4", new DailyChallengeLevelUsagePack { LevelUsages = null! });

        var saga = NewJournal();
        saga.AddRetry(3, 1, 0);
        var daily = new LevelUsageJournalDailyChallenge(storage, new Tiles.DailyChallenges.NoDailyChallengeModel());
        // The 4 matches the stored key's suffix. It is the last argument here but the first one
        // when the count is read back.
        daily.AddRetry(1, 1, 4);
        Assert.Equal(1, NewJournal().GetLevelUsageData(3, false)?.RetryUsage);
        Assert.Equal(1, new LevelUsageJournalDailyChallenge(storage, new Tiles.DailyChallenges.NoDailyChallengeModel()).GetLevelUsageData(4, 1, false)?.RetryUsage);
    }

    private string StoragePath => Path.Combine(f.Data, "SimpleStorage");

    private LevelUsageJournal NewJournal() => new(new SimpleStorage { SavePath = StoragePath });

    private static GameStateData Game(int level, string flow, int undo = 0, int revives = 0) => new()
    {
        LevelNumber = level,
        GameTypeFlow = flow,
        PowerUpsUsage = undo > 0 ? new() { [LevelUsageData.Undo] = undo } : [],
        RewardedRevivesReceived = revives,
    };
}
