using Tiles.Core.Layout;

namespace Tiles.Progression.Difficulty;

/// <summary>The game's difficulty adjustment: one strategy under the contract, the proxy; the usage strategies by their classes.</summary>
public sealed class DifficultyAdjustmentInstallerGame : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IDifficultyAdjustment>().To<DifficultyAdjustment>().AsSingle();
        c.Bind<LevelLayoutTileCountAdjuster>().To<LevelLayoutTileCountAdjuster>().AsSingle();
        c.Bind<UsageDdaStrategySagaMap>().To<UsageDdaStrategySagaMap>().AsSingle();
        c.Bind<UsageDdaStrategyDailyChallenge>().To<UsageDdaStrategyDailyChallenge>().AsSingle();
        c.Bind<IDdaStrategy>().To<DdaStrategiesProxy>().AsSingle();
    }
}
