/*
 * Opens the testers' tools in the running app and leaves each one at the moment to be drawn. Most
 * entries start with InDebugMode, which reaches the first game and then switches debug on through
 * a local config override; Menu, Push, Storm and Overlays build on it. LiveOps needs the map
 * instead, so it gets there through LiveOpsEventsGallery and sets the same override itself. In
 * both paths the override comes before the tool is opened.
 */
using Engine.Tasks;
using Engine.Templates;
using Harness;
using Quorvex.Platform.Sdk;
using Tiles.BoardView.Destruction;
using Tiles.Debug.Cheats;
using Tiles.Debug.Menu;
using Tiles.Debug.Overlays;
using Tiles.Debug.Play;
using Tiles.Debug.TestScenes;
using Tiles.Screens.Game;
using Tiles.Startup;
using Tiles.UI.Navigation;

namespace Workshop.Gallery;

/// <summary>The testers' tools over the running first game, with the game server in debug mode.</summary>
public static class DebugGallery
{
    /// <summary>
    /// The text given to Menu goes to ChangeTab as it stands, so it has to match the menu's own tab
    /// name.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("debug-menu-general", () => new TileGameApp(), 1, h => Menu(h, "General")),
        new("debug-menu-game-flow", () => new TileGameApp(), 1, h => Menu(h, "Game Flow")),
        new("debug-menu-popups", () => new TileGameApp(), 1, h => Menu(h, "Popups")),
        new("debug-menu-shop", () => new TileGameApp(), 1, h => Menu(h, "Shop")),
        new("debug-menu-edit-dda", () => new TileGameApp(), 1, h => Menu(h, "Edit DDA")),
        new("debug-menu-dda", () => new TileGameApp(), 1, h => Menu(h, "DDA")),
        new("debug-menu-liveops", () => new TileGameApp(), 1, LiveOps),
        new("debug-menu-ad", () => new TileGameApp(), 1, h => Menu(h, "Ad")),
        new("debug-menu-level", () => new TileGameApp(), 1, h => Menu(h, "Level")),
        new("debug-menu-datetime", () => new TileGameApp(), 1, h => Menu(h, "DateTime")),
        new("debug-play-seed", () => new TileGameApp(), 1, h => Push<DebugPlayScreen>(h)),
        new("debug-play-info", () => new TileGameApp(), 1, h => Push<DebugPlayInfoScreen>(h)),
        new("debug-cheat-overlays", () => new TileGameApp(), 1, Overlays),
        new("debug-test-storm", () => new TileGameApp(), 1, Storm),
    ];

    /// <summary>
    /// Leaves the first game on screen with debug on; callers can then find the GameScreen and what
    /// belongs to it.
    /// </summary>
    private static void InDebugMode(AppHarness h)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        h.StepSeconds(3);
        h.Do(() => SDKCore.RemoteConfig.SetLocalOverrides("""{"debug":{"enabled":true}}"""));
    }

    private static void Menu(AppHarness h, string tab)
    {
        InDebugMode(h);
        // InRun hands back the pushed screen, so the tab change after the pause acts on that same
        // instance.
        var menu = h.InRun(() => h.Resolve<NavigationContainer>().SceneNavigation!.Push<DebugInfoScreen>(true));
        h.StepSeconds(1.5);
        h.Do(() => menu.ListView!.ChangeTab(tab));
        h.StepSeconds(0.5);
    }

    /// <summary>On the map with level express open, as a player meets it: the tab lists the running events' rows.</summary>
    private static void LiveOps(AppHarness h)
    {
        // Badge stands in for InDebugMode here, which would stop at the first game.
        LiveOpsEventsGallery.Badge(h);
        h.Do(() => SDKCore.RemoteConfig.SetLocalOverrides("""{"debug":{"enabled":true}}"""));
        var menu = h.InRun(() => h.Resolve<NavigationContainer>().SceneNavigation!.Push<DebugInfoScreen>(true));
        h.StepSeconds(1.5);
        h.Do(() => menu.ListView!.ChangeTab("LiveOps"));
        h.StepSeconds(0.5);
    }

    /// <summary>
    /// The constraint admits just the screens that take an empty intent, since no intent is passed
    /// to the push.
    /// </summary>
    private static void Push<TScreen>(AppHarness h) where TScreen : Quorvex.UI.Screens.UIScreen<Quorvex.UI.Screens.EmptyIntent>
    {
        InDebugMode(h);
        h.Do(() => h.Resolve<NavigationContainer>().SceneNavigation!.Push<TScreen>(true));
        h.StepSeconds(1.5);
    }

    /// <summary>The storm bench over the first game: lightning on a random dozen of its tiles, caught mid-strike.</summary>
    private static void Storm(AppHarness h)
    {
        InDebugMode(h);
        h.Do(() =>
        {
            // The bench is a component on a new object of its own; it borrows the running game's
            // destruction controller, so the game has to be there first.
            var bench = new Engine.Scenes.GameObject("Storm bench").AddComponent<CloudDemo>();
            bench.Controller = h.Find<DestructionBoosterController>();
            bench.FindRandomTiles();
            // The strike is started and left running, because the frames it plays over are stepped
            // after this block; Forget takes the message for a failure.
            bench.Trigger().Forget("The storm bench failed");
        });
        // This pause picks the moment of the strike that is drawn: longer shows a later stage.
        h.StepSeconds(1.2);
    }

    /// <summary>The game screen's cheat buttons and win rate, the log console opened, and the frame-rate graph.</summary>
    private static void Overlays(AppHarness h)
    {
        InDebugMode(h);
        h.Do(() =>
        {
            var screen = h.Find<GameScreen>()!;
            var cheats = h.Resolve<Cheats>();
            // Set before UpdateOverlays is called below, so that the win rate is already switched
            // on when the overlays refresh.
            cheats.DdaCheats.EnableGameScreenTrueWinRate.Value = true;
            var overlays = Template.Registry.Instantiate<GameCheatOverlays>(GameCheatOverlaysTemplate.Key, screen.Transform);
            overlays.Cheats = cheats;
            overlays.UpdateOverlays();
            // The cheat buttons hang on the game screen's transform, while the console and the
            // graph share this separate debug canvas.
            var canvas = DebugOverlayCanvas.Get();
            var console = Template.Registry.Instantiate<LogConsole>(DebugOverlayTemplates.ConsoleKey, canvas.Transform);
            // A toggle, so a second call would undo the first.
            console.ToggleBody();
            Engine.Logging.Log.Info("[Gallery] The log console shows the last lines of the log");
            Engine.Logging.Log.Warning("[Gallery] A warning line");
            Template.Registry.Instantiate(DebugOverlayTemplates.FpsGraphKey, canvas.Transform);
        });
        h.StepSeconds(1.5);
    }
}
