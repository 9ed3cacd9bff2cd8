using Tiles.UI.Navigation;

namespace Tiles.Aids.Tutorial;

/// <summary>The board scene's first-game tutorial, the after-deal step of order 0.</summary>
public sealed class TutorialsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<TutorialBoardConfigurator>().To<TutorialBoardConfigurator>().AsSingle();
        c.Bind<Tutorial2Services>().To<Tutorial2Services>().AsSingle();
        c.Bind<IOverlayFlow, Tutorial2>().To<Tutorial2>().AsSingle().WithArguments(GameOverlayFlowsInstaller.Tutorial2Order).NonLazy();
    }
}
