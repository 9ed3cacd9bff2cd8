/*
 * Plays the win streak through the real end-of-level flow, with WinStreakJourney doing the taps
 * and noting in SeenScreens which streak screens appeared. The first test is one long story whose
 * steps build on each other: the streak and the highest streak claimed carry over from win to loss
 * to the second climb. The second test starts from a streak set by cheat and looks only at how
 * giving up is shown. Each case keeps its app data in its own temporary folder, which is deleted
 * after the harness is disposed.
 */
using Tiles.Core.Items;
using Tiles.GameEnd.LevelResult;
using Tiles.GameEnd.LiveOpsConfirmation;
using Tiles.LiveOpsEvents.Kinds.WinStreak;
using Tiles.Screens.Home;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.WinStreak;

/// <summary>
/// A player with 14 levels won climbs the streak of the local server's event (steps 3, 5 and 10) by winning new
/// levels, loses at 4, leaves, and climbs again.
/// </summary>
public sealed class WinStreakJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets an empty folder and no stored streak
    /// from another.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("tilegame-winstreak-").FullName;

    [Fact]
    public void Three_wins_pay_the_first_chest_a_loss_at_four_breaks_it_and_climbing_back_to_three_pays_nothing()
    {
        var harness = WinStreakJourney.OnTheMap(Path.Combine(root, "app"));
        try
        {
            // Announced before play begins, so that this logged error does not count as a failure.
            harness.ExpectError("It's not possible to move tile to hand when hand is full");
            Journey.PressPlayAtHome(harness);
            WinStreakJourney.Ready(harness);
            Assert.True(harness.InRun(() => WinStreakJourney.Facade(harness).EventProgress.IsWinStreakActive), "a new level counts for the streak");

            var first = WinStreakJourney.WinToButtons(harness);
            Assert.Equal(1, WinStreakJourney.Streak(harness));
            Assert.True(first.Step && !first.Ladder, "a win short of a step shows the small step screen only");
            // The first chest stands at 3, and one win leaves 2 to go.
            Assert.Equal("Wins to the next chest: 2", first.NextRewardText);
            WinStreakJourney.PlayNext(harness);
            WinStreakJourney.WinToButtons(harness);
            Assert.Equal(2, WinStreakJourney.Streak(harness));

            WinStreakJourney.PlayNext(harness);
            // Read after the level has started and before it is won, so the difference is what
            // this win paid.
            var undo = harness.ItemCount(InventoryItemIds.PowerUpUndo);
            var third = WinStreakJourney.WinToButtons(harness);
            Assert.True(third.Ladder && third.Chest && !third.Deflating, "reaching step 3 climbs the ladder and shows its chest");
            Assert.Equal(3, WinStreakJourney.Streak(harness));
            Assert.Equal(3, harness.InRun(() => WinStreakJourney.Facade(harness).WinStreakRewards!.MaxWinStreakClaimed));
            // At least one more, not exactly one: the check leaves room for an undo from another
            // source in the same win.
            Assert.True(harness.ItemCount(InventoryItemIds.PowerUpUndo) >= undo + 1, "the first chest's undo was paid");

            WinStreakJourney.PlayNext(harness);
            var fourth = WinStreakJourney.WinToButtons(harness);
            Assert.Equal(4, WinStreakJourney.Streak(harness));
            // The next chest stands at 5, so 4 wins leave 1.
            Assert.Equal("Wins to the next chest: 1", fourth.NextRewardText);

            // Level 19 is lost: the warning before giving up the streak, then the balloon falls for four seconds.
            WinStreakJourney.PlayNext(harness);
            Journey.Lose(harness);
            harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1200);
            harness.StepSeconds(1);
            harness.Click(Journey.Named(harness, "HomeButton"));
            harness.WaitFor<LiveOpsEventConfirmationScreen>(maxFrames: 600);
            harness.StepSeconds(1);
            // Closing the warning is the giving up: the streak is lost from here, not from the
            // failed level alone.
            harness.Click(Journey.Named(harness, "CloseButton"));
            var fall = new WinStreakJourney.SeenScreens();
            for (var frames = 0; frames < 60 * 30 && harness.Find<HomeScreen>() is null; frames++)
            {
                // Looks once before each step, so the ladder's frame count is a true measure of
                // how long it stood.
                fall.Look(harness);
                WinStreakJourney.CloseAd(harness);
                harness.Step();
            }
            Assert.True(fall.Ladder && fall.Deflating, "giving up shows the balloon deflating");
            // Frames times the length of a frame gives seconds; at 60 frames a second, 240 frames
            // are the lower limit of 4.0.
            Assert.InRange(fall.LadderFrames * harness.Options.FrameSeconds, 4.0, 5.0);
            harness.WaitFor<HomeScreen>(maxFrames: 600);
            Journey.WaitForMapSettled(harness);
            Assert.Equal(0, WinStreakJourney.Streak(harness));
            // The broken streak moves the stored cycle number to 1, and the last check of this
            // test relies on it staying there.
            Assert.Equal(1, harness.StoredInt(WinStreakEventProgress.PrefsKeyWinStreakCycleNumber));
            // The highest streak claimed follows each win, not only the paying ones: it was 3
            // after the chest and is 4 after the fourth win. The loss does not reset it, which is
            // what keeps step 3 from paying twice.
            Assert.Equal(4, harness.StoredInt("max_win_streak_claimed"));

            // Back to three: the chest of step 3 was paid in this event and is not paid again.
            Journey.PressPlayAtHome(harness);
            WinStreakJourney.Ready(harness);
            WinStreakJourney.WinToButtons(harness);
            WinStreakJourney.PlayNext(harness);
            WinStreakJourney.WinToButtons(harness);
            WinStreakJourney.PlayNext(harness);
            var again = WinStreakJourney.WinToButtons(harness);
            Assert.Equal(3, WinStreakJourney.Streak(harness));
            // The streak is 3 again but below the stored 4, so the win shows the small step screen
            // alone.
            Assert.True(again.Step && !again.Ladder && !again.Chest, "step 3 reached again shows no ladder and no chest");
            Assert.Equal("Wins to the next chest: 2", again.NextRewardText);
            Assert.Equal(4, harness.StoredInt("max_win_streak_claimed"));

            // A level left before any move keeps the streak.
            WinStreakJourney.PlayNext(harness);
            Journey.WaitForSettingsFree(harness);
            Journey.GoHome(harness);
            Assert.Equal(3, WinStreakJourney.Streak(harness));
            // Still 1: leaving without a move starts no new cycle.
            Assert.Equal(1, harness.StoredInt(WinStreakEventProgress.PrefsKeyWinStreakCycleNumber));
        }
        finally
        {
            harness.Dispose();
        }
    }

    /// <summary>
    /// Level express at stake too, so the warning lists its badge (the streak has none); giving up, by the button or
    /// the back key, still shows the streak's balloon falling before the streak is gone.
    /// </summary>
    [Theory]
    [InlineData("HomeButton", "back")]
    [InlineData("ReplayButton", "CloseButton")]
    public void Giving_up_after_a_loss_beside_another_event_at_stake_shows_the_streak_falling_first(string leave, string giveUp)
    {
        var harness = WinStreakJourney.OnTheMap(Path.Combine(root, "app"), kinds: new HashSet<string> { "win_streak", "level_express" });
        try
        {
            harness.ExpectError("It's not possible to move tile to hand when hand is full");
            // A streak of 2 gives the player something to lose without playing two levels first.
            harness.Do(() => WinStreakJourney.Facade(harness).Cheats.SetCurrentWinStreak(2));
            Journey.PressPlayAtHome(harness);
            WinStreakJourney.Ready(harness);
            Journey.Lose(harness);
            // An ad may come before the lose screen and has to be closed for the flow to go on, so
            // this waits by hand. The one-frame wait after the loop then fails if the screen never
            // came.
            for (var frames = 0; frames < 1200 && harness.Find<LevelResultGameEndFlowLoseScreen>() is null; frames++)
            {
                WinStreakJourney.CloseAd(harness);
                harness.Step();
            }
            harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1);
            harness.StepSeconds(1);
            harness.Click(Journey.Named(harness, leave));
            var warning = harness.WaitFor<LiveOpsEventConfirmationScreen>(maxFrames: 600);
            harness.StepSeconds(1);
            // The badge kinds are copied out while the warning stands, since the next tap closes
            // it; they are compared further down.
            var badges = harness.InRun(() => warning.Badges.Select(b => b.Intent!.EventType).ToList());
            if (giveUp == "back")
                harness.Back();
            else
                harness.Click(Journey.Named(harness, giveUp));
            var fall = new WinStreakJourney.SeenScreens();
            // A replay stays in the game scene: eight seconds hold the ladder's four.
            for (var frames = 0; frames < 60 * 30 && harness.Find<HomeScreen>() is null && !(leave == "ReplayButton" && frames > 60 * 8); frames++)
            {
                fall.Look(harness);
                WinStreakJourney.CloseAd(harness);
                harness.Step();
            }
            Assert.Equal(["level_express"], badges);
            Assert.True(fall.Ladder && fall.Deflating, "giving up shows the balloon deflating");
            // Gives the flow time to finish after the balloon's fall before the streak is read as
            // gone.
            harness.StepSeconds(2);
            Assert.Equal(0, WinStreakJourney.Streak(harness));
        }
        finally
        {
            harness.Dispose();
        }
    }

    /// <summary>
    /// xUnit calls this after each case. The test's own finally has disposed the harness by then,
    /// so the app no longer works in the folder being deleted.
    /// </summary>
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
