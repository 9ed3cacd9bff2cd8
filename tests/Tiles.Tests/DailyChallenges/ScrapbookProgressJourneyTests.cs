/*
 * Boots the whole app on a data folder, drives the daily challenge model directly and checks what
 * survives a restart. The first test plays two wins, reads the stored progress, then boots again
 * on the same folder. The second copies that folder at several moments around a win and its
 * reward, and boots each copy to see the reward paid once. The third builds small scrapbooks by
 * hand to test segment lookups. Model access goes through InRun, and Started must have returned
 * before the served scrapbooks can be relied on.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Tiles.App.Clock;
using Tiles.App.Platform;
using Tiles.Core.GameTypes;
using Tiles.Core.Items;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.Economy.Journal;
using Tiles.GameEnd.Finish;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.DailyChallenges;

/// <summary>
/// The served scrapbooks through the real model: one past, one current (garden: pictures of 5, 6 and 3 segments,
/// the first paying every segment, 15 coins then an undo first) and one upcoming.
/// </summary>
public sealed class ScrapbookProgressJourneyTests : IDisposable
{
    /// <summary>
    /// Owns the root of the data folders used here. Keep stores a state of the app's folder under a
    /// moment, and each entry in Moments can later be booted as a data folder itself.
    /// </summary>
    private readonly KillFolders kill = new("tilegame-dc-");

    [Fact]
    public void Wins_saved_through_the_displayed_scrapbook_keep_the_unlocks_and_attempts_of_a_refreshed_current_one()
    {
        var folder = Path.Combine(kill.Root, "app");
        var id = 0;
        // The first app is disposed at the end of this block, before its progress file is read and
        // before a second app boots on the same folder.
        using (var harness = Started(folder))
        {
            InRun(harness, () =>
            {
                var model = Resolve<IDailyChallengeModel>(harness);
                Assert.False(model.IsUnlocked);
                Assert.Empty(model.GetPastAndCurrentScrapbookIds());
                Assert.Equal(DailyChallengeStatus.NoCurrentHasUpcoming, model.UpdateCurrentScrapbook());

                // Until an unlocking time is set, the model offers no past or current scrapbook.
                // Thirty days back is early enough for both the past and the current one to count,
                // hence two ids below.
                model.UnlockingTime = Now(harness).AddDays(-30);
                Assert.Equal(DailyChallengeStatus.HasCurrentScrapbook, model.UpdateCurrentScrapbook());
                Assert.Equal(2, model.GetPastAndCurrentScrapbookIds().Count);
                Assert.Equal("scrapbook/garden_title", model.CurrentScrapbook!.CaptionLocalizationKey);
                id = model.CurrentScrapbook.Id;
                // Displayed and current start as the same object. After the next refresh they may
                // be two objects for one scrapbook, so a win through one and an unlock through the
                // other must reach the same progress.
                model.DisplayedScrapbook = model.CurrentScrapbook;
                Assert.Equal(DailyChallengeSegmentState.Playable, model.CurrentScrapbook.GetCurrentSegmentState());

                // A start, a header refresh that makes a new current object, then the win through the displayed one.
                model.CurrentScrapbook.ProgressStateData.ScoreAttempt();
                model.UpdateCurrentScrapbook();
                // RecordWin takes the index of the segment being won and returns the number
                // completed afterwards: index 0 gives 1 here, and the second win gives 2.
                Assert.Equal(1, Resolve<IDailyChallengeWinRecorder>(harness).RecordWin(Resolve<IDailyChallengeModel>(harness).DisplayedScrapbook!.CurrentSegmentIndex));
                model.UpdateCurrentScrapbook();
                // One win uses up the day's free segment, so the next one is Unlockable.
                // UnlockLevel makes it Playable, and after the second win the third segment waits
                // on the timer.
                Assert.Equal(DailyChallengeSegmentState.Unlockable, model.CurrentScrapbook.GetCurrentSegmentState());
                model.CurrentScrapbook.ProgressStateData.UnlockLevel();
                Assert.Equal(DailyChallengeSegmentState.Playable, model.DisplayedScrapbook.GetCurrentSegmentState());
                model.CurrentScrapbook.ProgressStateData.ScoreAttempt();
                model.UpdateCurrentScrapbook();
                Assert.Equal(2, Resolve<IDailyChallengeWinRecorder>(harness).RecordWin(Resolve<IDailyChallengeModel>(harness).DisplayedScrapbook!.CurrentSegmentIndex));
                Assert.Equal(DailyChallengeSegmentState.LockedWithTimer, model.CurrentScrapbook.GetCurrentSegmentState());
                Assert.True(model.HasCurrentRewardsFor(model.CurrentScrapbook));
            });
        }
        var stored = JObject.Parse(File.ReadAllText(Path.Combine(folder, "SimpleStorage", $"scrapbook_progress_state_{id}.json")))["value"]!;
        // Two wins, one unlock and two attempts were made through a mix of displayed and current
        // objects. A stale object overwriting the file would lose one of these dates.
        Assert.Equal((2, 1, 2), (((JArray)stored["completed_segment_dates"]!).Count, ((JArray)stored["unlocked_segment_dates"]!).Count, ((JArray)stored["attempt_dates"]!).Count));

        using var again = Started(folder);
        InRun(again, () =>
        {
            var model = Resolve<IDailyChallengeModel>(again);
            var status = model.UpdateCurrentScrapbook();
            // The message carries the status, unlocking time and ids, because a missing current
            // scrapbook after a restart could come from any of them.
            Assert.True(model.CurrentScrapbook is not null, $"{status} {model.UnlockingTime:O} {string.Join(",", model.GetPastAndCurrentScrapbookIds())}");
            var scrapbook = model.CurrentScrapbook!;
            // Two completed segments put the current one at index 2, which is still in the first
            // picture (index 0), at position 2 of its five.
            Assert.Equal((2, 0, 2), (scrapbook.CurrentSegmentIndex, scrapbook.CurrentPictureIndex, scrapbook.CurrentSegmentInPicture));
            // Two of 5 + 6 + 3 = 14 segments is 0.1428, and the cast to int cuts 14.28 down to 14.
            Assert.Equal("14", ((int)(scrapbook.Progress * 100)).ToString("00", System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(
                [DailyChallengeSegmentState.Completed, DailyChallengeSegmentState.Completed, DailyChallengeSegmentState.LockedWithTimer, DailyChallengeSegmentState.Locked],
                scrapbook.GetPictureModels().SelectMany(p => p.Segments).Take(4).Select(s => s.State));
            Assert.Equal([false, false, false], scrapbook.GetPictureModels().Select(p => p.IsCompleted));
            Assert.Equal([(true, 2), (false, 0), (false, 0)], scrapbook.GetPictureModels().Select(p => (p.ShouldShowCounter, p.CompletedSegments)));
            // The pictures come from the scrapbook's own bundle.
            Assert.All(scrapbook.GetPictureModels(), p => Assert.NotNull(p.Sprite));
        });
        // Past the next local midnight today's allowance starts again.
        again.MoveDate(TimeSpan.FromDays(1));
        // The scrapbook is looked up by the moved clock. No unlock is made on the new day, so
        // Playable can only come from the fresh daily allowance.
        InRun(again, () => Assert.Equal(DailyChallengeSegmentState.Playable, Resolve<IDailyChallengeModel>(again).GetClosestScrapbook(Now(again))!.GetCurrentSegmentState()));
    }

    /// <summary>
    /// Every kept moment stands for an app killed right there. Booting it and giving the pending
    /// rewards must end with the same inventory, whether the kill came before, during or after the
    /// payment.
    /// </summary>
    [Fact]
    public void A_kill_at_any_write_between_a_segment_win_and_its_reward_pays_the_reward_exactly_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        (int Coins, int Undo, int Id) before;
        using (var harness = Started(folder))
        {
            before = InRun(harness, () =>
            {
                var coins = Resolve<IInventory>(harness).GetItemCount(InventoryItemIds.Coins);
                var undo = Resolve<IInventory>(harness).GetItemCount(InventoryItemIds.PowerUpUndo);
                var model = Resolve<IDailyChallengeModel>(harness);
                model.UnlockingTime = Now(harness).AddDays(-30);
                model.UpdateCurrentScrapbook();
                model.DisplayedScrapbook = model.CurrentScrapbook;
                // The first win comes before any copy is kept, so its 15 coins are owed or paid in
                // each of them.
                Resolve<IDailyChallengeWinRecorder>(harness).RecordWin(Resolve<IDailyChallengeModel>(harness).DisplayedScrapbook!.CurrentSegmentIndex);
                kill.Keep(folder, "first win");
                // The journal calls this after each of its steps, which yields a copy between the
                // separate writes of a payment. It is cleared again once the rewards are given.
                Resolve<RewardJournal>(harness).AfterStep = step => kill.Keep(folder, step);
                Resolve<IDailyChallengeWinRecorder>(harness).RecordWin(Resolve<IDailyChallengeModel>(harness).DisplayedScrapbook!.CurrentSegmentIndex);
                kill.Keep(folder, "second segment won");
                // The screen's opening with no scrapbook shown gives every pending reward silently.
                model.DisplayedScrapbook = null;
                model.GiveExpiredRewards();
                Resolve<RewardJournal>(harness).AfterStep = null;
                Assert.Equal((coins + 15, undo + 1), (Resolve<IInventory>(harness).GetItemCount(InventoryItemIds.Coins),
                    Resolve<IInventory>(harness).GetItemCount(InventoryItemIds.PowerUpUndo)));
                // The last id belongs to the current scrapbook, since past ones come first. It is
                // carried out of the run so the copies can be asked about the same scrapbook.
                return (coins, undo, model.GetScrapbook(model.GetPastAndCurrentScrapbookIds()[^1])!.Id);
            });
        }
        // Two copies come from the direct Keep calls, so at least two more must come from journal
        // steps. Without this check the loop could pass having tested next to nothing.
        Assert.True(kill.Moments.Count >= 4, $"only {kill.Moments.Count} moments were seen");
        foreach (var moment in kill.Moments)
        {
            using var again = Started(moment);
            InRun(again, () =>
            {
                var model = Resolve<IDailyChallengeModel>(again);
                model.GiveExpiredRewards();
                // The stored win count tells which side of the second win a copy lies on. The copy
                // kept as "first win" has 1 and expects 15 coins and no undo; the one kept as
                // "second segment won" has 2 and expects both.
                var wins = model.GetScrapbook(before.Id)!.CurrentSegmentIndex;
                // The first segment's coins were queued before any moment; the second's undo only with its win.
                var expected = (before.Coins + 15, wins == 2 ? before.Undo + 1 : before.Undo);
                Assert.True(wins is 1 or 2, Path.GetFileName(moment));
                Assert.Equal(expected, (Resolve<IInventory>(again).GetItemCount(InventoryItemIds.Coins), Resolve<IInventory>(again).GetItemCount(InventoryItemIds.PowerUpUndo)));
                Assert.False(Resolve<DailyChallengeRewards>(again).HasPendingRewards, Path.GetFileName(moment));
                return 0;
            });
        }
    }

    [Fact]
    public void Segment_lookups_clamp_past_the_end_and_a_scrapbook_without_pictures_reports_no_progress()
    {
        using var harness = Started(Path.Combine(kill.Root, "app"));
        InRun(harness, () =>
        {
            var factory = Resolve<Scrapbook.Factory>(harness);
            var empty = factory.Create(Event(901), 901);
            // No pictures at all still counts as having level data, while one picture without
            // segments, as in 903 below, does not.
            Assert.True(empty.HasLevelsData());
            // With a length of zero, progress must be a plain 0 rather than the result of dividing
            // by zero, and the state falls to Completed.
            Assert.Equal((0, 0f, DailyChallengeSegmentState.Completed), (empty.Length, empty.Progress, empty.GetCurrentSegmentState()));
            Assert.Null(empty.CurrentPicture);
            empty.SetCurrentLevelCompleted();
            Assert.Empty(empty.GetPictureModels());

            // Pictures of 2 and 3 segments cover indexes 0 to 4. Index 2 opens the second picture,
            // giving (1, 0), while 5 and 40 lie past the end and stay on the last segment, (1, 2).
            var shaped = factory.Create(Event(902, 2, 3), 902);
            (int Segment, int Picture, int InPicture)[] cases = [(0, 0, 0), (1, 0, 1), (2, 1, 0), (4, 1, 2), (5, 1, 2), (40, 1, 2)];
            foreach (var (segment, picture, inPicture) in cases)
                Assert.Equal((picture, inPicture), (shaped.GetPictureIndexForSegment(segment), shaped.GetIndexInPictureForSegment(segment)));
            Assert.False(factory.Create(Event(903, 2, 0), 903).HasLevelsData());
        });
    }

    /// <summary>
    /// Makes one level per argument with that many blank segments, so Event(902, 2, 3) has two
    /// pictures and Event(901) has none.
    /// </summary>
    private static ScrapbookEvent Event(int id, params int[] segmentsPerPicture)
    {
        var scrapbookEvent = new ScrapbookEvent();
        scrapbookEvent.SetDataAndState(new Quorvex.LiveOpsClient.ProgressionEvents.ProgressionEventModel<ScrapbookEventConfig, ScrapbookEventLevelConfig>
        {
            Id = id,
            StartTime = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local),
            EndTime = new DateTime(2026, 1, 8, 0, 0, 0, DateTimeKind.Local),
            Levels = [.. segmentsPerPicture.Select(n => new Quorvex.LiveOpsClient.ProgressionEvents.ProgressionEventLevel<ScrapbookEventLevelConfig>
            {
                Config = new ScrapbookEventLevelConfig { Segments = [.. Enumerable.Range(0, n).Select(_ => new Tiles.Core.Format.LevelConfig())] },
            })],
        });
        return scrapbookEvent;
    }

    public void Dispose() => kill.Dispose();

    /// <summary>
    /// Waits until the init call is done, all three scrapbooks are known and the garden bundle is
    /// cached; otherwise a test could read the model too early or find pictures without sprites.
    /// Passing a folder used before continues from its stored state.
    /// </summary>
    private static AppHarness Started(string folder)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), folder);
        harness.Until(() => InRun(harness, () => Resolve<IGameServer>(harness).InitCallTask.IsCompleted
            && Resolve<ScrapbookEventManager>(harness).Events.Count == 3
            && Resolve<IAssetBundleManager>(harness).IsBundleCached("scrapbook_garden")), "the init call, the scrapbooks and their bundles", 60 * 20);
        harness.Step(5);
        return harness;
    }

    /// <summary>
    /// Reads the app's own clock, which follows MoveDate, rather than the machine's.
    /// </summary>
    private static DateTime Now(AppHarness harness) => Resolve<IDateTimeProvider>(harness).CurrentDateTime;

    /// <summary>
    /// Each booted app has its own container, so a service must be resolved from the harness under
    /// test and not kept across a restart.
    /// </summary>
    private static T Resolve<T>(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<T>();

    private static T InRun<T>(AppHarness harness, Func<T> read) => harness.InRun(read);

    /// <summary>
    /// The runtime is entered only for the length of the action, and the using leaves it even when
    /// an assertion throws.
    /// </summary>
    private static void InRun(AppHarness harness, Action act)
    {
        using (harness.Runtime.Enter())
            act();
    }
}
