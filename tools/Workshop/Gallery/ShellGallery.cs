/*
 * Walks a new player's app through its basic screens by clicking the same buttons a player would,
 * and lets other galleries start from the places it reaches. The routes build on one another: Game
 * accepts the consent and waits out the splash, Settings goes on from Game, and Home goes on from
 * Settings, so a change in an early step affects the later ones. Popups that need special progress
 * are pushed onto the navigation from home instead. PlayToTheEnd plays level 1 by repeatedly
 * asking NextTap for a tile and clicking it.
 */
using Engine.Scenes;
using Harness;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;
using Tiles.Progression.LevelSupply;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Language;
using Tiles.Screens.Settings;
using Tiles.Screens.Splash;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The shell's screens as a new player reaches them in the running game.</summary>
public static class ShellGallery
{
    /// <summary>
    /// The scenarios are independent: each entry creates its own app and walks the whole route
    /// again, so none relies on what another has left behind.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("shell-splash", () => new TileGameApp(), 1, Splash),
        new("shell-game", () => new TileGameApp(), 1, Game),
        new("shell-settings", () => new TileGameApp(), 1, Settings),
        new("shell-home", () => new TileGameApp(), 1, Home),
        new("shell-language", () => new TileGameApp(), 1, Language),
        new("shell-level-won", () => new TileGameApp(), 1, LevelWon),
        new("shell-all-levels-done", () => new TileGameApp(), 1, h => OnHome<SagaMapCompleteScreen>(h)),
        new("shell-levels-downloading", () => new TileGameApp(), 1, h => OnHome<LevelDownloadingScreen>(h)),
        new("shell-incompatible-level", () => new TileGameApp(), 1, h => OnHome<IncompatibleLevelScreen>(h)),
        new("shell-settings-home", () => new TileGameApp(), 1, SettingsAtHome),
        new("shell-invite", () => new TileGameApp(), 1, Invite),
        new("shell-main-tutorial", () => new TileGameApp(), 1, h => OnHome<Tiles.Aids.Tutorial.MainTutorialScreen>(h)),
        new("shell-new-tiles", () => new TileGameApp(), 1, NewTiles),
    ];

    /// <summary>A level-supply popup over the home screen, as the map's popups handler opens it.</summary>
    private static void OnHome<TScreen>(AppHarness h) where TScreen : Quorvex.UI.Screens.UIScreen<Quorvex.UI.Screens.EmptyIntent>
    {
        // Home comes first because the popup is pushed onto the navigation of the scene then
        // showing.
        Home(h);
        // Entering the runtime makes this run the current one while the navigation is resolved and
        // used. The waiting below happens after leaving it, since the harness steps the frames
        // itself.
        using (h.Runtime.Enter())
            ((TileGameApp)h.App).Container.Resolve<Tiles.UI.Navigation.NavigationContainer>().SceneNavigation!.Push<TScreen>(true);
        h.WaitFor<TScreen>();
        h.StepSeconds(1);
    }

    /// <summary>Once its fade-in is over, before start-up ends.</summary>
    private static void Splash(AppHarness h)
    {
        // The privacy popup is not accepted here, as the splash is pictured before start-up gets
        // that far.
        h.WaitFor<SplashScreen>();
        h.StepSeconds(0.5);
    }

    /// <summary>
    /// The order follows start-up: the game screen can exist while the splash still covers it, so
    /// the splash must be gone before the two seconds of settling begin.
    /// </summary>
    internal static void Game(AppHarness h)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        h.Until(() => h.Find<SplashScreen>() is null, "the splash to go", 240);
        h.StepSeconds(2);
    }

    internal static void Settings(AppHarness h)
    {
        Game(h);
        // The gear waits for the first game's guided opening.
        AidsGallery.FinishFirstGameTutorial(h);
        h.Click(Named(h, "SettingsButton"));
        h.WaitFor<SettingsScreen>();
        h.StepSeconds(1);
    }

    /// <summary>
    /// There is no direct way from the game to home here: the button sits on the settings screen,
    /// so Settings must have opened it.
    /// </summary>
    internal static void Home(AppHarness h)
    {
        Settings(h);
        h.Click(Named(h, "HomeButton"));
        h.WaitFor<HomeScreen>(maxFrames: 600);
        h.StepSeconds(2);
    }

    private static void SettingsAtHome(AppHarness h)
    {
        Home(h);
        // The home screen's gear has the same object name as the one in the game, so this click is
        // right only after Home has left the game.
        h.Click(Named(h, "SettingsButton"));
        h.WaitFor<SettingsScreen>();
        h.StepSeconds(1);
    }

    private static void Invite(AppHarness h)
    {
        SettingsAtHome(h);
        h.Click(Named(h, "InviteButton"));
        h.WaitFor<Tiles.Screens.Invite.InviteFriendsScreen>();
        h.StepSeconds(1);
    }

    /// <summary>The new tiles of the second chapter, as the map shows them when the first chapter is done.</summary>
    private static void NewTiles(AppHarness h)
    {
        Home(h);
        using (h.Runtime.Enter())
        {
            // Navigation is looked up at this point, not earlier, so that it is the one belonging
            // to the home scene reached above.
            var navigation = ((TileGameApp)h.App).Container.Resolve<Tiles.UI.Navigation.NavigationContainer>().SceneNavigation!;
            navigation.Push<Tiles.Progression.TilesUnlocked.TilesUnlockedOverlayScreen, Tiles.Progression.TilesUnlocked.TilesUnlockedOverlayIntent>(
                new Tiles.Progression.TilesUnlocked.TilesUnlockedOverlayIntent { Level = 20, IconsOffset = 6 }, true);
        }
        h.WaitFor<Tiles.Progression.TilesUnlocked.TilesUnlockedOverlayScreen>();
        h.StepSeconds(1);
    }

    /// <summary>
    /// Opens settings from home as SettingsAtHome does, but without its one-second pause, as
    /// WaitForButton already waits for the language button.
    /// </summary>
    private static void Language(AppHarness h)
    {
        Home(h);
        h.Click(Named(h, "SettingsButton"));
        h.WaitFor<SettingsScreen>();
        h.Click(Named(h, "LanguageButton"));
        h.WaitFor<LanguageScreen>();
        h.StepSeconds(1);
    }

    /// <summary>Taps free tiles, a triple at a time where it can, until the level is won.</summary>
    internal static void LevelWon(AppHarness h)
    {
        PlayToTheEnd(h);
        // The newer win screen fades its buttons in once it has opened.
        h.WaitForButton("NextButton", 60 * 20);
        h.StepSeconds(1);
    }

    /// <summary>Plays level 1 from the start until its last match.</summary>
    internal static void PlayToTheEnd(AppHarness h)
    {
        Game(h);
        // Ends when the game is finished or gone. The limit of 400 counts passes, including those
        // that merely wait a frame, and reaching it ends the loop quietly; the caller's next wait
        // is then what fails.
        for (var taps = 0; taps < 400 && !InRun(h, () => Model(h).Game is not { } g || g.IsFinished); taps++)
        {
            // Null means no tile can be tapped just now, for example while the hand is full or no
            // tile is interactable. One frame is stepped and the board is read anew.
            if (InRun(h, () => NextTap(Model(h))) is not { } view)
            {
                h.Step();
                continue;
            }
            h.Click(InRun(h, () =>
            {
                // The click goes to a point on the screen, so the tile's world position is
                // projected with the main camera, inside the run that owns it.
                var screen = Engine.Drawing.Camera.Main!.WorldToScreenPoint(view.Transform.Position);
                return new System.Numerics.Vector2(screen.X, screen.Y);
            }));
            // Three frames let the tap take effect before the hand and board are counted again.
            h.Step(3);
        }
    }

    /// <summary>
    /// The name by which other galleries ask for the running game, such as RaceGallery.Show.
    /// </summary>
    internal static void InGame(AppHarness h) => Game(h);

    private static GameModel Model(AppHarness h) => ((TileGameApp)h.App).Container.Resolve<GameModel>();

    /// <summary>
    /// Chooses the next tile, or null when there is no scene, presenter or game, no room in the
    /// hand, or nothing to tap. It reads live objects and must be called inside the run.
    /// </summary>
    private static TileViewClassic? NextTap(GameModel model)
    {
        var presenter = SceneManager.ForCurrentRun.Find("GameScene") is { } scene
            ? scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).FirstOrDefault(c => c is not null)?.Container?.Resolve<TileGamePresenter>()
            : null;
        var game = model.Game;
        if (presenter is null || game is null || game.Hand.IsFull)
            return null;
        var tappable = presenter.TileViews.Values.OfType<TileViewClassic>().Where(v => v.IsInteractable()).ToList();
        if (tappable.Count == 0)
            return null;
        // Counts per icon what is held and what can be tapped now; covered tiles are left out, so
        // the choice looks no further than the current board.
        var hand = game.Hand.Tiles.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        var free = tappable.GroupBy(v => v.Tile!.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        // Puts icons whose triple can be completed now above all others, and among those the ones
        // held most. Two held and one free score 102, none held and three free score 100; one held
        // and one free can't make three and score 1.
        int Score(TileViewClassic v)
        {
            var held = hand.GetValueOrDefault(v.Tile!.TileIcon);
            var open = free.GetValueOrDefault(v.Tile!.TileIcon);
            return held + open >= 3 ? 100 + held : open;
        }
        // The sort is stable, so equal scores keep the order of the tile views and the first of
        // them is taken. The list can't be empty here because of the check above.
        return tappable.OrderByDescending(Score).First();
    }

    /// <summary>
    /// Waits for the button instead of just looking it up, so callers can use it right after a
    /// screen change.
    /// </summary>
    internal static GameObject Named(AppHarness h, string name) => h.WaitForButton(name);

    internal static T InRun<T>(AppHarness h, Func<T> read) => h.InRun(read);
}
