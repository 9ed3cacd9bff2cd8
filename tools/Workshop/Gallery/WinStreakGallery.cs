using Engine.Scenes;
using Harness;
using Tiles.Core.Records;
using Tiles.GameEnd.WinStreak;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.WinStreak;
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Startup;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Workshop.Gallery;

/// <summary>The win streak as a player with 14 levels won meets it: its ladder, the map badge, the balloon's fall and the step after a win.</summary>
public static class WinStreakGallery
{
    /// <summary>The pictures are of the streak: the other kinds' introductions and screens stay out of them.</summary>
    private static readonly HarnessOptions WinStreakAlone = new() { LiveOpsEventKinds = new HashSet<string> { LiveOpsEventTypes.WinStreakEventTypeKey } };

    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("winstreak-intro", () => new TileGameApp(), 1, h => OnMap(h, closeLadder: false), WinStreakAlone),
        new("winstreak-ladder", () => new TileGameApp(), 1, Ladder, WinStreakAlone),
        new("winstreak-badge", () => new TileGameApp(), 1, Badge, WinStreakAlone),
        new("winstreak-fall", () => new TileGameApp(), 1, Fall, WinStreakAlone),
        new("winstreak-step", () => new TileGameApp(), 1, Step, WinStreakAlone),
    ];

    private static WinStreakFacade Facade(AppHarness h) =>
        h.InRun(() => (WinStreakFacade)((TileGameApp)h.App).Container.Resolve<ILiveOpsEventFacadeProvider>().Get(LiveOpsEventTypes.WinStreakEventTypeKey)!);

    /// <summary>Home with 14 levels won: the event introductions come; the streak's ladder stays open, or is closed and the streak set.</summary>
    private static void OnMap(AppHarness h, bool closeLadder, int streak = 0, int claimed = 0)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        AidsGallery.FinishFirstGameTutorial(h);
        h.Back();
        var settings = h.WaitFor<SettingsScreen>();
        h.InRun(() =>
        {
            var records = ((TileGameApp)h.App).Container.Resolve<IRecords>();
            for (var n = records.MaxLevelNumberWon + 1; n <= 14; n++)
                records.AddRecord(n, true);
            records.LastLevelUnlockShown = 15;
            records.LastLevelChapterCompleteShown = 14;
            records.MaxLevelNumberRewarded = 14;
            return 0;
        });
        h.Click(h.InRun(() => settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton")));
        h.WaitFor<HomeScreen>(maxFrames: 900);
        for (var frames = 0; frames < 60 * 30; frames++)
        {
            var message = (Behaviour?)h.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>()
                ?? h.Find<Tiles.DailyChallenges.Messages.DailyChallengeReminderScreen>();
            if (message is not null)
            {
                h.StepSeconds(1);
                h.Click(CloseOf(h, message.GameObject));
                h.StepSeconds(1);
            }
            if (h.Find<LiveOpsEventIntroOverlayScreen>() is { } intro)
            {
                h.StepSeconds(1);
                h.Click(CloseOf(h, intro.GameObject));
                h.StepSeconds(1);
            }
            if (h.Find<WinStreakScreen>() is { } ladder)
            {
                h.StepSeconds(1.5);
                if (!closeLadder)
                    return;
                h.Click(CloseOf(h, ladder.GameObject));
                h.StepSeconds(1);
                break;
            }
            h.Step();
        }
        var facade = Facade(h);
        h.InRun(() =>
        {
            facade.Cheats.SetCurrentWinStreak(streak);
            facade.WinStreakRewards!.MaxWinStreakClaimed = claimed;
            return 0;
        });
        h.StepSeconds(2);
    }

    private static void Ladder(AppHarness h)
    {
        OnMap(h, closeLadder: true, streak: 4, claimed: 4);
        var facade = Facade(h);
        h.InRun(() => facade.ShowProgressionScreen());
        h.StepSeconds(1.5);
    }

    /// <summary>The streak of 4 on the map: the home screen's own badge for it.</summary>
    private static void Badge(AppHarness h)
    {
        OnMap(h, closeLadder: true, streak: 4, claimed: 4);
        h.WaitFor<Tiles.LiveOpsEvents.Map.LiveOpsEventSagaMapBadge>(maxFrames: 60 * 10);
        h.StepSeconds(1.5);
    }

    /// <summary>The streak of 4 given up: the balloon halfway down its fall.</summary>
    private static void Fall(AppHarness h)
    {
        OnMap(h, closeLadder: true, streak: 4, claimed: 4);
        h.InRun(() => ((TileGameApp)h.App).Container.Resolve<NavigationContainer>().SceneNavigation?.Push<WinStreakScreenForGameEndFlow, LiveOpsEventIntent>(
            new WinStreakScreenIntent { Id = LiveOpsEventTypes.WinStreakEventTypeKey, EventTypeKey = LiveOpsEventTypes.WinStreakEventTypeKey, DoBalloonMoveAnimation = true }, true));
        h.StepSeconds(2.2);
    }

    /// <summary>The small step after the fourth win: the streak and the wins still needed for the next chest.</summary>
    private static void Step(AppHarness h)
    {
        OnMap(h, closeLadder: true, streak: 3, claimed: 3);
        var screen = h.InRun(() => ((TileGameApp)h.App).Container.Resolve<NavigationContainer>().SceneNavigation?
            .Push<WinStreakGameEndFlowScreen, Tiles.GameEnd.LiveOps.LiveOpsGameEndFlowScreenIntent>(
                new Tiles.GameEnd.LiveOps.LiveOpsGameEndFlowScreenIntent { EventTypeKey = LiveOpsEventTypes.WinStreakEventTypeKey, LevelNumber = 18 }, true));
        h.Step(2);
        h.InRun(() =>
        {
            // Outside a level there is no step presenter; the picture writes what it would.
            if (screen?.CurrentStreakText is { } current)
                current.Text = "4";
            if (screen?.NextRewardInText is { } next)
            {
                ScreenText.Param(next, "Param0", "1");
                ScreenText.Term(next, WinStreakGameEndFlowScreen.NextRewardTerm);
            }
            return 0;
        });
        h.StepSeconds(1.2);
    }

    private static GameObject CloseOf(AppHarness h, GameObject screen) =>
        h.InRun(() => AppHarness.Descendants(screen).First(o => o.Name == "Close Button" && o.ActiveInHierarchy));
}
