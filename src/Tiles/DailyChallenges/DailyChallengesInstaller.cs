using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Assets;
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Scrapbooks;

namespace Tiles.DailyChallenges;

/// <summary>The daily challenges' app-wide services: the scrapbooks, their bundles, the model and the rewards.</summary>
public sealed class DailyChallengesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<ScrapbookEventManager, IInitializable>().To<ScrapbookEventManager>().AsSingle();
        c.Bind<Lazy<IDailyChallengeModel>>().FromMethod(x => new Lazy<IDailyChallengeModel>(() => x.Resolve<IDailyChallengeModel>())).AsSingle();
        c.Install(new DailyChallengeAssetBundleInstaller());
        c.Bind<DailyChallengeButtonsAnalytics>().To<DailyChallengeButtonsAnalytics>().AsSingle();
        c.Bind<Scrapbook.Factory>().To<Scrapbook.Factory>().AsSingle();
        c.Bind<DailyChallengeRewardsFilterProvider>().To<DailyChallengeRewardsFilterProvider>().AsSingle();
        c.Bind<DailyChallengeRewards, IDailyChallengePendingRewards>().To<DailyChallengeRewards>().AsSingle();
        c.Bind<DailyChallengeModel, IDailyChallengeModel, IDailyChallengeScrapbooks>().To<DailyChallengeModel>().AsSingle();
        c.Bind<GameEnd.Finish.IDailyChallengeWinRecorder>().To<DailyChallengeWinRecorder>().AsSingle();
        c.Bind<BoardView.Icons.IDailyChallengeTileIconsSource, IDisposable>().To<DailyChallengeTileIconsSource>().AsSingle();
        c.Bind<GameEnd.Finish.IDailyChallengeResultPresenter>().To<Result.DailyChallengeResultPresenter>().AsSingle();
    }
}
