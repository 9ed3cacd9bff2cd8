using Harness;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Screen;
using Tiles.GameEnd.Finish;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The scrapbook screen over the served scrapbooks: a fresh one, and one with its first picture won.</summary>
public static class DailyChallengesGallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("dc-scrapbook", () => new TileGameApp(), 1, h => Scrapbook(h, 0)),
        new("dc-scrapbook-progress", () => new TileGameApp(), 1, h => Scrapbook(h, 2)),
    ];

    private static void Scrapbook(AppHarness h, int wins)
    {
        ShellGallery.Home(h);
        h.Until(() => h.InRun(() => Resolve<IDailyChallengeModel>(h).UpdateCurrentScrapbook() != DailyChallengeStatus.WaitingForAssets), "the scrapbook bundles", 60 * 20);
        using (h.Runtime.Enter())
        {
            var model = Resolve<IDailyChallengeModel>(h);
            model.UnlockingTime = Resolve<IDateTimeProvider>(h).CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
            model.DisplayedScrapbook = model.CurrentScrapbook;
            for (var i = 0; i < wins; i++)
            {
                if (i > 0)
                    model.CurrentScrapbook?.ProgressStateData.UnlockLevel();
                Resolve<IDailyChallengeWinRecorder>(h).RecordWin();
            }
            // The rewards of these wins are shown on the next visit; here the picture alone is seen.
            model.DisplayedScrapbook = null;
            model.GiveExpiredRewards();
            Resolve<Tiles.UI.Navigation.NavigationContainer>(h).SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true);
        }
        h.WaitFor<ScrapbookScreen>();
        h.StepSeconds(2);
    }

    private static T Resolve<T>(AppHarness h) => ((TileGameApp)h.App).Container.Resolve<T>();
}
