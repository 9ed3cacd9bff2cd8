/*
 * Checks that Records keeps the player's progress in StoredSettings across starts. One test plays
 * through the public methods and restarts the harness; the other plants raw setting values, then
 * boots a second time over the same folder to see how they are read. Records are reached only
 * inside an entered runtime.
 */
using Engine.Settings;
using Harness;
using Tiles.Progression.Records;

namespace Tiles.Tests.Progression;

public sealed class RecordsTests
{
    [Fact]
    public void Records_start_fresh_raise_their_events_and_survive_a_restart()
    {
        var app = new LevelSupplyApp();
        // The factory reassigns app at each boot, so after Restart the same variable leads to the
        // new app's records. The instance made above only satisfies definite assignment.
        using var harness = AppHarness.Boot(() => app = new LevelSupplyApp());
        using (harness.Runtime.Enter())
        {
            var records = app.Records;
            Assert.Equal((0, 1, 1, 0, 0), (records.MaxLevelNumberWon, records.MaxMapLevelUnlocked, records.LastLevelUnlockShown, records.MaxLevelNumberRewarded, records.LastLevelChapterCompleteShown));
            // A fresh start already writes this key, which is what tells it apart from the older
            // install in the next test, where the key is deleted.
            Assert.True(StoredSettings.HasKey(Records.LastLevelChapterCompleteShownKey));

            var events = new List<string>();
            records.MaxLevelNumberWonChanged += (from, to) => events.Add($"{from}->{to}");
            records.PreviousLevelWon += () => events.Add("again");
            // Winning 2 raises 0->2, losing 3 raises nothing, winning 3 raises 2->3, and winning 3
            // once more leaves the maximum alone and raises PreviousLevelWon instead.
            records.AddRecord(2, true);
            records.AddRecord(3, false);
            records.AddRecord(3, true);
            records.AddRecord(3, true);
            Assert.Equal(["0->2", "2->3", "again"], events);
            // The lower 4 must not replace 10. A first-attempt win is judged by this mark alone,
            // so 10 fails and 11 passes although neither has a recorded win.
            records.SetMaxLevelNumberOnSagaMapLostIfHigher(10);
            records.SetMaxLevelNumberOnSagaMapLostIfHigher(4);
            Assert.Equal((false, true), (records.HasWonAtFirstAttempt(10), records.HasWonAtFirstAttempt(11)));
            records.LastLevelPlayedHash = "abc";
            records.LastPlayedGameType = "Classic";
        }

        using var again = harness.Restart();
        using (again.Runtime.Enter())
        {
            var records = app.Records;
            Assert.Equal((3, 4, 10, "abc", "Classic"), (records.MaxLevelNumberWon, records.MaxMapLevelUnlocked, records.MaxLevelNumberOnSagaMapLost, records.LastLevelPlayedHash, records.LastPlayedGameType));
            Assert.True(records.HasWinRecord(3));
            Assert.False(records.HasWinRecord(4));
        }
    }

    [Fact]
    public void An_older_install_counts_its_chapters_as_shown_and_a_negative_reward_mark_is_repaired()
    {
        var app = new LevelSupplyApp();
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-records-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first app is disposed before the second boots, so the second has to read the
            // planted values from the folder.
            using (var first = AppHarness.Boot(() => app = new LevelSupplyApp(), folder))
            using (first.Runtime.Enter())
            {
                StoredSettings.SetInt(Records.MaxLevelNumberWonKey, 40);
                StoredSettings.SetInt(Records.MaxLevelNumberRewardedKey, -3);
                StoredSettings.SetInt(Records.LastLevelUnlockShownKey, 38);
                StoredSettings.DeleteKey(Records.LastLevelChapterCompleteShownKey);
                StoredSettings.Save();
            }
            using var second = AppHarness.Boot(() => app = new LevelSupplyApp(), folder);
            using (second.Runtime.Enter())
            {
                // The deleted chapter mark is filled from the highest won level, 40, and the
                // reward mark of -3 comes back as 37.
                Assert.Equal((40, 37), (app.Records.LastLevelChapterCompleteShown, app.Records.MaxLevelNumberRewarded));
                // Reading the raw key shows that the filled-in mark was stored and not merely
                // returned.
                Assert.Equal(40, StoredSettings.GetInt(Records.LastLevelChapterCompleteShownKey));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
