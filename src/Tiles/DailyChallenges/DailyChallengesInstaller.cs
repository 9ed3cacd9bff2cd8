using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Assets;
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Scrapbooks;

namespace Tiles.DailyChallenges;

/// <summary>
/// The daily challenges' app-wide services: the scrapbooks, their bundles, the model and the rewards. The app's
/// composition binds each group at its own step, so the scrapbooks' manager and the rewards start before the map's
/// rewards; installed whole, the groups run in that same order.
/// </summary>
public sealed class DailyChallengesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        BindScrapbookEvents(c);
        c.Install(new DailyChallengeAssetBundleInstaller());
        BindRewards(c);
        BindModel(c);
    }

    /// <summary>The scrapbooks' event manager, started with the container.</summary>
    public static void BindScrapbookEvents(Container c)
    {
        c.Bind<ScrapbookEventManager, IInitializable>().To<ScrapbookEventManager>().AsSingle();
        c.Bind<Lazy<IDailyChallengeModel>>().FromMethod(x => new Lazy<IDailyChallengeModel>(() => x.Resolve<IDailyChallengeModel>())).AsSingle();
    }

    public static void BindRewards(Container c)
    {
        c.Bind<DailyChallengeRewardsFilterProvider>().To<DailyChallengeRewardsFilterProvider>().AsSingle();
        c.Bind<DailyChallengeRewards, IDailyChallengePendingRewards>().To<DailyChallengeRewards>().AsSingle();
    }

    /// <summary>The model, the scrapbooks' factory, a win's record, the board's icons and the result screen.</summary>
    public static void BindModel(Container c)
    {
        c.Bind<Scrapbook.Factory>().To<Scrapbook.Factory>().AsSingle();
        c.Bind<DailyChallengeModel, IDailyChallengeModel, IDailyChallengeScrapbooks>().To<DailyChallengeModel>().AsSingle();
        c.Bind<GameEnd.Finish.IDailyChallengeWinRecorder>().To<DailyChallengeWinRecorder>().AsSingle();
        c.Bind<BoardView.Icons.IDailyChallengeTileIconsSource, IDisposable>().To<DailyChallengeTileIconsSource>().AsSingle();
        c.Bind<GameEnd.Finish.IDailyChallengeResultPresenter>().To<Result.DailyChallengeResultPresenter>().AsSingle();
    }
}
