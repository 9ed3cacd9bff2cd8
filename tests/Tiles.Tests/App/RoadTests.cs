using Harness;
using Tiles.Aids.Boosters.Popups;
using Tiles.Aids.Unlocks.Screen;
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
                Services.PrivacyConsent.Accept(harness);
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
                harness.Until(() => InRun(harness, () => Model(harness).LevelNumber == 2 && Model(harness).Game is { IsActive: true }), "level 2 to start", 600);

                // Before the deal the boosters are offered; both are still locked, so the player just plays.
                harness.WaitFor<PopupSelectBooster>();
                harness.Click(Named(harness, "PlayButton"));

                // Level 2 teaches the undo: the power-up flies in, the player taps the one lit tile, then the undo.
                harness.WaitFor<PowerUpUnlockScreen>();
                harness.Until(() => InRun(harness, () => FindPresenter()?.TileViews.Values.OfType<Tiles.BoardView.TileViews.TileViewClassic>().Count(v => v.IsInteractable()) == 1), "the guided tile", 600);
                var guided = InRun(harness, () => FindPresenter()!.TileViews.Values.OfType<Tiles.BoardView.TileViews.TileViewClassic>().Single(v => v.IsInteractable()));
                harness.Click(InRun(harness, () =>
                {
                    var screen = Engine.Drawing.Camera.Main!.WorldToScreenPoint(guided.Transform.Position);
                    return new System.Numerics.Vector2(screen.X, screen.Y);
                }));
                harness.Until(() => InRun(harness, () => Model(harness).Game!.Hand.Tiles.Count == 1), "the guided tile to reach the hand", 600);
                harness.Click(Named(harness, "Undo Button"));
                harness.Until(() => harness.Find<PowerUpUnlockScreen>() is null, "the unlock screen to close", 600);
                Assert.Empty(InRun(harness, () => Model(harness).Game!.Hand.Tiles.ToList()));
                Assert.True(InRun(harness, () => ((TileGameApp)harness.App).Container.Resolve<Tiles.Economy.Items.IInventory>().GetItemCount("powerup_undo")) == 2,
                    "the tutorial gives one undo more than it makes the player use");

                // The back key opens the settings inside a level, as the gear does.
                harness.WaitFor<GameScreen>(s => s.SettingsButton is { Interactable: true });
                // The gear waits for the steps after the deal.
                harness.Until(() => InRun(harness, () => !SettingsBlocked(harness)), "the settings button to be free", 600);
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
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
    }

    private static IInventory Inventory(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<IInventory>();

    private static GameModel Model(AppHarness harness) => Journey.Model(harness);

    private static void Win(AppHarness harness) => Journey.Win(harness);

    private static bool SettingsBlocked(AppHarness harness) =>
        ((TileGameApp)harness.App).Container.Resolve<Tiles.UI.Blocks.Blocks>().NavigationButtonBlocks.GetNavigationButtonBlock(Tiles.UI.Blocks.NavigationButtonType.Settings)!.IsBlocked;

    private static Tiles.BoardView.Presenter.TileGamePresenter? FindPresenter() =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene") is { } scene
            ? scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).FirstOrDefault(c => c is not null)?.Container?.Resolve<Tiles.BoardView.Presenter.TileGamePresenter>()
            : null;

    private static Engine.Scenes.GameObject Named(AppHarness harness, string name) => Journey.Named(harness, name);

    private static T InRun<T>(AppHarness harness, Func<T> read) => Journey.InRun(harness, read);
}
