using Tiles.LiveOpsEvents.Kinds.WinStreak;

namespace Tiles.Tests.LiveOpsEvents.WinStreak;

/// <summary>The ladder's reward rules on the running event of steps 3, 5 and 10, read through the kind's own services.</summary>
public sealed class WinStreakRulesTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tilegame-winstreak-rules-").FullName;

    [Fact]
    public void Steps_pay_once_per_event_and_the_next_paying_step_looks_past_the_best_streak()
    {
        using var harness = WinStreakJourney.OnTheMap(Path.Combine(root, "app"));
        var facade = WinStreakJourney.Facade(harness);
        var rewards = facade.WinStreakRewards!;
        (int Claimed, int Streak, int Next, bool Granting)[] cases =
        [
            (0, 0, 3, false), (0, 3, 5, true), (4, 2, 5, false), (4, 3, 5, false), (4, 4, 5, false), (4, 5, 10, true),
            (4, 10, 10, true), (4, 12, 10, false), (10, 10, 10, false),
        ];
        foreach (var (claimed, streak, next, granting) in cases)
        {
            var seen = harness.InRun(() =>
            {
                rewards.MaxWinStreakClaimed = claimed;
                return (rewards.GetNextRewardedTargetStreak(streak), rewards.IsCurrentStreakGrantingReward(streak));
            });
            Assert.True(seen == (next, granting), $"claimed {claimed}, streak {streak}: {seen} in place of {(next, granting)}");
        }

        // Seven set by the debug menu fills the first two goals and leaves two in the third.
        var goals = harness.InRun(() =>
        {
            facade.Cheats.SetCurrentWinStreak(7);
            var active = facade.EventsManager.ActiveUnlockedEvent!;
            return (active.ActiveGoalIndex, active.ActiveGoal!.Collected, facade.CurrentWinStreak);
        });
        Assert.Equal((2, 2, 7), goals);

        // The event's end makes way for the next one: the best streak and the count of breaks start again.
        Assert.Equal(10, harness.StoredInt("max_win_streak_claimed"));
        harness.Do(() => facade.Cheats.CompleteActiveEvent());
        Assert.Equal(0, harness.StoredInt("max_win_streak_claimed"));
        Assert.Equal(0, harness.StoredInt(WinStreakEventProgress.PrefsKeyWinStreakCycleNumber));
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
    }
}
