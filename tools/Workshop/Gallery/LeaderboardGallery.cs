/*
 * Plays the game up to the map with the leaderboard's introduction open, then sets scores or opens
 * a screen to reach the moment wanted. Each route runs AtHome and then WaitForIntro; from there it
 * stays on the introduction, opens the standings out of it, or closes it and goes on. Game state
 * is changed inside InRun, and frames are stepped between those calls so that screens can open and
 * close. The last StepSeconds of a route picks the instant at which the screen is left standing.
 */
using Harness;
using Tiles.Core.Records;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Screens.Splash;
using Tiles.Startup;
using Tiles.UI.Navigation;

namespace Workshop.Gallery;

/// <summary>The leaderboard as a player meets it: the introduction, the standings, the map badge, the level's end and both results.</summary>
public static class LeaderboardGallery
{
    /// <summary>
    /// AtHome records wins up to this level, and LevelEnd reports the one after it, 21, as the
    /// level just played.
    /// </summary>
    public const int LevelsWon = 20;

    /// <summary>
    /// The harness's app is cast to TileGameApp when services are resolved, so an entry here has to
    /// start that app.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("leaderboard-intro", () => new TileGameApp(), 1, Intro),
        new("leaderboard-standings", () => new TileGameApp(), 1, Standings),
        new("leaderboard-badge", () => new TileGameApp(), 1, Badge),
        new("leaderboard-win", () => new TileGameApp(), 1, h => Result(h, 0, 34)),
        new("leaderboard-win-third", () => new TileGameApp(), 1, h => Result(h, 2, 27)),
        new("leaderboard-lose", () => new TileGameApp(), 1, h => Result(h, 11, 9)),
        new("leaderboard-widget", () => new TileGameApp(), 1, h => LevelEnd(h, widget: true)),
        new("leaderboard-game-end", () => new TileGameApp(), 1, h => LevelEnd(h, widget: false)),
    ];

    private static void Intro(AppHarness h)
    {
        AtHome(h);
        WaitForIntro(h);
        h.StepSeconds(1);
    }

    /// <summary>
    /// The introduction stays open, because the standings are opened through it. The score of 9 is
    /// set first so that the standings already have it when they come up.
    /// </summary>
    private static void Standings(AppHarness h)
    {
        AtHome(h);
        var intro = WaitForIntro(h);
        h.InRun(() =>
        {
            Facade(h).LeaderboardMechanics.SetPlayerProgress(9);
            return 0;
        });
        h.InRun(() =>
        {
            intro.ShowProgressScreen();
            return 0;
        });
        h.WaitFor<LeaderboardProgressionTrackerScreen>(maxFrames: 600);
        h.StepSeconds(1.5);
    }

    /// <summary>
    /// The action runs later, inside MapBadge's own InRun, once the introduction has been found.
    /// </summary>
    private static void Badge(AppHarness h) => MapBadge(h, "leaderboard", () => Facade(h).LeaderboardMechanics.SetPlayerProgress(12));

    /// <summary>An event's badge on the map's rail, once the map's introductions are closed and <paramref name="prepare"/> has run.</summary>
    internal static void MapBadge(AppHarness h, string eventType, Action prepare)
    {
        AtHome(h);
        var intro = WaitForIntro(h);
        h.InRun(() =>
        {
            // Runs before the introduction closes and well before the badge is created, so the
            // badge is built on the prepared state. Whatever the event type, the route waits for
            // the leaderboard's introduction, so that event must be running too.
            prepare();
            intro.Close();
            return 0;
        });
        h.Until(() => h.Find<LeaderboardIntroScreen>() is null, "the introduction to close", 600);
        h.StepSeconds(1);
        h.InRun(() =>
        {
            // The map's badge rail, where the home screen keeps the events' badges.
            var home = h.Find<HomeScreen>()!;
            var rail = Tiles.UI.Kit.Kit.Node(home.Transform, "EventBadges");
            rail.Place(Engine.UI.Alignment.Left, new System.Numerics.Vector2(240, 280), new System.Numerics.Vector2(20, 160));
            return Resolve<Tiles.LiveOpsEvents.Templates.SagaMapBadge.LiveOpsEventSagaMapBadgeFactory>(h)
                .Create(new Tiles.LiveOpsEvents.Templates.LiveOpsEventTemplateIntent { EventType = eventType }, rail);
        });
        h.StepSeconds(1.5);
    }

    /// <summary>
    /// The result screen is opened directly with the given rank and score; the standings themselves
    /// are not changed to match.
    /// </summary>
    private static void Result(AppHarness h, int rank, int score)
    {
        AtHome(h);
        var intro = WaitForIntro(h);
        h.InRun(() =>
        {
            intro.Close();
            return 0;
        });
        h.Until(() => h.Find<LeaderboardIntroScreen>() is null, "the introduction to close", 600);
        h.StepSeconds(1);
        h.InRun(() =>
        {
            var facade = Facade(h);
            var rewards = ((LeaderboardRewards)facade.Rewards).GetRewardByRank(rank);
            // Ranks count from zero: 2 is the third place and still wins, while 11 goes to the
            // lose screen, which is given no rewards.
            if (rank < 3)
                facade.LeaderboardUiNavigator.ShowWinScreen(rewards, score, rank);
            else
                facade.LeaderboardUiNavigator.ShowLoseScreen(null, score, rank);
            return 0;
        });
        h.StepSeconds(1.25);
    }

    /// <summary>
    /// A level won that lifts the player from eighth place to fourth: the widget as it rides the list, or, with the
    /// widget switched off, the leaderboard's own screen with the point the level earned.
    /// </summary>
    private static void LevelEnd(AppHarness h, bool widget)
    {
        AtHome(h);
        var intro = WaitForIntro(h);
        h.InRun(() =>
        {
            intro.Close();
            return 0;
        });
        h.Until(() => h.Find<LeaderboardIntroScreen>() is null, "the introduction to close", 600);
        h.InRun(() =>
        {
            // The standings are arranged while the player is still on the map, before Journey
            // enters the level, so they are in place when the end screen is pushed.
            var mechanics = Facade(h).LeaderboardMechanics;
            var bots = mechanics.Participants!.Where(p => p.IsBot).ToList();
            // Three bots stay ahead of the new score; four more were ahead of the old one only.
            for (var i = 0; i < bots.Count; i++)
                bots[i].Progress = i < 3 ? 30 - (2 * i) : i < 7 ? 20 : Math.Max(0, 18 - (i / 3));
            // With the player at 20, the bots stand at 30, 28 and 26, then four at 20, then 16,
            // 16, 15 and on down by one for every three bots. The floor of zero matters only from
            // index 57, where 18 - 19 would go negative.
            mechanics.SetPlayerProgress(20);
            return 0;
        });
        // The end screen is pushed onto the scene navigation of the moment, so the level has to be
        // entered first. It is not played out: the intent below states the outcome, one point
        // collected on level 21.
        Journey(h);
        h.InRun(() =>
        {
            var navigation = Resolve<NavigationContainer>(h).SceneNavigation!;
            var intent = new LiveOpsGameEndFlowScreenIntent
            {
                EventTypeKey = "leaderboard",
                EventCollectedAmount = 1,
                LevelNumber = LevelsWon + 1,
            };
            if (widget)
                navigation.Push<LiveOpsGameEndFlowLeaderboardWidgetScreen, LiveOpsGameEndFlowScreenIntent>(intent, true);
            else
                navigation.Push<LeaderboardGameEndFlowScreen, LiveOpsGameEndFlowScreenIntent>(intent, true);
            return 0;
        });
        if (widget)
        {
            h.WaitFor<LiveOpsGameEndFlowLeaderboardWidgetScreen>(maxFrames: 600);
            // The widget gets longer than the full screen below, so that its ride up the list is
            // under way.
            h.StepSeconds(2.7);
        }
        else
        {
            h.WaitFor<LeaderboardGameEndFlowScreen>(maxFrames: 600);
            // In view, before it settles, gives the point and closes.
            h.StepSeconds(0.9);
        }
    }

    /// <summary>Into the next level from the map, where the level's end steps live.</summary>
    private static void Journey(AppHarness h)
    {
        var home = h.WaitFor<HomeScreen>(maxFrames: 600);
        h.StepSeconds(1);
        // Both the map and the booster popup have a button named PlayButton, so each is looked up
        // beneath its own screen.
        h.Click(h.InRun(() => AppHarness.Descendants(home.GameObject).First(o => o.Name == "PlayButton")));
        var boosters = h.WaitFor<Tiles.Aids.Boosters.Popups.PopupSelectBooster>(maxFrames: 60 * 20);
        h.StepSeconds(0.5);
        h.Click(h.InRun(() => AppHarness.Descendants(boosters.GameObject).First(o => o.Name == "PlayButton")));
        h.WaitFor<GameScreen>(maxFrames: 60 * 20);
        // Gives the note time to appear, since it is looked for only once below; without one the
        // journey simply ends here.
        h.StepSeconds(3);
        // The linked tiles' note, closed in any language.
        if (h.Find<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>() is { } note)
        {
            h.InRun(() =>
            {
                note.Close();
                return 0;
            });
            h.StepSeconds(1);
        }
    }

    /// <summary>A player past the first game with <see cref="LevelsWon"/> levels won, back on the map, where the leaderboard opens.</summary>
    private static void AtHome(AppHarness h)
    {
        // The order matters: privacy, splash and first-game tutorial have to be out of the way
        // before Back can bring up the settings, whose home button leads to the map.
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        h.Until(() => h.Find<SplashScreen>() is null, "the splash to go", 240);
        AidsGallery.FinishFirstGameTutorial(h);
        h.Back();
        var settings = h.WaitFor<SettingsScreen>();
        h.InRun(() =>
        {
            var records = Resolve<IRecords>(h);
            // Starts after the highest level already won, so earlier records are left alone; with
            // 1 won, it adds 2 to 20.
            for (var n = records.MaxLevelNumberWon + 1; n <= LevelsWon; n++)
                records.AddRecord(n, true);
            // These markers move along with the wins, and all of it is written before the home
            // button is clicked, so the map opens on a player who has already seen and been paid
            // for those levels.
            records.LastLevelUnlockShown = LevelsWon + 1;
            records.LastLevelChapterCompleteShown = LevelsWon;
            records.MaxLevelNumberRewarded = LevelsWon;
            return 0;
        });
        h.Click(h.InRun(() => settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton")));
        h.WaitFor<HomeScreen>(maxFrames: 600);
    }

    /// <summary>Closes what the map shows before the leaderboard (the daily message, other events' introductions), as a player would.</summary>
    private static LeaderboardIntroScreen WaitForIntro(AppHarness h)
    {
        // About forty seconds at sixty frames a second, plus the pauses after each click. The
        // leaderboard's introduction is checked first, so it is returned open and never closed
        // here.
        for (var frames = 0; frames < 60 * 40; frames++)
        {
            if (h.Find<LeaderboardIntroScreen>() is { } intro)
            {
                h.StepSeconds(0.6);
                return intro;
            }
            var other = h.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>()?.GameObject
                ?? h.Find<Tiles.DailyChallenges.Messages.DailyChallengeReminderScreen>()?.GameObject
                ?? h.Find<Tiles.LiveOpsEvents.Screens.Intro.LiveOpsEventIntroOverlayScreen>()?.GameObject
            ?? h.Find<Tiles.LiveOpsEvents.Kinds.Race.Screens.RaceIntroScreen>()?.GameObject;
            // A close button that is hidden or not yet interactable is passed over and tried again
            // on the next frame, so a message still opening is not clicked too early.
            if (other is not null && h.InRun(() => AppHarness.Descendants(other).FirstOrDefault(o => o.Name == "Close Button" && o.ActiveInHierarchy
                    && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable())) is { } close)
            {
                h.Click(close);
                h.StepSeconds(0.5);
            }
            h.Step();
        }
        // Reached only when the loop ran out; one last wait of a single frame decides the outcome.
        return h.WaitFor<LeaderboardIntroScreen>(maxFrames: 1);
    }

    private static LeaderboardFacade Facade(AppHarness h) => Resolve<LeaderboardFacade>(h);

    private static T Resolve<T>(AppHarness h) => ((TileGameApp)h.App).Container.Resolve<T>();
}
