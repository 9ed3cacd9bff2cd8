using Tiles.UI.Navigation;

namespace Tiles.Aids.PowerUpTutorials;

/// <summary>The board scene's power-up tutorials, in the order undo, shuffle, magic match, run as the after-deal step of order 2.</summary>
public sealed class PowerUpTutorialsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<PowerUpTutorialHelper>().To<PowerUpTutorialHelper>().AsSingle().NonLazy();
        c.Bind<PowerUpTutorialServices>().To<PowerUpTutorialServices>().AsSingle();
        c.Bind<BoardRandomForTutorials>().To<BoardRandomForTutorials>().AsSingle();
        c.Bind<IPowerUpTutorial>().To<PowerUpTutorialUndo>().AsSingle();
        c.Bind<IPowerUpTutorial>().To<PowerUpTutorialShuffle>().AsSingle();
        c.Bind<IPowerUpTutorial>().To<PowerUpTutorialMagicMatch>().AsSingle();
        c.Bind<IOverlayFlow, PowerUpTutorials>().To<PowerUpTutorials>().AsSingle().WithArguments(GameOverlayFlowsInstaller.PowerUpTutorialsOrder);
    }
}
