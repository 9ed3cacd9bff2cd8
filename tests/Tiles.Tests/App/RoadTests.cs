using Harness;
using Tiles.App.Config;
using Tiles.App.Startup;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.TileViews;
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

    private static GameModel Model(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<GameModel>();

    /// <summary>Taps free tiles a triple at a time until the board is empty.</summary>
    internal static void Win(AppHarness harness)
    {
        for (var taps = 0; taps < 400; taps++)
        {
            var done = InRun(harness, () => Model(harness).Game is not { } g || g.IsFinished);
            if (done)
                break;
            var view = InRun(harness, () => NextTap(harness));
            if (view is null)
            {
                harness.Step();
                continue;
            }
            harness.Click(InRun(harness, () =>
            {
                var screen = Engine.Drawing.Camera.Main!.WorldToScreenPoint(view.Transform.Position);
                return new System.Numerics.Vector2(screen.X, screen.Y);
            }));
            harness.Step(3);
        }
        harness.Until(() => InRun(harness, () => Model(harness).Game?.State == GameStates.Victory), "the level to be won", 600);
    }

    /// <summary>A free tile whose icon completes or grows what the hand holds, else one of the most plentiful icon.</summary>
    private static TileViewClassic? NextTap(AppHarness harness)
    {
        var presenter = FindPresenter();
        if (presenter is null || Model(harness).Game is not { } game || game.Hand.IsFull)
            return null;
        var tappable = presenter.TileViews.Values.OfType<TileViewClassic>().Where(v => v.IsInteractable()).ToList();
        if (tappable.Count == 0)
            return null;
        var hand = game.Hand.Tiles.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        var free = tappable.GroupBy(v => v.Tile!.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        return tappable.OrderByDescending(v => hand.GetValueOrDefault(v.Tile!.TileIcon) + free.GetValueOrDefault(v.Tile!.TileIcon) >= 3 ? 100 + hand.GetValueOrDefault(v.Tile!.TileIcon) : free.GetValueOrDefault(v.Tile!.TileIcon))
            .First();
    }

    private static TileGamePresenter? FindPresenter() =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene") is { } scene
            ? scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).FirstOrDefault(c => c is not null)?.Container?.Resolve<TileGamePresenter>()
            : null;

    /// <summary>The active object of that name, once it is there and takes taps.</summary>
    internal static Engine.Scenes.GameObject Named(AppHarness harness, string name)
    {
        Engine.Scenes.GameObject? found = null;
        harness.Until(() => (found = InRun(harness, () => Engine.Scenes.SceneManager.ForCurrentRun.AllScenes()
            .SelectMany(s => s.RootObjects).SelectMany(Descendants)
            .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()))) is not null,
            "the " + name, 600);
        harness.Step(30);
        return found!;
    }

    private static IEnumerable<Engine.Scenes.GameObject> Descendants(Engine.Scenes.GameObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children)
        {
            foreach (var d in Descendants(child.GameObject))
                yield return d;
        }
    }

    internal static T InRun<T>(AppHarness harness, Func<T> read)
    {
        using (harness.Runtime.Enter())
            return read();
    }
}
