using Harness;
using Tiles.App.Config;
using Tiles.App.Startup;
using Tiles.Core.Game;
using Tiles.Economy.Items;
using Tiles.GameEnd.Coins;
using Tiles.GameEnd.CoinsForWins;
using Tiles.GameEnd.LevelResult;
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
                harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
                harness.Until(() => harness.Find<SplashScreen>() is null, "the splash to go", 120);
                Assert.Equal(1, InRun(harness, () => Model(harness).LevelNumber));

                Win(harness);
                // The coins of the win fly into the bar, the celebration plays, then the win screen offers the next level.
                harness.WaitFor<CoinsForWinsScreen>(maxFrames: 600);
                var before = InRun(harness, () => Inventory(harness).GetItemCount(InventoryItemIds.Coins));
                var reward = InRun(harness, () => (int)TileGameConfig.CoinsForWinsConfig.Schema![0].RewardAfterWin![0].Quantity);
                harness.WaitFor<FlyingCoin>(maxFrames: 60 * 10);
                harness.WaitFor<LevelResultGameEndFlowWinScreen>(s => s is not LevelResultGameEndFlowWinWithButtonsScreen, maxFrames: 1200);
                harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 1200);
                Assert.Equal(before + reward, InRun(harness, () => Inventory(harness).GetItemCount(InventoryItemIds.Coins)));
                harness.Click(Named(harness, "NextButton"));
                Services.PrivacyConsent.Accept(harness);
                harness.Until(() => InRun(harness, () => Model(harness).LevelNumber == 2 && Model(harness).Game is { IsActive: true }), "level 2 to start", 600);

                // The back key opens the settings inside a level, as the gear does.
                harness.WaitFor<GameScreen>(s => s.SettingsButton is { Interactable: true });
                harness.StepSeconds(1);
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
    public void The_program_starts_the_game_with_its_splash()
    {
        using var harness = AppHarness.Boot();
        harness.WaitFor<SplashScreen>();
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
    }

    private static IInventory Inventory(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<IInventory>();

    private static GameModel Model(AppHarness harness) => Journey.Model(harness);

    private static void Win(AppHarness harness) => Journey.Win(harness);

    private static Engine.Scenes.GameObject Named(AppHarness harness, string name) => Journey.Named(harness, name);

    private static T InRun<T>(AppHarness harness, Func<T> read) => Journey.InRun(harness, read);
}
