using Engine.Injection;

namespace Tiles.Interim;

/// <summary>
/// The "nothing available" forms the progression needs from features still to come: the end-of-level background
/// and the daily challenges. Install it after the progression's own installer.
/// </summary>
public sealed class ProgressionStandInsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<BackgroundGameEndFlowPresenter>().To<BackgroundGameEndFlowPresenter>().AsSingle();
        c.Bind<IDailyChallengeModel>().To<NoDailyChallengeModel>().AsSingle();
    }
}
