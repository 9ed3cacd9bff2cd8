/*
 * Runs one won level that completes two golden goals, copying the data folder whenever a frame
 * changed it, then boots the game on a selection of those copies. The first half drives the
 * screens and records what they showed; the second half compares item counts and goal progress
 * with the values taken before the level. Which result a copy must give depends on whether it has
 * level 15 stored as won. The copies live under the folder that the kill field owns, so they last
 * until the test class is disposed.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Tiles.Core.Items;
using Tiles.GameEnd.LevelResult;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Kills;

/// <summary>
/// Golden goals of 10, 20 and 30 with 7 collected, and a won level that brings 30: the player skips the classic win
/// flow, and one rewards screen shows both goals' rewards in turn before the win screen's buttons. The data folder is
/// read after every frame from the win on; started on each state, the game holds both rewards exactly once when the
/// win is stored, and none before.
/// </summary>
[RunsLong]
public sealed class GoldenTwoGoalsSkipKillAtEveryFrameTests : IDisposable
{
    private const int MaxStates = 30;
    /// <summary>
    /// The two amounts differ so that the label texts "9" and "4" tell the rewards apart on the one
    /// screen that shows both.
    /// </summary>
    private const int UndosOfTheFirstGoal = 9;
    private const int MatchesOfTheSecondGoal = 4;

    private static readonly IReadOnlySet<string> GoldenOnly = new HashSet<string> { "golden_tiles" };

    private readonly KillFolders kill = new("tilegame-golden-two-");

    [Fact]
    public void A_skipped_win_that_completes_two_goals_shows_and_pays_both_once_whatever_frame_a_kill_falls_on()
    {
        var folder = Path.Combine(kill.Root, "app");
        var options = new HarnessOptions
        {
            ClassicWinScreen = true,
            PrepareBackend = backend => backend.EditLiveOpsFixtures((name, fixture) =>
            {
                // The edit is called with a name and its fixture; anything but the events file
                // with a golden tiles goal list is left as it is.
                if (name != "events.json" || fixture.SelectToken("$.events[?(@.type_key == 'golden_tiles')].activities[0].objective.objective_goals") is not JArray goals)
                    return;
                string[] items = ["power_up_undo", "power_up_match", "power_up_shuffle"];
                int[] counts = [UndosOfTheFirstGoal, MatchesOfTheSecondGoal, 1];
                for (var i = 0; i < 3; i++)
                {
                    // Gives targets of 10, 20 and 30 for i of 0, 1 and 2.
                    goals[i]["target"] = 10 * (i + 1);
                    goals[i]["rewards"] = new JArray(new JObject { ["uuid"] = $"gt-{i + 1}", ["item_type"] = items[i], ["quantity"] = counts[i] });
                }
            }),
        };
        var states = new List<string>();
        (int Undo, int Match) before;
        using (var harness = MapArrival.AtHome(14, out _, folder, GoldenOnly, options))
        {
            // With 7 already collected, the 30 from the level make 37: 10 complete the first goal,
            // 20 the second, and 7 remain towards the third, hence the expected progress of (2,
            // 7).
            harness.Do(() => Facade(harness).EventsManager.ClaimCollected(7));
            // Taken after the 7 tiles are claimed and before the level starts, so every later
            // difference comes from the win.
            before = Counts(harness);
            Journey.PressPlayAtHome(harness);
            Journey.PlayPastBoosters(harness);
            harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>(maxFrames: 900);
            harness.ClickText("Got it!");
            Journey.WaitForSettingsFree(harness);
            // The tiles have to be collected before the win is forced, because the win is what
            // carries them into the event's goals.
            harness.Do(() => Facade(harness).Cheats.CollectGoldenTiles(30));
            harness.Do(() => harness.Game!.ForceWinGame());

            var skipped = false;
            var rewardScreens = new HashSet<Tiles.GameEnd.LiveOps.LiveOpsGameEndFlowRewardsScreen>();
            var amountsShown = new HashSet<string>();
            var frames = 0;
            for (; frames < 60 * 90; frames++)
            {
                // The folder is checked before the frame is stepped, so a copy holds what the
                // previous frame left on disk, including the frame that brought up the buttons.
                if (kill.Changed(harness, folder))
                    states.Add(kill.Copy(folder, states.Count));
                if (harness.Find<LevelResultGameEndFlowWinWithButtonsScreen>() is not null)
                    break;
                if (harness.Find<Tiles.GameEnd.LiveOps.LiveOpsGameEndFlowRewardsScreen>() is { } rewards)
                {
                    // The set holds screen instances, so the same screen found on many frames
                    // counts once and a second screen would break the single-screen check.
                    rewardScreens.Add(rewards);
                    // The label is read only while its container is active, so text from before a
                    // reward is presented isn't recorded.
                    if (harness.InRun(() => rewards.RewardAnimContainer!.ActiveInHierarchy))
                        amountsShown.Add(harness.InRun(() => rewards.RewardedItemLabel!.Text));
                }
                // The interstitial after a win waits for its close button.
                if (harness.FindText("A sample ad from mediation") is not null && harness.FindText("Close") is { } close)
                    harness.Click(close);
                else if (!skipped && SkipButton(harness) is { } skip)
                {
                    harness.Click(skip);
                    skipped = true;
                }
                harness.Step();
            }
            Assert.True(skipped, "the win flow showed no skip button");
            // Leaving the loop by break keeps frames below the limit; reaching 5400 means that the
            // buttons screen was never found.
            Assert.True(frames < 60 * 90, $"the win screen's buttons never came: {Counts(harness)} against {before}, on screen:\n{harness.DescribeScreen()}");
            Assert.Single(rewardScreens);
            Assert.Equal(["4", "9"], amountsShown.Order());
            // Two more seconds give a late second rewards screen time to appear before its absence
            // is checked.
            harness.StepSeconds(2);
            Assert.Null(harness.Find<Tiles.GameEnd.LiveOps.LiveOpsGameEndFlowRewardsScreen>());
            // The settled end state is added whether or not the folder changed, so the list ends
            // with a state in which both rewards are paid.
            states.Add(kill.Copy(folder, states.Count));
            Assert.Equal((before.Undo + UndosOfTheFirstGoal, before.Match + MatchesOfTheSecondGoal), Counts(harness));
            Assert.Equal((2, 7), Progress(harness));
        }
        Assert.True(states.Count >= 3, $"only {states.Count} states were seen");

        // Keeps the edited goals, so a restarted game reads the same targets and rewards, and
        // limits the events to golden tiles as the first run did.
        var restartOptions = options with { LiveOpsEventKinds = GoldenOnly };
        SideBySide.ForEach(SavedFolders.Spread(states, MaxStates), state =>
        {
            using var again = AppHarness.Boot(() => new TileGameApp(), state, restartOptions);
            again.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            // Progress dereferences the active event, so the events must have started before it is
            // read.
            again.Until(() => Facade(again).EventsManager.IsInitialized, "the events to start", 60 * 30);
            again.StepSeconds(3);
            var name = Path.GetFileName(state);
            var won = again.MaxLevelWon >= 15;
            // A stored win requires 9 undos and 4 matches more with progress (2, 7). Without it,
            // the counts must equal those from before and the first goal must still stand at 7, so
            // a reward paid without its win fails too.
            var expected = won ? ((before.Undo + UndosOfTheFirstGoal, before.Match + MatchesOfTheSecondGoal), (2, 7)) : (before, (0, 7));
            var seen = (Counts(again), Progress(again));
            Assert.True(seen == expected, $"{name}: level 15 won {won}, {seen} against {expected}");
        });
    }

    public void Dispose() => kill.Dispose();

    private static (int Undo, int Match) Counts(AppHarness harness) =>
        (harness.ItemCount(InventoryItemIds.PowerUpUndo), harness.ItemCount(InventoryItemIds.PowerUpMagicMatch));

    private static (int Goal, int Collected) Progress(AppHarness harness) => harness.InRun(() =>
    {
        // Goal indexes start at 0, so 2 is the third goal, and Collected counts towards that goal
        // alone.
        var active = Facade(harness).EventsManager.ActiveEvent!;
        return (active.ActiveGoalIndex, active.ActiveGoal!.Collected);
    });

    /// <summary>The win celebration's skip, once it can be pressed.</summary>
    private static Engine.Scenes.GameObject? SkipButton(AppHarness harness) => harness.InRun(() =>
        harness.Find<LevelResultGameEndFlowWinScreen>() is { } screen
            ? AppHarness.Descendants(screen.GameObject).FirstOrDefault(o => o.Name == "SkipButton" && o.ActiveInHierarchy
                && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable())
            : null);

    private static GoldenTileFacade Facade(AppHarness harness) =>
        (GoldenTileFacade)harness.Resolve<ILiveOpsEventFacadeProvider>().Get(Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.GoldenTileEventTypeKey)!;
}
