using Harness;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Screen;
using Tiles.GameEnd.Finish;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>
/// The scrapbook screen over the served scrapbooks: a fresh one, one with its segment rewards counting, one with its
/// first picture whole, a past one, and the more-adventures page before any scrapbook is open to the player.
/// </summary>
public static class DailyChallengesGallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("dc-scrapbook", () => new TileGameApp(), 1, h => Scrapbook(h, 0, Page.Today)),
        new("dc-scrapbook-progress", () => new TileGameApp(), 1, h => Scrapbook(h, 2, Page.Today)),
        new("dc-scrapbook-picture-done", () => new TileGameApp(), 1, h => Scrapbook(h, 5, Page.TodayFromTop)),
        new("dc-scrapbook-past", () => new TileGameApp(), 1, h => Scrapbook(h, 0, Page.Past)),
        new("dc-scrapbook-more-adventures", () => new TileGameApp(), 1, h => Scrapbook(h, 0, Page.None)),
    ];

    private enum Page
    {
        Today,
        TodayFromTop,
        Past,
        None,
    }

    private static void Scrapbook(AppHarness h, int wins, Page page)
    {
        ShellGallery.Home(h);
        h.Until(() => h.InRun(() => Resolve<IDailyChallengeModel>(h).UpdateCurrentScrapbook() != DailyChallengeStatus.WaitingForAssets), "the scrapbook bundles", 60 * 20);
        var id = -1;
        using (h.Runtime.Enter())
        {
            var model = Resolve<IDailyChallengeModel>(h);
            if (page != Page.None)
                model.UnlockingTime = Resolve<IDateTimeProvider>(h).CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
            model.DisplayedScrapbook = model.CurrentScrapbook;
            for (var i = 0; i < wins; i++)
            {
                if (i > 0)
                    model.CurrentScrapbook?.ProgressStateData.UnlockLevel();
                Resolve<IDailyChallengeWinRecorder>(h).RecordWin(model.DisplayedScrapbook?.CurrentSegmentIndex ?? -1);
            }
            // The rewards of these wins are shown on the next visit; here the picture alone is seen.
            model.DisplayedScrapbook = null;
            model.GiveExpiredRewards();
            if (page == Page.Past)
                id = model.GetPastAndCurrentScrapbookIds()[0];
            if (page == Page.TodayFromTop && model.CurrentScrapbook is { } current)
                current.LastFocusedPictureIndex = 1;
            Resolve<Tiles.UI.Navigation.NavigationContainer>(h).SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent { ScrapbookId = id }, true);
        }
        var screen = h.WaitFor<ScrapbookScreen>();
        h.StepSeconds(4);
        if (page == Page.TodayFromTop)
        {
            // The player scrolls back up to the finished picture.
            h.Do(() => screen.PictureList!.Content!.AnchoredPosition = System.Numerics.Vector2.Zero);
            h.StepSeconds(0.5);
        }
    }

    private static T Resolve<T>(AppHarness h) => ((TileGameApp)h.App).Container.Resolve<T>();
}
