using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>
/// The newer win screen closes by itself after a chapter's last level. A badge's screen that the player opened over it
/// meanwhile must not be what that close takes: the win screen would stay up with no buttons, a dead end.
/// </summary>
public sealed class V3WinScreenAutoCloseJourneyTests
{
    private static readonly IReadOnlySet<string> OneKind = new HashSet<string> { "level_express" };

    [Fact]
    public void A_badge_screen_open_while_the_chapter_win_closes_itself_is_closed_by_the_player_and_the_game_goes_on()
    {
        // Levels 1 to 24 won: level 25 ends the second chapter.
        using var harness = MapArrival.AtHome(24, out _, kinds: OneKind);
        var player = Journey.PlayToVictoryFromHome(harness);

        // The coins offer and the chapter's chest come first; the player goes past them.
        for (var frames = 0; frames < 60 * 60 && harness.Find<GameEndV3WinFlowScreen>() is null; frames++)
        {
            if (frames % 30 == 0)
                player.Act();
            harness.Step();
        }
        var screen = harness.WaitFor<GameEndV3WinFlowScreen>(maxFrames: 1);
        Assert.True(harness.InRun(() => screen.Intent?.ShouldAutoClose == true));
        // The player opens the event's goals, as its badge's button does, while the win screen is still opening.
        Assert.Equal(screen, harness.InRun(() => screen.Navigation!.Stack[^1]));
        harness.Do(() => harness.Resolve<ILiveOpsEventFacadeProvider>().Get("level_express")!.ShowProgressionScreen());
        harness.Until(() => screen.Navigation!.Stack[^1] != screen, "the event's screen over the win screen", 60 * 5);
        var eventScreen = harness.InRun(() => screen.Navigation!.Stack[^1]);

        // The reward flow ends under it; the win screen waits for the player instead of closing what is on top.
        harness.StepSeconds(8);
        Assert.False(harness.InRun(() => eventScreen.IsDestroyed), eventScreen.GetType().Name);
        Assert.False(harness.InRun(() => screen.IsDestroyed));

        harness.Click(Journey.Named(harness, "Close Button"));
        harness.Until(() => screen.IsDestroyed, "the win screen closing itself", 60 * 10);
        harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 30);
    }
}
