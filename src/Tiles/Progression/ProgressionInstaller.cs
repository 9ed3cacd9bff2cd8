using Engine.Injection;
using Tiles.Ads.Placements;
using Tiles.Progression.Chapters;
using Tiles.Progression.Difficulty;
using Tiles.Progression.GameTypes;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Records;
using Tiles.Progression.Saga;
using Tiles.Progression.Stats;
using Tiles.Progression.Usage;

namespace Tiles.Progression;

/// <summary>
/// The app-wide level supply, records, flows, usage journals and difficulty adjustment. The app's composition
/// provides what lies outside: the game server, file downloader, settings storage, remote config, app stats, the app
/// events and the game model, and the experiment's variant selector, which must start after the level-pack driver.
/// </summary>
public sealed class ProgressionInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<Records.Records, IRecords>().To<Records.Records>().AsSingle();
        c.Bind<ITileGameChapterLevelManager>().To<TileGameChapterLevelManager>().AsSingle();
        // Made before the variant selector starts, so it hears the selector's one "loaded".
        c.Bind<TileGameChapterLevelManagerHelper>().To<TileGameChapterLevelManagerHelper>().AsSingle().NonLazy();

        c.Bind<SagaLevelNumberProvider>().To<SagaLevelNumberProvider>().AsSingle();
        c.Bind<SagaRandomLevelNumberProvider>().To<SagaRandomLevelNumberProvider>().AsSingle();
        c.Bind<GameTypeFlowHelper>().FromMethod(x => new GameTypeFlowHelper(GameTypeFlow.SagaSequential, x.Resolve<SagaLevelNumberProvider>())
        {
            AdPlacements = new SagaAdPlacements(),
        }).AsCached();
        c.Bind<GameTypeFlowHelper>().FromMethod(x => new GameTypeFlowHelper(GameTypeFlow.SagaRandom, x.Resolve<SagaRandomLevelNumberProvider>())
        {
            AdPlacements = new SagaRandomAdPlacements(),
        }).AsCached();
        c.Bind<GameTypeFlowHelper>().FromMethod(_ => new GameTypeFlowHelper(GameTypeFlow.DcCurrentScrapbook) { AdPlacements = new DcCurrentAdPlacements() }).AsCached();
        c.Bind<GameTypeFlowHelperProvider>().To<GameTypeFlowHelperProvider>().AsSingle();

        // Consumers of the journal list get them in this order: daily challenge, sequential, random.
        c.Bind<ILevelUsageJournal, ILevelUsageDailyChallengeJournal, LevelUsageJournalDailyChallenge>().To<LevelUsageJournalDailyChallenge>().AsSingle();
        c.Bind<ILevelUsageJournal, LevelUsageJournal>().To<LevelUsageJournal>().AsSingle();
        c.Bind<ILevelUsageJournal>().To<LevelUsageJournalRandom>().AsSingle();
        c.Bind<ILevelUsageJournalProvider>().To<LevelUsageJournalProvider>().AsSingle();
        c.Bind<ILevelUsageLogger>().To<LevelUsageLogger>().AsSingle();

        c.Bind<DdaBasedOnUsageState>().To<DdaBasedOnUsageState>().AsSingle();
        c.Bind<DdaHelper>().To<DdaHelper>().AsSingle();
        c.Bind<LevelLayoutTileCountAdjuster>().To<LevelLayoutTileCountAdjuster>().AsSingle();
        c.Bind<UsageDdaStrategySagaMap>().To<UsageDdaStrategySagaMap>().AsSingle();
        c.Bind<UsageDdaStrategyDailyChallenge>().To<UsageDdaStrategyDailyChallenge>().AsSingle();
        c.Bind<IDdaStrategy>().To<DdaStrategiesProxy>().AsSingle();
        c.Bind<IDifficultyAdjustment>().To<DifficultyAdjustment>().AsSingle();
        c.Bind<DdaCheats>().To<DdaCheats>().AsSingle();

        c.Bind<GameStatsProvider, IInitializable, IDisposable>().To<GameStatsProvider>().AsSingle();
    }
}
