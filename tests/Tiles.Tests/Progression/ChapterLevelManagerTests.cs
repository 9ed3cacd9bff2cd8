/*
 * Exercises the chapter level manager from the address of a chapter set to levels that can be
 * read. The usual path is to put texts into f.Files.Served by address, set ChaptersConfigUrl, run
 * Update through Complete, and then compare the current set, the levels and the list of fetched
 * addresses. A second f.NewManager() on the same fixture stands for a new run: cached files and
 * stored settings carry over, the manager's own fields do not. Errors a test provokes are
 * announced with f.Log.Expect before the step that logs them.
 */
using Engine.Settings;
using Tiles.Chapters;
using static Tiles.Tests.Progression.SupplyFixture;

namespace Tiles.Tests.Progression;

public sealed class ChapterLevelManagerTests : IDisposable
{
    /// <summary>
    /// The .invalid ending is reserved and does not resolve, so a request that slipped past the
    /// fixture could not reach a real server.
    /// </summary>
    private const string SetA = "https://cdn.test.invalid/set-a.json";
    private const string SetB = "https://cdn.test.invalid/set-b.json";
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so caches, settings and logs
    /// are not shared between cases.
    /// </summary>
    private readonly SupplyFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_pack_address_that_is_a_local_path_is_refused_and_nothing_outside_the_cache_is_deleted()
    {
        Directory.CreateDirectory(f.Outside);
        var victim = Path.Combine(f.Outside, "notes.txt");
        File.WriteAllText(victim, "the user's own file");
        // The set is well formed apart from its pack address, which is a plain path to a file
        // outside the cache.
        f.Files.Served[SetA] = ChapterSet(1, (1, 2, "h1", victim));
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        f.Log.Expect("Failed to load LevelPack from " + victim);

        Complete(manager.Update());
        // A rejected pack's cached file gets deleted, so a path mistaken for a cache file would
        // cost the user this one.
        Assert.True(File.Exists(victim));
        Assert.Null(manager.ChaptersConfig);
        Assert.DoesNotContain(victim, f.Files.Fetched);
    }

    [Fact]
    public void A_rejected_pack_in_the_cache_is_deleted_and_the_next_update_finishes_the_waiting_set()
    {
        f.Files.Served[SetA] = ChapterSet(1, (1, 2, "a1", "https://cdn.test.invalid/a1.txt"));
        f.Files.Served["https://cdn.test.invalid/a1.txt"] = Pack(Good, Good);
        f.Files.Served[SetB] = ChapterSet(2, (1, 2, "b1", "https://cdn.test.invalid/b1.txt"), (3, 4, "b2", "https://cdn.test.invalid/b2.txt"));
        f.Files.Served["https://cdn.test.invalid/b1.txt"] = Pack(Good, Good);
        // The set gives this pack levels 3 to 4, so it needs two lines and has one.
        f.Files.Served["https://cdn.test.invalid/b2.txt"] = Pack(Good);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        Complete(manager.Update());
        Assert.Equal(1, manager.ChaptersConfigId);

        // A new run meets a newer set whose second pack is one line short.
        manager = f.NewManager();
        // Restores set 1 from what the first run stored. Without it there would be no current set
        // to keep when set 2 fails.
        manager.ResolveCurrentConfig();
        manager.ChaptersConfigUrl = SetB;
        // Subscribed after the restore, so the count covers the two updates below and nothing
        // earlier.
        var loaded = 0;
        manager.ChaptersConfigLoaded += () => loaded++;
        f.Log.Expect("File for LevelPack (3-4) from https://cdn.test.invalid/b2.txt is not valid");
        f.Log.Expect("ends after 1 of 2 lines");
        Complete(manager.Update());
        // One bad pack holds back the whole of set 2: set 1 stays current and no loaded event is
        // raised.
        Assert.Equal((1, 0), (manager.ChaptersConfigId, loaded));
        // The short file has to leave the cache, or the next update would find it there and not
        // fetch the repaired one.
        Assert.False(f.Files.FileAlreadyDownloaded("https://cdn.test.invalid/b2.txt"));

        f.Files.Served["https://cdn.test.invalid/b2.txt"] = Pack(Good, Good);
        f.Files.Fetched.Clear();
        Complete(manager.Update());
        // The set file and b1 were kept from the failed update, so b2 is the one address asked for
        // again.
        Assert.Equal(["https://cdn.test.invalid/b2.txt"], f.Files.Fetched);
        Assert.Equal((2, 1), (manager.ChaptersConfigId, loaded));
        // The stored address decides which set a later run restores, so it has to have moved on
        // together with the current set.
        Assert.Equal(SetB, StoredSettings.GetString(TileGameChapterLevelManager.KeyChaptersConfigFileUrl));
        Assert.NotNull(manager.GetLevelConfig(4));
    }

