using Engine.Injection;
using Tiles.Progression.Finish;
using Tiles.Progression.Loggers;

namespace Tiles.Progression.GameTypes;

/// <summary>A scene's two game-type bundles, each built in a sub-container of its own.</summary>
public sealed class GameTypesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<GameTypeHelper>().FromSubContainer(InstallSaga).WithLifecycle().AsCached();
        Container.Bind<GameTypeHelper>().FromSubContainer(InstallDailyChallenge).WithLifecycle().AsCached();
    }

    private static void InstallSaga(Container c)
    {
        c.Bind<IGameEventLogger, IInitializable, GameEventLoggerMap>().To<GameEventLoggerMap>().AsSingle();
        c.Bind<IGameFinishFlow, IInitializable, IDisposable>().To<GameFinishFlowMap>().AsSingle();
        c.Bind<GameTypeHelper>().FromMethod(x => new GameTypeHelper(GameType.SagaMap, x.Resolve<IGameEventLogger>(), gameFinishFlow: x.Resolve<IGameFinishFlow>())).AsSingle();
    }

    private static void InstallDailyChallenge(Container c)
    {
        c.Bind<IGameEventLogger>().To<GameEventLoggerDailyChallenge>().AsSingle();
        c.Bind<IGameFinishFlow, IInitializable, IDisposable>().To<GameFinishFlowDailyChallenge>().AsSingle();
        c.Bind<GameTypeHelper>().FromMethod(x => new GameTypeHelper(GameType.DailyChallenge, x.Resolve<IGameEventLogger>(), gameFinishFlow: x.Resolve<IGameFinishFlow>())).AsSingle();
    }
}
