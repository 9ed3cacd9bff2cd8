/*
 * Checks that edits in the debug menu's "Edit DDA" tab are stored under the scrapbook and level
 * its fields name. The test lowers the tab's threshold in the backend settings, moves the
 * challenges' unlocking time back 30 days so that an older scrapbook stands beside the current
 * one, and plays into today's segment. It then points the fields at one scrapbook or the other and
 * reads the counts back through Usage, which asks the usage journal rather than the screen.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Screen;
using Tiles.Progression.Usage;
using Tiles.Tests.DailyChallenges;
using Tiles.UI.Navigation;

namespace Tiles.Tests.Debug;

/// <summary>The "Edit DDA" tab in a daily challenge: the level field follows the scrapbook, and a save goes where the fields point.</summary>
public sealed class DebugDailyEditDdaJourneyTests
{
    /// <summary>
    /// Serves as both the tab's threshold and the number of segments marked won, so the run sits
    /// exactly on the first count that offers the tab, and the segment in play is number 3.
    /// </summary>
    private const int SegmentsWonBefore = 2;

    [Fact]
    public void Changing_the_scrapbook_rewrites_the_level_field_so_an_edit_lands_in_that_scrapbooks_record()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), options: new HarnessOptions
        {
            LaunchValues = DebugMenuDriver.DebugModeLaunch,
            // The tab is offered from this many segments won on.
            PrepareBackend = backend => backend.SetSetting("daily_challenge_settings", DailySettingsWithDdaFrom(SegmentsWonBefore)),
        });
        DailyJourney.AtHomeWithTheScrapbookBundle(harness);
        var (past, current) = harness.InRun(() =>
        {
            var model = harness.Resolve<IDailyChallengeModel>();
            var now = harness.Resolve<IDateTimeProvider>().CurrentDateTime;
            model.UnlockingTime = now.AddDays(-30);
            model.UpdateCurrentScrapbook();
            // Both completions are dated yesterday, which leaves today's segment still to play:
            // index 2, shown as level 3.
            model.CurrentScrapbook!.ProgressStateData.OverrideCompletionDates(Enumerable.Repeat(now.AddDays(-1), SegmentsWonBefore));
            harness.Resolve<NavigationContainer>().SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true);
            var ids = model.GetPastAndCurrentScrapbookIds();
            // The ends of the id list give the past and the current scrapbook; the inequality
            // check that follows fails if the 30 days brought in no second one.
            return (ids[0], ids[^1]);
        });
        Assert.NotEqual(past, current);
        harness.WaitFor<ScrapbookScreen>();
        harness.Until(() => !harness.Blocks.PlayDailyChallengeBlock.Reasons.Contains(ScrapbookScreen.ScreenInitializationBlockReason), "the first visit to settle", 60 * 30);
        harness.StepSeconds(1);
        DailyJourney.PlayToTheDeal(harness);
        // Today's segment, the garden's third, is timed and first teaches its linked tiles.
        harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(1);
        harness.ClickText("Got it!");

        var menu = DebugCheatsJourneyTests.OpenMenu(harness);
        DebugMenuDriver.ShowTab(harness, menu, "Edit DDA");
        Assert.Equal(Text(current), DebugMenuDriver.FieldText(harness, menu, "ScrapBook #"));
        Assert.Equal(Text(SegmentsWonBefore + 1), DebugMenuDriver.FieldText(harness, menu, "Level #"));
        // The segment index counts from 0 and the level field from 1, hence the added one.
        var pastLevel = harness.InRun(() => harness.Resolve<IDailyChallengeModel>().GetScrapbook(past)!.CurrentSegmentIndex + 1);

        DebugMenuDriver.Enter(harness, menu, "ScrapBook #", Text(past));
        Assert.Equal(Text(pastLevel), DebugMenuDriver.FieldText(harness, menu, "Level #"));
        DebugMenuDriver.Enter(harness, menu, "Undo", "4");
        // Both records are read, since an undo count written to the current scrapbook would leave
        // the field texts looking just as right.
        Assert.Equal((4, 0), (Usage(harness, past, pastLevel).UndoUsage, Usage(harness, current, SegmentsWonBefore + 1).UndoUsage));

        // A scrapbook number that can't be one falls back to the first scrapbook, and the level field follows it too.
        DebugMenuDriver.Enter(harness, menu, "ScrapBook #", Text(current));
        Assert.Equal(Text(SegmentsWonBefore + 1), DebugMenuDriver.FieldText(harness, menu, "Level #"));
        DebugMenuDriver.Enter(harness, menu, "ScrapBook #", "-1");
        Assert.Equal((Text(past), Text(pastLevel)), (DebugMenuDriver.FieldText(harness, menu, "ScrapBook #"), DebugMenuDriver.FieldText(harness, menu, "Level #")));
        DebugMenuDriver.Enter(harness, menu, "Retries", "2");
        // The 4 undos from the earlier edit are still there beside the 2 retries, which shows that
        // the fallback led to the same record and that the second edit kept the first.
        Assert.Equal((2, 4), (Usage(harness, past, pastLevel).RetryUsage, Usage(harness, past, pastLevel).UndoUsage));
        Assert.Equal(0, Usage(harness, current, SegmentsWonBefore + 1).RetryUsage);
    }

    private static JObject DailySettingsWithDdaFrom(int segments)
    {
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "backend", "settings.json")));
        var daily = (JObject)settings["daily_challenge_settings"]!;
        // One value is replaced in the settings read from the test's output folder, so the rest of
        // the daily challenge section stays as the backend content has it.
        daily["dda"]!["segments_won_to_enable"] = segments;
        return daily;
    }

    private static string Text(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static LevelUsageData Usage(AppHarness harness, int scrapbook, int level) =>
        harness.InRun(() => harness.Resolve<LevelUsageJournalDailyChallenge>().GetLevelUsageData(scrapbook, level, true)!);
}
