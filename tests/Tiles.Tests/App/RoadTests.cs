using Harness;
using Tiles.App.Startup;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Splash;

namespace Tiles.Tests.App;

/// <summary>The app as a new player meets it: the splash, level 1, a win, level 2, home, and a restart that keeps it.</summary>
public sealed class RoadTests
{
    [Fact]
    public void A_new_player_goes_from_the_splash_into_level_one_and_on_to_level_two_and_keeps_it()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-road-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                harness.WaitFor<SplashScreen>();
                Services.PrivacyConsent.Accept(harness);
                harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
                harness.Until(() => harness.Find<SplashScreen>() is null, "the splash to go", 120);
                Assert.Equal(1, harness.LevelNumber);

                // The guided first game is won without coins for the win: the win screen offers the next level.
                var before = harness.Coins;
                Journey.IntoLevelTwo(harness);
                Assert.Equal(before, harness.Coins);
                Assert.Empty(harness.Game!.Hand.Tiles.ToList());
                Assert.True(harness.ItemCount("powerup_undo") == 2,
                    "the tutorial gives one undo more than it makes the player use");

                // The back key opens the settings inside a level, as the gear does.
                harness.WaitFor<GameScreen>();
                // The gear waits for the steps after the deal.
                harness.Until(() => !SettingsBlocked(harness), "the settings button to be free", 600);
                harness.Back();
                harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
                harness.Click(Named(harness, "HomeButton"));
                harness.WaitFor<HomeScreen>(maxFrames: 600);
            }

            using var again = AppHarness.Boot(() => new TileGameApp(), folder);
            var home = again.WaitFor<HomeScreen>(maxFrames: 60 * 10);
            again.Until(() => again.VisibleTexts().Any(t => t.Contains('2', StringComparison.Ordinal)), "the play button to name level 2", 120);
            Assert.NotNull(home);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_program_starts_the_game_with_its_splash_whose_look_is_up_before_the_app_starts()
    {
        using var harness = AppHarness.Boot(options: new HarnessOptions { ShowLaunchCover = true });
        Assert.NotNull(harness.Find<LaunchCover>());
        Assert.Contains("Tile Game", harness.VisibleTexts());
        harness.WaitFor<SplashScreen>();
        // Once the splash has opened over it, the cover goes, so it never shows once the splash closes.
        harness.Until(() => harness.Find<LaunchCover>() is null, "the launch cover to go", 60);
        Assert.NotNull(harness.Find<SplashScreen>());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
    }

    private static bool SettingsBlocked(AppHarness harness) =>
        harness.Blocks.NavigationButtonBlocks.GetNavigationButtonBlock(Tiles.UI.Blocks.NavigationButtonType.Settings)!.IsBlocked;

    private static Engine.Scenes.GameObject Named(AppHarness harness, string name) => Journey.Named(harness, name);
}