    [Fact]
    public void A_pack_that_cannot_be_fetched_offline_logs_the_loading_error_and_a_later_update_fetches_it()
    {
        // The set is served but a1 is not, which plays the part of a lost connection halfway
        // through.
        f.Files.Served[SetA] = ChapterSet(1, (1, 2, "a1", "https://cdn.test.invalid/a1.txt"));
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        const string failed = "Failed to load LevelPack from https://cdn.test.invalid/a1.txt. Aborting loading.";
        f.Log.Expect(failed);
        Complete(manager.Update());
        Assert.Null(manager.ChaptersConfig);
        // An expected message is still listed in Errors, so this also proves that nothing else was
        // logged as an error.
        Assert.Equal([failed], f.Log.Errors);

        f.Files.Served["https://cdn.test.invalid/a1.txt"] = Pack(Good, Good);
        // The same manager is used again: the aborted update must not leave it in a state that
        // blocks a retry.
        Complete(manager.Update());
        Assert.Equal(1, manager.ChaptersConfigId);
    }

    [Fact]
    public void A_stored_hash_counts_only_while_its_file_exists_and_a_repeated_hash_is_fetched_once()
    {
        // Two packs with different addresses carry one hash, which marks their content as the
        // same.
        f.Files.Served[SetA] = ChapterSet(1, (1, 1, "same", "https://cdn.test.invalid/p1.txt"), (2, 2, "same", "https://cdn.test.invalid/p2.txt"));
        f.Files.Served["https://cdn.test.invalid/p1.txt"] = Pack(Good);
        f.Files.Served["https://cdn.test.invalid/p2.txt"] = Pack(Good);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        Complete(manager.Update());
        // p2 is missing from the list because the hash it shares was already satisfied by p1.
        Assert.Equal(["https://cdn.test.invalid/set-a.json", "https://cdn.test.invalid/p1.txt"], f.Files.Fetched);

        // Removes the file but leaves its stored hash behind, so a check of the hash alone would
        // take the pack as present.
        File.Delete(f.Files.LocalFilenameForUrl("https://cdn.test.invalid/p1.txt"));
        f.Files.Fetched.Clear();
        manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        Complete(manager.Update());
        Assert.Equal(["https://cdn.test.invalid/p1.txt"], f.Files.Fetched);
        // Level 2 belongs to the second pack, so it is read from p1's file through the shared
        // hash.
        Assert.NotNull(manager.GetLevelConfig(2));
    }

    [Fact]
    public void A_pack_checked_whole_is_still_caught_when_it_is_cut_short_before_a_later_update()
    {
        const string P1 = "https://cdn.test.invalid/p1.txt";
        f.Files.Served[SetA] = ChapterSet(1, (1, 3, "p1", P1));
        f.Files.Served[P1] = Pack(Good, Good, Good);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        Complete(manager.Update());
        f.Files.Fetched.Clear();
        Complete(manager.Update());
        // With the whole file in place, a repeated update costs no download.
        Assert.Empty(f.Files.Fetched);

        // Drops the last of three lines while the stored hash stays as it was, so the hash cannot
        // reveal the damage.
        File.WriteAllText(f.Files.LocalFilenameForUrl(P1), Pack(Good, Good));
        f.Log.Expect("ends after 2 of 3 lines");
        f.Log.Expect("is not a valid LevelPack");
        Complete(manager.Update());
        // One update both rejects the cut file and fetches it anew, and the set itself is not
        // asked for again.
        Assert.Equal([P1], f.Files.Fetched);
        Assert.NotNull(manager.GetLevelConfig(3));
    }

