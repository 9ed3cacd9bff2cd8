using Engine.Hosting;
using Engine.Injection;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.RemoteConfig;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;
using Tiles.Chapters;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.Stopwatches;
using Tiles.Economy.Items;
using Tiles.Economy.Journal;
using Tiles.Experiments;
using Tiles.Progression;
using Tiles.Progression.Records;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Tests.Progression;

/// <summary>
/// The platform and the progression services as the app composes them, with no screen: what the level supply needs
/// to run against the local backend on a real data folder.
/// </summary>
public sealed class LevelSupplyApp : IApp
{
    public Container Container { get; private set; } = null!;

    public ITileGameChapterLevelManager Manager => Container.Resolve<ITileGameChapterLevelManager>();

    public TileGameChapterLevelManagerHelper Helper => Container.Resolve<TileGameChapterLevelManagerHelper>();

    public Records Records => Container.Resolve<Records>();

    /// <summary>What the app's composition gives the progression, then the progression itself.</summary>
    public static void Compose(Container container)
    {
        container.Bind<GameServerClient>().FromMethod(_ => SDKCore.GameServer);
        container.Bind<IFileDownloader>().FromMethod<IFileDownloader>(_ => FileDownloader.Instance);
        container.Bind<IRemoteConfig>().FromMethod<IRemoteConfig>(_ => SDKCore.RemoteConfig);
        container.Bind<SimpleStorage>().FromMethod(_ => SimpleStorage.Instance);
        container.Bind<SDKStats>().FromMethod(_ => SDKCore.Stats);
        container.Bind<AppEvents>().To<AppEvents>().AsSingle();
        container.Bind<IStopwatchesContainer>().To<StopwatchesContainerMock>().AsSingle();
        container.Bind<GameModel, IGameModel>().To<GameModel>().AsSingle();
        // The app-wide icon set and special pictures that the game types draw with: none needed without a board.
        container.Bind<Tiles.BoardView.Icons.TileIconsProviderWithAbTest>()
            .FromMethod(_ => new Tiles.BoardView.Icons.TileIconsProviderWithAbTest(() => Task.FromResult(new Tiles.Assets.TileIconsContainer([])))).AsSingle();
        container.BindInstance(new Tiles.Aids.Boosters.TileTransformBoosterIconData());
        container.BindInstance(new Tiles.Core.MagicMatch.MagicMatchTileIconData());
        container.Bind<Tiles.App.Platform.IApplicationStats>().To<Tiles.App.Platform.TileStats>().AsSingle();
        container.BindInstance(Analytics.RecordedAnalytics.Create().Analytics);
        container.Bind<ClientSideExperimentAnalytics>().To<ClientSideExperimentAnalytics>().AsSingle();
        container.Bind<ClientExperimentVariantSelector>().To<ClientExperimentVariantSelector>().AsSingle();
        container.Install(new ProgressionInstaller());
        container.Bind<Tiles.DailyChallenges.Assets.IDailyChallengeAssetProvider>().To<Tiles.DailyChallenges.Assets.MockDailyChallengeAssetProvider>().AsSingle();
        // The daily game type asks the bundles for its background; without scrapbooks none is on the device.
        container.Bind<Tiles.App.Platform.IAssetBundleManager>().FromMethod<Tiles.App.Platform.IAssetBundleManager>(_ =>
            new Tiles.App.Platform.TileAssetBundleManager(SDK.AssetBundles!)).AsSingle();
        container.Bind<Tiles.AssetBundles.AssetBundleObjectProvider>().AsSingle();
        // The level supply alone has no scrapbooks.
        container.Bind<Tiles.DailyChallenges.IDailyChallengeModel, Tiles.Core.GameTypes.IDailyChallengeScrapbooks>().To<Tiles.DailyChallenges.NoDailyChallengeModel>().AsSingle();
        container.Bind<Lazy<Tiles.DailyChallenges.IDailyChallengeModel>>().FromMethod(x =>
            new Lazy<Tiles.DailyChallenges.IDailyChallengeModel>(() => x.Resolve<Tiles.DailyChallenges.IDailyChallengeModel>())).AsSingle();
        container.Bind<Tiles.GameEnd.Finish.IDailyChallengeWinRecorder, Tiles.GameEnd.Finish.IDailyChallengeResultPresenter, Tiles.BoardView.Icons.IDailyChallengeTileIconsSource>().To<NoDailyWins>().AsSingle();
        container.Bind<RewardJournal>().To<RewardJournal>().AsSingle();
        container.Install(new TilesInventoryInstaller());
        container.Bind<Tiles.Aids.Revive.ConsecutiveRevivesController>().To<Tiles.Aids.Revive.ConsecutiveRevivesController>().AsSingle();
    }

    public void Start(EngineHost host)
    {
        SDK.Init();
        Container = ProjectContext.Of(host.Runtime);
        Compose(Container);
        Container.Start();
        // The app decides the variant as it starts, before any level is asked for.
        Container.Resolve<ClientExperimentVariantSelector>().Init();
    }

    public void Stop() { }
}

/// <summary>Without scrapbooks a daily win records nothing.</summary>
public sealed class NoDailyWins : Tiles.GameEnd.Finish.IDailyChallengeWinRecorder, Tiles.GameEnd.Finish.IDailyChallengeResultPresenter, Tiles.BoardView.Icons.IDailyChallengeTileIconsSource
{
    public string? CurrentTileIconsBundleKey => null;

    public Tiles.BoardView.Icons.TileIconsAsset? LoadTileIcons(string bundleId, string assetName) => null;

    public int RecordWin(int playedSegment) => -1;

    public void ShowResult(Tiles.Core.Game.GameCompletionResult result, string? levelType, string reviveType)
    {
    }
}
