/*
 * Boots the app in a harness, brings it to a moment where back could strand the player, presses
 * back and checks what is still there. Each test owns its harness and disposes it at the end. Two
 * tests compare the screen found before and after repeated presses; the lesson test plays on
 * instead.
 */
using Harness;
using Harness.Playthrough;
using Tiles.Aids.Unlocks.Screen;
using Tiles.Screens.Game;
using Tiles.Screens.Home;

namespace Tiles.Tests.App;

/// <summary>The back key pressed where the random-play tool found it lost the game: the player always gets back to play.</summary>
public sealed class BackKeyJourneyTests
{
    [Fact]
    public void Escape_on_the_undo_lesson_leaves_the_lesson_to_play_through()
    {
        using var harness = Journey.NewPlayerAtFirstWin();
        harness.Click(Journey.Named(harness, "NextButton"));
        Journey.PlayPastBoosters(harness);
        harness.WaitFor<PowerUpUnlockScreen>();
        Aids.GuidedOpening.WaitForTheOneTappableTile(harness);

        harness.Back();
        harness.Step(120);
        // Back must dismiss neither the lesson nor the game beneath it, even after 120 steps.
        Assert.NotNull(harness.Find<PowerUpUnlockScreen>());
        Assert.NotNull(harness.Find<GameScreen>());

        // The player taps where the hand points and plays on.
        var player = new Player(harness, TextWriter.Null);
        // The condition itself plays: each check acts before it asks, so at least one action runs
        // even if the board already takes taps.
        harness.Until(() =>
        {
            player.Act();
            return player.BoardPlayable();
        }, "the board to take taps again", 60 * 30);
    }

    [Fact]
    public void Escape_on_the_splash_leaves_it_up_until_the_start_is_over()
    {
        using var harness = AppHarness.Boot(() => new global::Tiles.Startup.TileGameApp());
        harness.Step(10);
        var splash = harness.Find<global::Tiles.Screens.Splash.SplashScreen>();
        Assert.NotNull(splash);
        for (var press = 0; press < 3; press++)
        {
            harness.Back();
            harness.Step(20);
        }
        // Compares references, so a splash closed and replaced by a new one fails too.
        Assert.Same(splash, harness.Find<global::Tiles.Screens.Splash.SplashScreen>());
        Assert.True(splash!.GameObject.ActiveInHierarchy);
        // Proves the presses fell within the start: 10 + 3 × 20 = 70 steps must not complete it.
        Assert.False(((global::Tiles.Startup.TileGameApp)harness.App).Application.AppStartedTask.IsCompleted);
    }

    [Fact]
    public void Escape_at_home_leaves_the_home_screen_where_it_is()
    {
        using var harness = AppHarness.Boot(() => new global::Tiles.Startup.TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);

        var home = harness.Find<HomeScreen>();
        for (var press = 0; press < 3; press++)
        {
            harness.Back();
            harness.Step(30);
        }
        Assert.Same(home, harness.Find<HomeScreen>());
        // Two null lookups would pass as the same, so this read also fails the test when no home
        // screen was found.
        Assert.True(home!.GameObject.ActiveInHierarchy);
    }
}
