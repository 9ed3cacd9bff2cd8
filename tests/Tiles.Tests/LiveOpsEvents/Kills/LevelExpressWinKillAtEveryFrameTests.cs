using Harness;
using Newtonsoft.Json.Linq;
using Tiles.Core.Items;
using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Kills;

/// <summary>
/// The data folder is read after every frame from the last tap of the level that completes level express's first stop
/// to the newer win screen's buttons; each distinct state is what a kill on that frame leaves. Started on each, the
/// game holds the stop's two shuffles exactly once once the win is stored, and none before.
/// </summary>
[RunsLong]
public sealed class LevelExpressWinKillAtEveryFrameTests : IDisposable
{
    private const int MaxStates = 30;

    private static readonly IReadOnlySet<string> LevelExpressOnly = new HashSet<string> { "level_express" };

    private readonly KillFolders kill = new("tilegame-express-frames-");

    [Fact]
    public void A_kill_at_any_frame_between_the_win_and_the_stops_reward_pays_it_exactly_once_at_the_next_start()
    {
        var folder = Path.Combine(kill.Root, "app");
        var options = new HarnessOptions
        {
            LiveOpsEventKinds = LevelExpressOnly,
            // The first stop pays two shuffles, which nothing else in a won level gives.
            PrepareBackend = backend => backend.EditLiveOpsFixtures((name, fixture) =>
            {
                if (name == "events.json" && fixture.SelectToken("$.events[?(@.base_id == 1400000)].activities[0].objective.objective_goals[0]") is JObject goal)
                    goal["rewards"] = new JArray(new JObject { ["uuid"] = "le-1", ["item_type"] = "power_up_shuffle", ["quantity"] = 2 });
            }),
        };
        var states = new List<string>();
        int before;
        var frames = 0;
        using (var harness = MapArrival.AtHome(14, out _, folder, LevelExpressOnly, options))
        {
            harness.Do(() => Facade(harness).EventsManager.ClaimCollected(4));
            before = harness.ItemCount(InventoryItemIds.PowerUpShuffle);
            var player = Journey.PlayToVictoryFromHome(harness);
            GameEndV3WinFlowScreen? screen = null;
            for (; frames < 60 * 90 && screen?.ButtonsCanvasGroup is not { Interactable: true, Alpha: >= 1f }; frames++)
            {
                if (kill.Changed(harness, folder))
                    states.Add(kill.Copy(folder, states.Count));
                screen ??= harness.Find<GameEndV3WinFlowScreen>();
                // The coins offer and the level's interstitial come first; the player goes past them.
                if (screen is null && frames % 30 == 0)
                    player.Act();
                harness.Step();
            }
            states.Add(kill.Copy(folder, states.Count));
            Assert.Equal(before + 2, harness.ItemCount(InventoryItemIds.PowerUpShuffle));
        }
        Assert.True(frames < 60 * 90, "the win screen's buttons never came");
        Assert.True(states.Count >= 3, $"only {states.Count} states were seen");

        foreach (var state in SavedFolders.Spread(states, MaxStates))
        {
            using var again = AppHarness.Boot(() => new TileGameApp(), state, options);
            again.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            again.StepSeconds(3);
            var name = Path.GetFileName(state);
            var (won, shuffles, goal, collected) = again.InRun(() =>
            {
                var active = Facade(again).EventsManager.ActiveEvent!;
                return (again.MaxLevelWon, again.ItemCount(InventoryItemIds.PowerUpShuffle), active.ActiveGoalIndex, active.ActiveGoal!.Collected);
            });
            // A kill before the win was stored leaves the level to be played again, and the stop as it was.
            var expected = won == 15 ? (2, 1, 0) : (0, 0, 4);
            Assert.True((shuffles - before, goal, collected) == expected, $"{name}: level {won} won, {shuffles - before} shuffles, goal {goal} at {collected}");
        }
    }

    public void Dispose() => kill.Dispose();

    private static ILiveOpsEventFacade Facade(AppHarness harness) =>
        harness.Resolve<ILiveOpsEventFacadeProvider>().Get(LiveOpsEventTypes.LevelExpressEventTypeKey)!;
}