    /// <summary>
    /// The cases are an intact file, one damaged before the read ahead, and one damaged after it,
    /// when the result already read no longer matches the disk.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_next_pack_read_ahead_off_the_loop_is_still_judged_on_the_loop_when_it_comes_into_range(bool damagedBefore, bool damagedAfter)
    {
        const string P1 = "https://cdn.test.invalid/p1.txt";
        const string P2 = "https://cdn.test.invalid/p2.txt";
        f.Files.Served[SetA] = ChapterSet(1, (1, 2, "p1", P1), (3, 4, "p2", P2));
        f.Files.Served[P1] = Pack(Good, Good);
        f.Files.Served[P2] = Pack(Good, Good);
        var local = f.Files.LocalFilenameForUrl(P2);
        Directory.CreateDirectory(Path.GetDirectoryName(local)!);
        // Places the second pack in the cache by hand, so it is there to be read ahead without a
        // download.
        File.WriteAllText(local, damagedBefore ? Pack(Good, "null") : Pack(Good, Good));
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        // Levels 3 to 4 lie past this limit, so the second pack may be read ahead but is not yet
        // judged.
        manager.DownloadTillLevelNumber = 2;
        // On the loop, as the game runs it: the read's result comes back there.
        var run = Engine.Loop.Runtime.Current;
        using (run.Enter())
        {
            // The fetched first pack is read off the loop before its check, then the next pack ahead.
            var update = manager.Update();
            // The order matters: the worker must finish before its result is queued for the loop,
            // and Drain then runs the queued continuation that lets the update go on.
            run.Service<Engine.Tasks.OffLoopWork>().WaitUntilIdle();
            run.Context.Drain();
            Complete(update);
            // A second round for the read ahead, which can still be running once the update itself
            // is complete.
            run.Service<Engine.Tasks.OffLoopWork>().WaitUntilIdle();
            run.Context.Drain();
        }
        // The worker only reads: a bad file is neither reported nor deleted before it is in range.
        Assert.True(File.Exists(local));
        Assert.Empty(f.Log.Errors);

        // Of the same size as the good file, so only its content tells it apart.
        if (damagedAfter)
            File.WriteAllText(local, Pack("[]", Good));
        var damaged = damagedBefore || damagedAfter;
        if (damaged)
        {
            f.Log.Expect(damagedBefore ? "Can't parse LevelData in line 1" : "LevelPack (3-4) at " + local + " cannot be read");
            f.Log.Expect("is not a valid LevelPack");
            f.Log.Expect("File for LevelPack (3-4) from " + P2 + " is not valid");
        }
        f.Files.Fetched.Clear();
        // Raising the limit from 2 to 4 brings the second pack into range, and now it must be
        // judged.
        manager.DownloadTillLevelNumber = 4;
        Complete(manager.Update());
        // The first update removes a damaged file and leaves an intact one alone; the replacement
        // is in place after the next update.
        Assert.Equal(!damaged, File.Exists(local));
        Complete(manager.Update());
        // Covers both updates together: one download for a damaged pack, none for an intact one.
        Assert.Equal(damaged ? [P2] : Array.Empty<string>(), f.Files.Fetched);
        Assert.NotNull(manager.GetLevelConfig(4));
    }

    [Fact]
    public void A_stored_set_whose_file_is_gone_falls_back_to_the_built_in_set()
    {
        var builtIn = TileGameChapterLevelManager.BuiltInConfigUrl;
        Directory.CreateDirectory(f.Files.DownloadPath);
        // Written under the local name of the built-in address, which is where the fallback finds
        // set 7.
        File.WriteAllText(f.Files.LocalFilenameForUrl(builtIn), ChapterSet(7, (1, 1, "x", "resources://BuiltInLevels/x")));
        // The setting points at SetB, but no file for it was ever placed in the cache.
        StoredSettings.SetString(TileGameChapterLevelManager.KeyChaptersConfigFileUrl, SetB);
        f.Log.Expect("Chapter set from " + SetB);

        var manager = f.NewManager();
        manager.ResolveCurrentConfig();
        Assert.Equal(7, manager.ChaptersConfigId);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("garbled")]
    public void A_damaged_cached_set_is_set_aside_and_fetched_again_while_the_built_in_set_serves(string damage)
    {
        f.Files.Served[SetA] = ChapterSet(1, (1, 2, "a1", "https://cdn.test.invalid/a1.txt"));
        f.Files.Served["https://cdn.test.invalid/a1.txt"] = Pack(Good, Good);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        Complete(manager.Update());
        // Gives the fallback a set with its own id, so 7 below can come from nowhere but here.
        File.WriteAllText(f.Files.LocalFilenameForUrl(TileGameChapterLevelManager.BuiltInConfigUrl), ChapterSet(7, (1, 1, "x", "resources://BuiltInLevels/x")));
        var cached = f.Files.LocalFilenameForUrl(SetA);
        var bytes = File.ReadAllBytes(cached);
        // The cases leave no bytes, the first half of them, or the output of Garble.
        File.WriteAllBytes(cached, damage switch { "emptied" => [], "cut" => bytes[..(bytes.Length / 2)], _ => global::Harness.Damage.Damages.Garble(bytes) });
        f.Log.Expect(cached);
        f.Log.Expect("Chapter set from " + SetA);

        manager = f.NewManager();
        manager.ResolveCurrentConfig();
        Assert.Equal(7, manager.ChaptersConfigId);
        // The damaged file is kept under a suffixed name instead of being deleted, which also
        // frees the original name for the new download.
        Assert.True(File.Exists(cached + Engine.Storage.UnreadableFiles.Suffix));
        manager.ChaptersConfigUrl = SetA;
        f.Files.Fetched.Clear();
        Complete(manager.Update());
        // The pack a1 is still cached and accepted, so the set file is the one download needed.
        Assert.Equal([SetA], f.Files.Fetched);
        Assert.Equal(1, manager.ChaptersConfigId);
        Assert.NotNull(manager.GetLevelConfig(2));
    }

