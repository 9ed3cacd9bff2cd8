/*
 * Walks a running level express event through its goals from the debug menu's LiveOps tab, then
 * through the editor cheats, and checks the event's own goal index after each move. Setup wins
 * levels and restarts the app, because the event's screens open over the map on the next start.
 * Restart hands back a new harness, so the test keeps reassigning its variable and the helpers
 * take the harness as an argument. Goals are entered from 1 in the tab but counted from 0 by the
 * event and the editor cheat.
 */
using Harness;
using Quorvex.UI.DebugElements;
using Tiles.Debug.Editor;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.LiveOpsEvents.Kinds.LevelExpress;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Debug;

/// <summary>The live-ops tab over a running level express event, as a tester walks it through its goals.</summary>
public sealed class DebugLiveOpsJourneyTests
{
    [Fact]
    public void Move_to_objective_goal_steps_the_running_event_to_the_entered_goal_and_ignores_numbers_outside_its_goals()
    {
        // Not a using declaration, because the variable is reassigned at each restart; the finally
        // block disposes whichever harness is current.
        var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions
        {
            LaunchValues = DebugMenuDriver.DebugModeLaunch,
            LiveOpsEventKinds = new HashSet<string> { "level_express" },
        });
        try
        {
            harness = OnTheMapWithTheEventOpen(harness);
            var menu = OpenMenuAtHome(harness);
            DebugMenuDriver.ShowTab(harness, menu, "LiveOps");
            var rows = DebugMenuDriver.Rows(harness, menu);
            var eventId = harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.Id);
            // Take(2) limits the check to the heading and the id, so further labels in the tab do
            // not matter here.
            Assert.Equal(["Level Express", $"Event_ID: {eventId}"], rows.OfType<Label>().Take(2).Select(l => l.Text));
            Assert.Equal("Reset event (needs restart)", rows.OfType<Button>().Single().LabelText);
            Assert.Equal("1", DebugMenuDriver.FieldText(harness, menu, "Move to objective goal"));

            DebugMenuDriver.Enter(harness, menu, "Move to objective goal", "3");
            // The field counts from 1 and the index from 0, so entering 3 gives index 2 and
            // entering 1 gives index 0.
            Assert.Equal(2, GoalIndex(harness));
            DebugMenuDriver.Enter(harness, menu, "Move to objective goal", "1");
            Assert.Equal(0, GoalIndex(harness));
            var goals = harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.ActiveObjective!.ObjectiveGoals.Count);
            // These are the nearest numbers outside the range on either side: with 5 goals, for
            // instance, 0 and 6 are tried while 1 to 5 are valid. Starting from index 0, a number
            // that was clamped to the last goal would show up as a move.
            foreach (var outside in new[] { "0", (goals + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) })
            {
                DebugMenuDriver.Enter(harness, menu, "Move to objective goal", outside);
                Assert.Equal(0, GoalIndex(harness));
            }
            // The expected error is announced before the key presses that cause it. A lone minus
            // sign can be typed into the field but is no number, so the goal must stay where it
            // was.
            harness.ExpectError("It's not possible to parse - to int.");
            DebugMenuDriver.Enter(harness, menu, "Move to objective goal", "-");
            Assert.Equal(0, GoalIndex(harness));

            // The editor's commands take the same way: its goal number from 0, and one more golden tile for the level.
            var editor = new LevelExpressEditorCheats { GoToNthGoalIndex = 2 };
            // Built by hand, the cheat object has to be given its facade provider through Inject
            // before it can reach the event.
            harness.Do(() =>
            {
                editor.Inject(harness.Resolve<ILiveOpsEventFacadeProvider>());
                editor.GoToNthGoal();
            });
            Assert.Equal(2, GoalIndex(harness));
            var golden = harness.InRun(() => harness.Resolve<ILiveOpsEventFacadeProvider>().OfType<GoldenTileFacade>().Single().Mechanics);
            // The count is read before the cheat runs and compared as a difference, so golden
            // tiles already collected on the level do not upset the check.
            var collected = harness.InRun(() => golden.CollectedGoldenTilesOnLevel);
            harness.Do(() => harness.Resolve<GoldenTileEditorCheats>().CollectGoldenTilesOnLevel());
            Assert.Equal(collected + 1, harness.InRun(() => golden.CollectedGoldenTilesOnLevel));

            // The moved goal is the event's own: it is still there after a restart.
            DebugMenuDriver.Enter(harness, menu, "Move to objective goal", "2");
            // Goal 2 is entered just before the restart, so the index 1 read afterwards differs
            // from the 2 the editor cheat left behind and must come from this last entry.
            harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            Assert.Equal(1, GoalIndex(harness));
        }
        finally
        {
            harness.Dispose();
        }
    }

    /// <summary>Twenty levels won and the app started again: the event's introduction opens over the map, and closing it opens the event.</summary>
    private static AppHarness OnTheMapWithTheEventOpen(AppHarness harness)
    {
        Services.PrivacyConsent.Accept(harness);
        // Level 21 is the target because the twenty levels before it have to be won.
        Journey.StartFromHome(harness, 21);
        var restarted = harness.Restart();
        restarted.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
        Journey.WaitForMapSettled(restarted);
        Journey.CloseDailyMessages(restarted);
        // Stops the test here, with the screen described in the message, if the event is still
        // locked; otherwise the failure would surface later as a missing tab row.
        Assert.True(restarted.InRun(() => Facade(restarted).Unlocker.IsEventUnlocked), restarted.DescribeScreen());
        return restarted;
    }

    private static Tiles.Debug.Menu.DebugInfoScreen OpenMenuAtHome(AppHarness harness)
    {
        harness.Click(Journey.Named(harness, "SettingsButton"));
        // One tap on the version is enough because the app was launched in debug mode.
        return DebugMenuDriver.OpenFromSettings(harness, 1);
    }

    private static int GoalIndex(AppHarness harness) => harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.ActiveGoalIndex);

    private static LevelExpressFacade Facade(AppHarness harness) => harness.Resolve<ILiveOpsEventFacadeProvider>().OfType<LevelExpressFacade>().Single();
}
