/*
 * Wins one level with two event kinds running, then measures in harness frames how the win
 * screen's badges and buttons follow one another. Listeners on the badge animators write frame
 * numbers into two shared arrays while the test steps the game, and the loop stops once the
 * buttons begin to show. The gaps are judged only afterwards, from the recorded numbers.
 */
using Tiles.GameEnd.V3WinFlow;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>The newer win screen as the server turns it on, with two events gaining on one won level.</summary>
public sealed class V3WinScreenJourneyTests
{
    private static readonly IReadOnlySet<string> TwoKinds = new HashSet<string> { "level_express", "win_streak" };

    [Fact]
    public void Two_events_badges_enter_and_count_a_tenth_of_a_second_apart_and_the_buttons_come_after_them()
    {
        using var harness = MapArrival.AtHome(14, out var introductions, kinds: TwoKinds);
        Assert.Equal(TwoKinds.Order(), introductions.Distinct().Order());
        Journey.PlayToVictoryFromHome(harness);

        // The first interstitial of the run comes with this win.
        var screen = Leaderboard.LeaderboardJourney.WaitPastAds<GameEndV3WinFlowScreen>(harness, 60 * 40);
        var containers = harness.InRun(() => screen.BadgeContainers.Values.ToList());
        Assert.Equal(2, containers.Count);
        // Frames at which each badge walked in and showed its counter, in the order the screen made them.
        var opened = new long[2];
        var counted = new long[2];
        // Listeners must be attached before the badges move: an entry missed here leaves its slot
        // at zero, which the later check for positive frames rejects.
        harness.Do(() =>
        {
            for (var i = 0; i < containers.Count; i++)
            {
                // The handlers run after the loop has ended, when the shared i is already 2, so
                // each one captures its own copy as index.
                var k = i;
                containers[k].Animator!.StateEntered += e =>
                {
                    // Zero means not seen yet, so only the first entry into a state is kept.
                    if (e.State.IsName("Open") && opened[k] == 0)
                        opened[k] = harness.Frame;
                    if (e.State.IsName("Counter") && counted[k] == 0)
                        counted[k] = harness.Frame;
                };
            }
        });
        var buttonsAt = 0L;
        // If the buttons never show within 2400 frames, buttonsAt stays 0 and the comparison with
        // the counters fails.
        for (var frame = 0; frame < 60 * 40 && buttonsAt == 0; frame++)
        {
            if (harness.InRun(() => screen.ButtonsCanvasGroup!.Alpha) > 0)
                buttonsAt = harness.Frame;
            harness.Step();
        }

        Assert.All(opened.Concat(counted), f => Assert.True(f > 0, $"opened {string.Join(",", opened)}, counted {string.Join(",", counted)}"));
        // Converts 0.1 seconds to frames: with frames of 1/60 second it is 6, so gaps of 5 to 7
        // pass.
        var tenth = 0.1 / harness.Options.FrameSeconds;
        Assert.InRange(opened[1] - opened[0], tenth - 1, tenth + 1);
        Assert.InRange(counted[1] - counted[0], tenth - 1, tenth + 1);
        Assert.True(buttonsAt > counted[1], $"buttons at {buttonsAt}, counters at {counted[0]} and {counted[1]}");
        Assert.All(containers, c => Assert.Matches(@"^\+\d+$", harness.InRun(() => c.CounterLabel!.Text)));
        Journey.WaitForWinButtons(harness);
        harness.Click(Journey.Named(harness, "NextButton"));
        // Fourteen levels were won on arrival and level 15 was just played, so the next one is 16.
        harness.Until(() => harness.LevelNumber == 16, "the next level", 60 * 20);
    }
}
