/*
 * Carries one player through three starts: the first is killed after the opening taps in a level,
 * the second runs 600 frames, both with the backend unreachable, and the third has it back. That
 * last start must reach the home screen and open a level from its play button.
 */
using Harness;
using StandIns.Backend;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Startup;

namespace Tiles.Tests.App;

/// <summary>Starts that ran while the backend was away, and what the player finds once it is back.</summary>
public sealed class OutageJourneyTests
{
    [Fact]
    public void A_first_start_killed_during_an_outage_plays_from_home_once_the_backend_is_back()
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { ExpectedErrors = [global::Harness.Monkey.Monkey.OutageProgressionEventsError, global::Harness.Monkey.Monkey.OutageBotNamesError] });
        try
        {
            harness.Backend.SetFault(string.Empty, new BackendFault { Unreachable = true });
            Services.PrivacyConsent.Accept(harness);
            harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
            Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
            harness.Step(60);

            // A restart answers another harness, so the variable is reassigned and the finally
            // block disposes whichever one is current.
            harness = harness.KillAndRestart();
            harness.Backend.SetFault(string.Empty, new BackendFault { Unreachable = true });
            harness.Step(600);
            harness = harness.KillAndRestart();
            harness.Backend.ClearFaults();
            harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
            Journey.WaitForMapSettled(harness);
            Journey.PressPlayAtHome(harness);
            harness.WaitFor<GameScreen>(maxFrames: 600);
        }
        finally
        {
            harness.Dispose();
        }
    }
}
