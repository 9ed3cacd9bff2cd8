using Harness;
using Quorvex.Analytics.Hub;
using Tiles.Core.Items;
using Tiles.GameEnd.LevelResult;
using Tiles.LiveOpsEvents.Kinds.Race.Rewards;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.Race;

namespace Tiles.Tests.LiveOpsEvents.Kills;

/// <summary>
/// The data folder is read after every frame from the last tap of the level that wins the round to the win screen's
/// buttons; each distinct state is what a kill on that frame leaves. Started on each, the game holds the round's
/// match power-ups at most once, and exactly once when the state had them queued or paid. (A round decided but not
/// yet queued is replaced unpaid at the next start, as the race does for a round decided while the app was closed.)
/// </summary>
[RunsLong]
public sealed class RaceRewardKillAtEveryFrameTests : IDisposable
{
    private const int MaxStates = 30;

    private readonly KillFolders kill = new("tilegame-race-frames-");

    /// <param name="matchPowerUps">What first place pays in match power-ups: two from the game's table, one beside the coins the server names.</param>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_kill_at_any_frame_between_the_rounds_deciding_win_and_its_chest_pays_the_place_reward_at_most_once(bool serverPlaceRewards, int matchPowerUps)
    {
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<(string Folder, bool QueuedOrPaid)>();
        int before;
        var frames = 0;
        using (var harness = RaceJourney.IntoLevel(new List<Event>(), folder, serverPlaceRewards))
        {
            before = harness.ItemCount(InventoryItemIds.PowerUpMagicMatch);
            var target = RaceJourney.Target(harness);
            harness.Do(() => RaceJourney.Race(harness).Mechanics.SetPlayerProgress(target - 1));
            Journey.Win(harness);
            var max = harness.InRun(() => (StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max);
            for (; frames < 60 * 60 && harness.Find<LevelResultGameEndFlowWinWithButtonsScreen>() is null; frames++)
            {
                if (kill.Changed(harness, folder))
                    states.Add((kill.Copy(folder, states.Count), QueuedOrPaid(harness, before, matchPowerUps)));
                if (harness.InRun(() => max.Showing) is not null)
                    harness.Click(Journey.Named(harness, "Close"));
                harness.Step();
            }
            states.Add((kill.Copy(folder, states.Count), QueuedOrPaid(harness, before, matchPowerUps)));
            Assert.Equal(before + matchPowerUps, harness.ItemCount(InventoryItemIds.PowerUpMagicMatch));
        }
        Assert.True(frames < 60 * 60, "the win screen's buttons never came");
        Assert.Contains(states, s => s.QueuedOrPaid);

        var tested = SavedFolders.Spread(states, MaxStates);
        SideBySide.ForEach(tested, item =>
        {
            var (state, queuedOrPaid) = item;
            using var again = AppHarness.Boot(() => new TileGameApp(), state, RaceJourney.Options(serverPlaceRewards) with { ClassicWinScreen = false });
            again.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            again.StepSeconds(2);
            var count = again.ItemCount(InventoryItemIds.PowerUpMagicMatch);
            var name = Path.GetFileName(state);
            if (queuedOrPaid)
                Assert.True(count == before + matchPowerUps, $"{name}: {count - before} match power-ups for a reward queued or paid");
            else
                Assert.True(count == before || count == before + matchPowerUps, $"{name}: {count - before} match power-ups");
        });
    }

    public void Dispose() => kill.Dispose();

    private static bool QueuedOrPaid(AppHarness harness, int before, int matchPowerUps) =>
        harness.ItemCount(InventoryItemIds.PowerUpMagicMatch) >= before + matchPowerUps
        || harness.InRun(() => ((RaceRewards)RaceJourney.Race(harness).Rewards).Container is { IsEmpty: false });
}