    /// <summary>
    /// The reasons in order: no levels, no chapters, packs that end at level 1 of 2, and packs that
    /// hold 3 levels where the chapters count 2.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":3,\"chapters\":[{\"id\":1,\"levels_number\":2}]}", "LevelPackConfigs is null.")]
    [InlineData("{\"id\":3,\"levels\":[{\"from\":1,\"to\":2,\"sha256\":\"p\",\"file\":\"https://cdn.test.invalid/p.txt\"}]}", "Chapters is null.")]
    [InlineData("{\"id\":3,\"levels\":[{\"from\":1,\"to\":1,\"sha256\":\"p\",\"file\":\"https://cdn.test.invalid/p.txt\"}],\"chapters\":[{\"id\":1,\"levels_number\":2}]}", "There is no levelPack for level 2")]
    [InlineData("{\"id\":3,\"levels\":[{\"from\":1,\"to\":3,\"sha256\":\"p\",\"file\":\"https://cdn.test.invalid/p.txt\"}],\"chapters\":[{\"id\":1,\"levels_number\":2}]}", "There are 2 levels in chapters, but 3 in level packs")]
    public void An_invalid_downloaded_set_is_never_made_current(string set, string reason)
    {
        f.Files.Served[SetA] = set;
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        f.Log.Expect("Chapter set config 3 is not valid. " + reason);
        Complete(manager.Update());
        // With no set current, the lookups below must answer null and empty instead of throwing.
        Assert.Null(manager.ChaptersConfig);
        Assert.Null(manager.GetLevelConfig(1));
        Assert.Empty(manager.GetLevelsWithRewards());
    }

    [Fact]
    public void Overlapping_updates_share_the_set_download_and_the_pack_loop()
    {
        f.Files.Served[SetA] = ChapterSet(1, (1, 1, "p1", "https://cdn.test.invalid/p1.txt"), (2, 2, "p2", "https://cdn.test.invalid/p2.txt"));
        f.Files.Served["https://cdn.test.invalid/p1.txt"] = Pack(Good);
        f.Files.Served["https://cdn.test.invalid/p2.txt"] = Pack(Good);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        // Holds downloads open until Release, so the updates overlap for certain and not by luck
        // of timing.
        f.Files.Hold = true;
        var first = manager.Update();
        var second = manager.Update();
        // Release returns how many downloads it let go: two updates are waiting, but they share
        // one request for the set.
        Assert.Equal(1, f.Files.Release());
        var third = manager.Update();
        // Finishing one download can start the next, so this repeats until nothing is held any
        // more.
        while (f.Files.Release() > 0)
        {
        }
        Complete(first);
        Complete(second);
        Complete(third);
        Assert.Equal(1, manager.ChaptersConfigId);
        // The set, p1 and p2 once each; three separate updates would have asked up to nine times.
        Assert.Equal(3, f.Files.Fetched.Count);
    }

