using Harness;
using Tiles.Core.Records;
using Tiles.DailyChallenges.Messages;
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
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("events-intro", () => new TileGameApp(), 1, Intro),
        new("events-map-badge", () => new TileGameApp(), 1, Badge),
        new("events-ladder", () => new TileGameApp(), 1, Ladder),
        new("events-progress-warning", () => new TileGameApp(), 1, Warning),
    ];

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

    private static void CloseDailyNews(AppHarness h)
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
