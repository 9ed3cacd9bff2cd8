using Harness;
using Tiles.Aids.Boosters.Popups;
using Tiles.Aids.Mechanics;
using Tiles.Core.Golden;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>
/// The golden-tiles event as a player with 14 levels won meets it: its introduction on the map and a level dealt golden tiles with the counter over the board, before and after one has landed on it.
/// </summary>
public static class GoldenTilesGallery
{
    /// <summary>The level's pictures are of golden tiles: the other kinds' introductions stay off the way there.</summary>
    private static readonly HarnessOptions GoldenTilesAlone = new() { LiveOpsEventKinds = new HashSet<string> { Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.GoldenTileEventTypeKey } };

    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("golden-tiles-intro", () => new TileGameApp(), 1, Intro),
        new("golden-tiles-level", () => new TileGameApp(), 1, h => Level(h, 0), GoldenTilesAlone),
        new("golden-tiles-collected", () => new TileGameApp(), 1, h => Level(h, 1), GoldenTilesAlone),
    ];

    /// <summary>Past the first game with 14 levels won, back home, where the map introduces the events.</summary>
    private static void HomeWithFourteenWon(AppHarness h)
    {
        ShellGallery.Game(h);
        AidsGallery.FinishFirstGameTutorial(h);
        ShellGallery.InRun(h, () =>
        {
            var records = ((TileGameApp)h.App).Container.Resolve<IRecords>();
            for (var won = 1; won <= 14; won++)
                records.AddRecord(won, true);
            return 0;
        });
        h.Click(ShellGallery.Named(h, "SettingsButton"));
        h.WaitFor<SettingsScreen>();
        h.Click(ShellGallery.Named(h, "HomeButton"));
        h.WaitFor<HomeScreen>(maxFrames: 600);
    }

    private static void Intro(AppHarness h)
    {
        HomeWithFourteenWon(h);
        // The map's other messages come and go first.
        for (var frames = 0; frames < 60 * 30 && GoldenIntro(h) is null; frames++)
        {
            if (CloseOf(h) is { } close)
            {
                h.Click(close);
                h.StepSeconds(1);
            }
            h.Step();
        }
        h.Until(() => GoldenIntro(h) is not null, "the golden-tiles introduction", 1);
        h.StepSeconds(1.5);
    }

    private static void Level(AppHarness h, int collected)
    {
        HomeWithFourteenWon(h);
        CloseIntroductions(h);
        h.Click(h.InRun(() => h.Find<HomeScreen>()!.GameObject.Transform.Children.SelectMany(c => AppHarness.Descendants(c.GameObject)).First(o => o.Name == "PlayButton")));
        h.WaitFor<PopupSelectBooster>(maxFrames: 900);
        h.Click(ShellGallery.Named(h, "PlayButton"));
        var note = h.WaitFor<GameMechanicConnectedTilesTutorialScreen>(maxFrames: 900);
        h.StepSeconds(1);
        h.Click(CloseButton(h, note.GameObject)!);
        h.Until(() => h.Find<GameMechanicConnectedTilesTutorialScreen>() is null, "the linked-tiles note to close", 600);
        var counter = h.WaitFor<GoldenTileGameScreenCounter>(maxFrames: 600);
        h.StepSeconds(1);
        for (var frames = 0; frames < 600 && h.InRun(() => Mechanics(h).CollectedGoldenTilesOnLevel) < collected; frames++)
        {
            var tappable = h.TappableTiles;
            if ((tappable.FirstOrDefault(v => h.InRun(() => v.Tile!.GetBehaviour<GoldenTileBehavior>() is { IsGoldenTile: true })) ?? tappable.FirstOrDefault()) is { } view)
                h.Tap(view);
            h.Step(3);
        }
        if (collected > 0)
            h.Until(() => counter.CollectedAmount >= collected, "the golden tiles to land", 600);
        h.StepSeconds(1.2);
    }

    /// <summary>Closes what the map shows, as a player who stays there would, until its popups let its camera go.</summary>
    private static void CloseIntroductions(AppHarness h)
    {
        // One introduction follows another: the map is settled once nothing showed for a few seconds.
        for (int frames = 0, quiet = 0; frames < 60 * 60 && (quiet < 240 || h.InRun(() => h.Blocks.MapCameraBlock.IsBlocked)); frames++, quiet++)
        {
            if (CloseOf(h) is { } close)
            {
                h.Click(close);
                h.StepSeconds(1);
                quiet = 0;
            }
            h.Step();
        }
    }

    /// <summary>The close button of the introduction or daily-challenge message the map shows, if any.</summary>
    private static Engine.Scenes.GameObject? CloseOf(AppHarness h)
    {
        var message = h.Find<LiveOpsEventIntroOverlayScreen>()?.GameObject
            ?? h.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>()?.GameObject
            ?? h.Find<Tiles.DailyChallenges.Messages.DailyChallengeReminderScreen>()?.GameObject;
        return message is null ? null : CloseButton(h, message);
    }

    private static Engine.Scenes.GameObject? CloseButton(AppHarness h, Engine.Scenes.GameObject screen) =>
        h.InRun(() => AppHarness.Descendants(screen).FirstOrDefault(o => o.Name == "Close Button" && o.ActiveInHierarchy
            && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()));

    private static LiveOpsEventIntroOverlayScreen? GoldenIntro(AppHarness h) =>
        h.Find<LiveOpsEventIntroOverlayScreen>(s => s.Intent?.Id == Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.GoldenTileEventTypeKey);

    private static GoldenTilesMechanics Mechanics(AppHarness h) =>
        ((GoldenTileFacade)((TileGameApp)h.App).Container.Resolve<Tiles.LiveOpsEvents.Facade.ILiveOpsEventFacadeProvider>()
            .Get(Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.GoldenTileEventTypeKey)!).Mechanics;
}
