using Harness;
using Tiles.Core.Records;
using Tiles.DailyChallenges.Messages;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.LiveOpsConfirmation;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>
/// The live-ops events' screens as a player meets level express: its introduction, its badge, its goal ladder and the
/// progress warning over a level.
/// </summary>
public static class LiveOpsEventsGallery
{
    /// <summary>Level express alone, so the later kinds' introductions stay out of its pictures.</summary>
    private static readonly HarnessOptions LevelExpressAlone = new() { LiveOpsEventKinds = new HashSet<string> { "level_express" } };

    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("events-intro", () => new TileGameApp(), 1, Intro, LevelExpressAlone),
        new("events-map-badge", () => new TileGameApp(), 1, Badge, LevelExpressAlone),
        new("events-ladder", () => new TileGameApp(), 1, Ladder, LevelExpressAlone),
        new("events-progress-warning", () => new TileGameApp(), 1, Warning, LevelExpressAlone),
        new("events-lose-warning", () => new TileGameApp(), 1, LoseWarning, LevelExpressAlone),
        new("events-win-v3", () => new TileGameApp(), 1, h => WonLevelFifteen(h, completeTheStop: false), LevelExpressAlone),
        new("events-win-v3-reward", () => new TileGameApp(), 1, WonStopReward, LevelExpressAlone),
        new("events-won-level", () => new TileGameApp(), 1, h => WonLevelClassic(h, 0.6), LevelExpressAlone with { ClassicWinScreen = true }),
        new("events-won-level-flying", () => new TileGameApp(), 1, h => WonLevelClassic(h, 0.4), LevelExpressAlone with { ClassicWinScreen = true }),
    ];

    /// <summary>Level 15 won with level express running: its badge on the newer win screen with its "+1", the buttons in.</summary>
    private static void WonLevelFifteen(AppHarness h, bool completeTheStop)
    {
        IntoLevelFifteen(h);
        if (completeTheStop)
            h.Do(() => LevelExpress(h).EventsManager.ClaimCollected(4));
        PlayToVictory(h);
        if (!completeTheStop)
        {
            var screen = WaitPastAds<Tiles.GameEnd.V3WinFlow.GameEndV3WinFlowScreen>(h);
            h.Until(() => screen.ButtonsCanvasGroup is { Interactable: true, Alpha: >= 1f }, "the buttons", 60 * 20);
            h.StepSeconds(0.5);
        }
    }

    /// <summary>The win that completes the first stop: its reward held up over the newer win screen, flying from the badge.</summary>
    private static void WonStopReward(AppHarness h)
    {
        WonLevelFifteen(h, completeTheStop: true);
        WaitPastAds<LiveOpsGameEndFlowRewardsScreen>(h);
        h.StepSeconds(0.3);
    }

    /// <summary>The same win on the classic win screen's event step: the level's haul flying up into the ladder's bar, then the bar filling to its stop.</summary>
    private static void WonLevelClassic(AppHarness h, double seconds)
    {
        WonLevelFifteen(h, completeTheStop: true);
        WaitPastAds<LiveOpsGameEndFlowScreen>(h);
        h.StepSeconds(seconds);
    }

    private static void PlayToVictory(AppHarness h)
    {
        var player = new Harness.Playthrough.Player(h, TextWriter.Null);
        for (var actions = 0; actions < 4000 && h.InRun(() => h.Game?.State) != Tiles.Core.Game.GameStates.Victory; actions++)
            player.Act();
    }

    /// <summary>The screen, closing the interstitial that the first win of the run may bring before it.</summary>
    private static T WaitPastAds<T>(AppHarness h) where T : class
    {
        for (var frames = 0; frames < 60 * 30; frames++)
        {
            if (h.Find<T>() is { } found)
                return found;
            if (h.Find<StandIns.Ads.SampleAdView>() is { CanClose: true } ad)
                h.Click(h.InRun(() => AppHarness.Descendants(ad.GameObject).First(o => o.Name == "Close")));
            h.Step();
        }
        return h.WaitFor<T>(maxFrames: 1);
    }

    private static Tiles.LiveOpsEvents.Facade.ILiveOpsEventFacade LevelExpress(AppHarness h) =>
        h.Resolve<Tiles.LiveOpsEvents.Facade.ILiveOpsEventFacadeProvider>().Get(Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.LevelExpressEventTypeKey)!;

    /// <summary>Thirteen levels won and the daily challenges' news closed, then a fourteenth: the next map brings the introduction.</summary>
    private static void Intro(AppHarness h)
    {
        ShellGallery.Settings(h);
        h.Do(() =>
        {
            var records = h.Resolve<IRecords>();
            for (var level = 1; level <= 13; level++)
                records.AddRecord(level, true);
        });
        h.Click(h.WaitForButton("HomeButton"));
        h.WaitFor<HomeScreen>(maxFrames: 600);
        CloseDailyNews(h);
        h.Do(() => h.Resolve<IRecords>().AddRecord(14, true));
        h.Do(() => Engine.Tasks.TaskExtensions.Forget(MetaNavigation(h).ShowMap("gallery", -1)));
        h.WaitFor<LiveOpsEventIntroOverlayScreen>(maxFrames: 60 * 30);
        h.StepSeconds(1);
    }

    /// <summary>The map with level express's badge, past its introduction.</summary>
    internal static void Badge(AppHarness h)
    {
        Intro(h);
        h.Click(AppHarness.Descendants(h.Find<LiveOpsEventIntroOverlayScreen>()!.GameObject).First(o => o.Name == "Close Button"));
        h.Until(() => h.Find<LiveOpsEventIntroOverlayScreen>() is null, "the intro to close", 60 * 5);
        CloseDailyNews(h);
        h.WaitFor<LiveOpsEventSagaMapBadge>(maxFrames: 60 * 10);
        h.StepSeconds(1);
    }

    private static void Ladder(AppHarness h)
    {
        Badge(h);
        h.Click(h.Find<LiveOpsEventSagaMapBadge>()!.GameObject);
        h.WaitFor<LiveOpsEventProgressionScreen>(maxFrames: 60 * 5);
        h.StepSeconds(1);
    }

    /// <summary>In level 15, a tile played, then home through the settings: the warning with level express's +1.</summary>
    private static void Warning(AppHarness h)
    {
        IntoLevelFifteen(h);
        h.Until(() => h.TappableTiles.Count > 0, "a tile to tap", 60 * 10);
        h.Tap(h.TappableTiles[0]);
        h.StepSeconds(1);
        h.Back();
        var settings = h.WaitFor<SettingsScreen>();
        h.Click(settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton"));
        h.WaitFor<LiveOpsEventIndependentConfirmationScreen>(maxFrames: 60 * 5);
        h.StepSeconds(1);
    }

    /// <summary>Level 15 lost with a tile played, then home from the lose screen: the warning with its revive and level express's +1.</summary>
    private static void LoseWarning(AppHarness h)
    {
        IntoLevelFifteen(h);
        h.Until(() => h.TappableTiles.Count > 0, "a tile to tap", 60 * 10);
        h.Tap(h.TappableTiles[0]);
        h.StepSeconds(1);
        h.Do(() => h.Game!.ForceLoseGame());
        WaitPastAds<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowLoseScreen>(h);
        h.StepSeconds(1);
        h.Click(h.WaitForButton("HomeButton"));
        h.WaitFor<LiveOpsEventConfirmationScreen>(s => s is not LiveOpsEventIndependentConfirmationScreen, maxFrames: 60 * 5);
        h.StepSeconds(1);
    }

    private static void IntoLevelFifteen(AppHarness h)
    {
        Badge(h);
        h.Click(h.Find<HomeScreen>()!.GameObject.Transform.Children.SelectMany(c => AppHarness.Descendants(c.GameObject)).First(o => o.Name == "PlayButton"));
        h.WaitFor<Tiles.Aids.Boosters.Popups.PopupSelectBooster>(maxFrames: 900);
        h.Click(h.WaitForButton("PlayButton"));
        h.WaitFor<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>(maxFrames: 60 * 20);
        h.Back();
        h.Until(() => h.Find<GameScreen>() is not null && h.Find<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>() is null, "level 15 to start", 60 * 20);
    }

    /// <summary>Closes the daily challenges' news and reminder as they come up over the map, for six seconds.</summary>
    internal static void CloseDailyNews(AppHarness h)
    {
        for (var frames = 0; frames < 60 * 6; frames++)
        {
            var message = h.Find<NewDailyChallengeMessageScreen>()?.GameObject ?? h.Find<DailyChallengeReminderScreen>()?.GameObject;
            if (message is not null && h.InRun(() => AppHarness.Descendants(message).FirstOrDefault(o => o.Name == "Close Button" && o.ActiveInHierarchy)) is { } close)
            {
                h.Click(close);
                h.StepSeconds(1);
            }
            h.Step();
        }
    }

    private static Tiles.Screens.Navigation.NavigationHelper MetaNavigation(AppHarness h) =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("MetaScene")!.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>())
            .First(c => c is not null)!.Container!.Resolve<Tiles.Screens.Navigation.NavigationHelper>();
}