    [Fact]
    public void Every_accepted_pack_is_found_by_its_hash_and_only_the_first_pack_past_the_download_limit_is_warned_about()
    {
        const string Missing = "Tried loading level pack with hash ";
        f.Files.Served[SetA] = ChapterSet(1, (1, 2, "p1", "https://cdn.test.invalid/p1.txt"), (3, 3, "p2", "https://cdn.test.invalid/p2.txt"), (4, 4, "p3", "https://cdn.test.invalid/p3.txt"));
        f.Files.Served["https://cdn.test.invalid/p1.txt"] = Pack(Good, WithReward);
        f.Files.Served["https://cdn.test.invalid/p2.txt"] = Pack(WithReward);
        f.Files.Served["https://cdn.test.invalid/p3.txt"] = Pack(WithReward);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        // Packs 3-3 and 4-4 stay undownloaded, yet the set becomes current on the strength of the
        // first pack.
        manager.DownloadTillLevelNumber = 2;
        Complete(manager.Update());
        Assert.Equal(1, manager.ChaptersConfigId);
        // Drops what the update logged, so the count below belongs to the lookups.
        f.Log.Clear();

        // The walk for rewards stops at the first pack not on the device: it has no stored hash, by the rule that stores one only for an accepted pack.
        Assert.Equal([2], manager.GetLevelsWithRewards().Select(l => l.LevelNumber));
        Assert.NotNull(manager.GetLevelConfig(2));
        // Two packs are missing but one warning appears, because the walk ends at p2 and does not
        // get to p3.
        Assert.Equal(1, f.Log.Count(Missing));
        Assert.True(f.Log.Has(Missing + "p2,"));

        manager.DownloadTillLevelNumber = int.MaxValue;
        Complete(manager.Update());
        f.Log.Clear();
        Assert.Equal([2, 3, 4], manager.GetLevelsWithRewards().Select(l => l.LevelNumber));
        Assert.Equal(0, f.Log.Count(Missing));
    }

    [Fact]
    public void Reward_levels_are_counted_from_each_pack_start_also_after_a_bad_line()
    {
        f.Files.Served[SetA] = ChapterSet(1, (1, 3, "p1", "https://cdn.test.invalid/p1.txt"), (4, 5, "p2", "https://cdn.test.invalid/p2.txt"));
        f.Files.Served["https://cdn.test.invalid/p1.txt"] = Pack(Good, Good, WithReward);
        f.Files.Served["https://cdn.test.invalid/p2.txt"] = Pack(WithReward, Good);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        Complete(manager.Update());
        File.WriteAllText(f.Files.LocalFilenameForUrl("https://cdn.test.invalid/p1.txt"), Pack(Good, "{broken", WithReward));
        f.Log.Expect("Unexpected end while parsing");

        // A level is the pack's first level plus the line's index: 1 + 2 = 3 and 4 + 0 = 4. If the
        // broken line were not counted, the first would come out as 2.
        Assert.Equal([3, 4], manager.GetLevelsWithRewards().Select(l => l.LevelNumber));
        Assert.Null(manager.GetLevelConfig(2));
        Assert.NotNull(manager.GetLevelConfig(5));
    }

    /// <summary>
    /// Fails the set's download in one case and the pack's in the other, as both are shared between
    /// overlapping updates.
    /// </summary>
    [Theory]
    [InlineData(SetA)]
    [InlineData("https://cdn.test.invalid/p1.txt")]
    public void A_download_that_throws_leaves_later_updates_able_to_finish(string broken)
    {
        f.Files.Served[SetA] = ChapterSet(1, (1, 1, "p1", "https://cdn.test.invalid/p1.txt"));
        f.Files.Served["https://cdn.test.invalid/p1.txt"] = Pack(Good);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;
        f.Files.ThrowOnce = broken;

        // The task has already failed when Update returns. Were it kept as the update in progress,
        // the next call would join the failure.
        Assert.True(manager.Update().IsFaulted);
        Complete(manager.Update());
        Assert.Equal(1, manager.ChaptersConfigId);
        Assert.NotNull(manager.GetLevelConfig(1));
    }

    [Fact]
    public void Null_entries_in_a_served_set_are_dropped_rather_than_crashing()
    {
        // Both lists begin with a null, followed by a valid entry that makes a complete set of one
        // level.
        f.Files.Served[SetA] = "{\"id\":4,\"levels\":[null,{\"from\":1,\"to\":1,\"sha256\":\"p\",\"file\":\"https://cdn.test.invalid/p.txt\"}],"
            + "\"chapters\":[null,{\"id\":1,\"levels_number\":1}]}";
        f.Files.Served["https://cdn.test.invalid/p.txt"] = Pack(Good);
        var manager = f.NewManager();
        manager.ChaptersConfigUrl = SetA;

        Complete(manager.Update());
        Assert.Equal(4, manager.ChaptersConfigId);
        Assert.True(manager.DoesLevelExist(1));
    }
}
