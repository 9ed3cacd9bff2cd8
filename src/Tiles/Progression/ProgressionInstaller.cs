using Tiles.Chapters;
using Tiles.Core.Difficulty;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.Progression.Difficulty;
using Tiles.Progression.GameTypes;
using Tiles.Progression.Saga;
using Tiles.Progression.Stats;
using Tiles.Progression.Usage;

namespace Tiles.Progression;

/// <summary>
/// The app-wide level supply, records, flows, usage journals and difficulty adjustment. The app's composition binds
/// each group at its own step; a composition without the app installs them all at once. What lies outside comes
/// from the composition: the game server, file downloader, settings storage, remote config, app stats, the app
/// events and the game model, and the experiment's variant selector, which must start after the level-pack driver.
/// </summary>
public sealed class ProgressionInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        BindRecordsAndLevels(c);
        BindLevelManagers(c);
        BindGameTypeFlows(c);
        BindGameplayHistory(c);
        c.Install(new DifficultyAdjustmentInstallerGame());
        c.Bind<DdaHelper>().To<DdaHelper>().AsSingle();
        c.Bind<DdaBasedOnUsageState>().To<DdaBasedOnUsageState>().AsSingle();
        c.Bind<DdaCheats>().To<DdaCheats>().AsSingle();
        c.Bind<GameStatsProvider, IInitializable, IDisposable>().To<GameStatsProvider>().AsSingle();
    }

    public static void BindRecordsAndLevels(Container c) =>
        c.Bind<Records.Records, IRecords>().To<Records.Records>().AsSingle();

    public static void BindLevelManagers(Container c)
    {
        c.Bind<ITileGameChapterLevelManager>().To<TileGameChapterLevelManager>().AsSingle();
        // Made before the variant selector starts, so it hears the selector's one "loaded".
        c.Bind<TileGameChapterLevelManagerHelper>().To<TileGameChapterLevelManagerHelper>().AsSingle().NonLazy();
    }

    /// <summary>The provider, then one helper per flow, each made in its own child container, in the order sequential, random, daily challenge.</summary>
    public static void BindGameTypeFlows(Container c)
    {
        c.Bind<GameTypeFlowHelperProvider>().To<GameTypeFlowHelperProvider>().AsSingle();
        c.Bind<SagaLevelNumberProvider>().To<SagaLevelNumberProvider>().AsSingle();
        c.Bind<SagaRandomLevelNumberProvider>().To<SagaRandomLevelNumberProvider>().AsSingle();
        c.Bind<GameTypeFlowHelper>().FromSubContainer(InstallGameTypeFlowHelperSaga).AsCached();
        c.Bind<GameTypeFlowHelper>().FromSubContainer(InstallGameTypeFlowHelperSagaRandom).AsCached();
        c.Bind<GameTypeFlowHelper>().FromSubContainer(InstallGameTypeFlowHelperDcCurrent).AsCached();
    }

    private static void InstallGameTypeFlowHelperSaga(Container sub)
    {
        sub.Bind<IFlowAdPlacements>().To<SagaAdPlacements>().AsSingle();
        sub.Bind<ILevelNumberProvider>().FromMethod<ILevelNumberProvider>(x => x.Resolve<SagaLevelNumberProvider>()).AsSingle();
        BindFlowHelper(sub, GameTypeFlow.SagaSequential);
    }

    private static void InstallGameTypeFlowHelperSagaRandom(Container sub)
    {
        sub.Bind<IFlowAdPlacements>().To<SagaRandomAdPlacements>().AsSingle();
        sub.Bind<ILevelNumberProvider>().FromMethod<ILevelNumberProvider>(x => x.Resolve<SagaRandomLevelNumberProvider>()).AsSingle();
        BindFlowHelper(sub, GameTypeFlow.SagaRandom);
    }

    /// <summary>The daily challenge's flow has no level number provider.</summary>
    private static void InstallGameTypeFlowHelperDcCurrent(Container sub)
    {
        sub.Bind<IFlowAdPlacements>().To<DcCurrentAdPlacements>().AsSingle();
        BindFlowHelper(sub, GameTypeFlow.DcCurrentScrapbook);
    }

    private static void BindFlowHelper(Container sub, string flowId) =>
        sub.Bind<GameTypeFlowHelper>().FromMethod(x => new GameTypeFlowHelper(flowId, x.TryResolve<ILevelNumberProvider>())
        {
            AdPlacements = x.Resolve<IFlowAdPlacements>(),
        }).AsSingle();

    /// <summary>Consumers of the journal list get them in this order: daily challenge, sequential, random.</summary>
    public static void BindGameplayHistory(Container c)
    {
        c.Bind<ILevelUsageJournal, ILevelUsageDailyChallengeJournal, LevelUsageJournalDailyChallenge>().To<LevelUsageJournalDailyChallenge>().AsSingle();
        c.Bind<ILevelUsageJournal, LevelUsageJournal>().To<LevelUsageJournal>().AsSingle();
        c.Bind<ILevelUsageJournal>().To<LevelUsageJournalRandom>().AsSingle();
        c.Bind<ILevelUsageJournalProvider>().To<LevelUsageJournalProvider>().AsSingle();
        c.Bind<ILevelUsageLogger>().To<LevelUsageLogger>().AsSingle();
    }
}
