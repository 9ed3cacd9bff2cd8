/*
 * Walks the whole app from the map into today's daily level and, for the result pictures, opens
 * the result screen on top of that level. InDailyLevel goes home, to the scrapbook, into the level
 * and on to the dealt board; each step waits for the screen or state the next one needs. Result
 * runs that walk first and then pushes its screen. Two containers are in play: Resolve reads the
 * app's, while Scene reads the one belonging to "GameScene", which has to be loaded first.
 */
using Engine.Injection;
using Engine.Scenes;
using Harness;
using Tiles.App.Clock;
using Tiles.Core.Game;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Result;
using Tiles.DailyChallenges.Screen;
using Tiles.Startup;
using Tiles.UI.Navigation;

namespace Workshop.Gallery;

/// <summary>
/// A daily level as the scrapbook's bundles dress it (their background and tile icons), and its result screen in its
/// four states: won, lost, lost with a revive on offer, and out of time.
/// </summary>
public static class DailyChallengeResultGallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("dc-level", () => new TileGameApp(), 1, h => InDailyLevel(h)),
        new("dc-result-win", () => new TileGameApp(), 1, h => Result(h, GameCompletionResult.Victory, 0.9)),
        new("dc-result-loss", () => new TileGameApp(), 1, h => Result(h, GameCompletionResult.Loss, 1.2)),
        new("dc-result-revive", () => new TileGameApp(), 1, h => Result(h, GameCompletionResult.LossRevivable, 1.2)),
        new("dc-result-timer", () => new TileGameApp(), 1, h => Result(h, GameCompletionResult.LossTimerExpired, 1.2)),
    ];

    /// <summary>Today's free segment of the served scrapbook, dealt.</summary>
    private static void InDailyLevel(AppHarness h)
    {
        ShellGallery.Home(h);
        // Each poll calls UpdateCurrentScrapbook itself, so the wait drives the model as well as
        // reading it, and any status but WaitingForAssets ends it.
        h.Until(() => Resolve<IDailyChallengeModel>(h).UpdateCurrentScrapbook() != DailyChallengeStatus.WaitingForAssets, "the scrapbook bundles", 60 * 20);
        h.Do(() =>
        {
            var model = Resolve<IDailyChallengeModel>(h);
            // The unlocking time is set back from the app's own clock, and the update after it
            // lets the model take it in before the scrapbook opens.
            model.UnlockingTime = Resolve<IDateTimeProvider>(h).CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
            Resolve<NavigationContainer>(h).SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true);
        });
        h.WaitFor<ScrapbookScreen>();
        h.StepSeconds(1.5);
        h.Do(() => h.Find<ScrapbookScreen>()!.OnPlayChallengeClicked());
        h.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 20);
        h.Until(() => Dealt(h) || h.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is not null, "the deal or the booster offer", 60 * 20);
        // No deal yet means the wait above ended on the booster offer, which has to be played
        // through first. A board already dealt skips this and passes the next wait at once.
        if (!Dealt(h))
        {
            h.WaitFor<Tiles.Aids.Boosters.Popups.PopupSelectBooster>(maxFrames: 900);
            h.Click(ShellGallery.Named(h, "PlayButton"));
        }
        h.Until(() => Dealt(h), "the deal", 60 * 20);
        h.StepSeconds(2);
    }

    /// <summary>
    /// The outcome is pushed, not played: LossRevivable, for example, gives no return to the map
    /// and "item_revive", while Victory and Loss fall to the default arm.
    /// </summary>
    private static void Result(AppHarness h, GameCompletionResult result, double seconds)
    {
        InDailyLevel(h);
        h.Do(() => Scene(h).Resolve<NavigationContainer>().SceneNavigation!.Push<DailyChallengeResultScreen, DailyChallengeResultIntent>(new DailyChallengeResultIntent
        {
            CompletionResult = result,
            ShouldReturnToMap = result == GameCompletionResult.Victory,
            ReviveType = result switch
            {
                GameCompletionResult.LossRevivable => "item_revive",
                GameCompletionResult.LossTimerExpired => "item_level_timer_revive",
                _ => string.Empty,
            },
        }, true));
        h.WaitFor<DailyChallengeResultScreen>(maxFrames: 600);
        h.StepSeconds(seconds);
    }

    /// <summary>
    /// Can be polled before the level loads: a missing scene or game gives null, which fails the
    /// pattern and reads as not dealt.
    /// </summary>
    private static bool Dealt(AppHarness h) => h.InRun(() => Scene(h)?.Resolve<IGameModel>().Game is { IsFinished: false, Board.IsEmpty: false });

    /// <summary>
    /// Gives null, despite the null-forgiving mark, while the scene or its context is missing;
    /// Dealt relies on that, and Result calls it after the deal.
    /// </summary>
    private static Container Scene(AppHarness h) =>
        SceneManager.ForCurrentRun.Find("GameScene")?.RootObjects.Select(r => r.GetComponent<SceneContext>()).FirstOrDefault(c => c is not null)?.Container!;

    private static T Resolve<T>(AppHarness h) => ((TileGameApp)h.App).Container.Resolve<T>();
}
