using Engine.Injection;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Assets;
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Scrapbooks;

namespace Tiles.DailyChallenges;

/// <summary>The daily challenges' app-wide services: the scrapbooks, the model and the rewards.</summary>
public sealed class DailyChallengesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<ScrapbookEventManager, IInitializable>().To<ScrapbookEventManager>().AsSingle();
        c.Bind<DailyChallengeAssetBundleEvents>().To<DailyChallengeAssetBundleEvents>().AsSingle();
        c.Bind<DailyChallengeAssetBundleLoader, IInitializable, IDisposable>().To<DailyChallengeAssetBundleLoader>().AsSingle();
        c.Bind<Lazy<IDailyChallengeModel>>().FromMethod(x => new Lazy<IDailyChallengeModel>(() => x.Resolve<IDailyChallengeModel>())).AsSingle();
        c.Bind<DailyChallengePictureSpritesProviderFromAssetBundle, IDisposable>().To<DailyChallengePictureSpritesProviderFromAssetBundle>().AsSingle();
        c.Bind<IDailyChallengePictureSpriteProvider>().FromMethod(x => new DailyChallengePictureSpriteCompositeProvider(
            [x.Resolve<DailyChallengePictureSpritesProviderFromAssetBundle>()])).AsSingle();
        c.Bind<Scrapbook.Factory>().To<Scrapbook.Factory>().AsSingle();
        c.Bind<DailyChallengeRewardsFilterProvider>().To<DailyChallengeRewardsFilterProvider>().AsSingle();
        c.Bind<DailyChallengeRewards>().To<DailyChallengeRewards>().AsSingle();
        c.Bind<DailyChallengeModel, IDailyChallengeModel, IDailyChallengeScrapbooks>().To<DailyChallengeModel>().AsSingle();
        c.Bind<GameEnd.Finish.IDailyChallengeWinRecorder>().To<DailyChallengeWinRecorder>().AsSingle();
        c.Bind<BoardView.Icons.IDailyChallengeTileIconsSource, IDisposable>().To<DailyChallengeTileIconsSource>().AsSingle();
        c.Bind<GameEnd.Finish.IDailyChallengeResultPresenter>().To<Result.DailyChallengeResultPresenter>().AsSingle();
    }
}
