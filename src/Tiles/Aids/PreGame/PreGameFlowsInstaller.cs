using Tiles.Aids.Timer;

namespace Tiles.Aids.PreGame;

/// <summary>The board scene's steps around the deal: the booster flow before the timer's intro, then the after-deal run.</summary>
public sealed class PreGameFlowsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<PreGameFlowManager>().To<PreGameFlowManager>().AsSingle();
        c.Bind<IPreGameOverlayFlow, PreGameBoosterFlow, IInitializable, IDisposable>().To<PreGameBoosterFlow>().AsSingle();
        c.Bind<IPreGameOverlayFlow>().To<PreGameLevelTimerFlow>().AsSingle();
        c.Bind<AfterDealFlow, IDisposable>().To<AfterDealFlow>().AsSingle().NonLazy();
    }
}
