using Tiles.UI.Navigation;

namespace Tiles.Aids.Mechanics;

/// <summary>The board scene's mechanic tutorials (linked tiles), the after-deal step of order 1.</summary>
public sealed class GameMechanicsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IGameMechanicTutorial>().To<GameMechanicConnectedTilesTutorial>().AsSingle();
        c.Bind<IOverlayFlow, GameMechanicTutorials>().To<GameMechanicTutorials>().AsSingle().WithArguments(GameOverlayFlowsInstaller.GameMechanicTutorialsOrder);
    }
}
