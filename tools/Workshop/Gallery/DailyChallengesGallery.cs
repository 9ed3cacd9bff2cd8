using Engine.Tasks;
using Harness;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Screen;
using Tiles.GameEnd.Finish;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>
/// The scrapbook screen over the served scrapbooks: a fresh one, one with its segment rewards counting, one with its
/// first picture whole, a past one, the second segment of a day waiting for its video, the more-adventures page
/// before any scrapbook is open to the player and after the past ones when none runs, and the warning shown when a
/// scrapbook's pictures cannot be fetched.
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
        new("dc-scrapbook-video-unlock", () => new TileGameApp(), 1, h => Scrapbook(h, 1, Page.Today)),
        new("dc-scrapbook-more-adventures-after-past", () => new TileGameApp(), 1, h => Scrapbook(h, 0, Page.NoneRunning)),
        new("dc-internet-required", () => new TileGameApp(), 1, InternetRequired),
    ];

    private enum Page
    {
        Today,
        TodayFromTop,
        Past,
        None,
        NoneRunning,
    }

    private static void Scrapbook(AppHarness h, int wins, Page page)
    {
        ShellGallery.Home(h);
        h.Until(() => Resolve<IDailyChallengeModel>(h).UpdateCurrentScrapbook() != DailyChallengeStatus.WaitingForAssets, "the scrapbook bundles", 60 * 20);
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
            // The server no longer serves today's scrapbook: the past one and the one counting down are left.
            if (page == Page.NoneRunning && model.CurrentScrapbook is { } running)
            {
                Resolve<Tiles.DailyChallenges.Scrapbooks.ScrapbookEventManager>(h).Events.Remove(running.Id);
                model.UpdateCurrentScrapbook();
            }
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

    /// <summary>The map with the warning a scrapbook without its pictures brings.</summary>
    private static void InternetRequired(AppHarness h)
    {
        ShellGallery.Home(h);
        h.Do(() => Resolve<Tiles.UI.Navigation.NavigationContainer>(h).SceneNavigation!
            .ShowPopup<Quorvex.UI.Screens.SimplePopup>(DailyChallengePopupTexts.InternetRequired(), false).Forget("The warning failed"));
        h.StepSeconds(1.5);
    }

    private static T Resolve<T>(AppHarness h) => ((TileGameApp)h.App).Container.Resolve<T>();
}
