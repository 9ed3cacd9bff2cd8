using Engine.Injection;

namespace Tiles.Interim;

/// <summary>
/// The "nothing available" forms the progression needs from features still to come: analytics events, the
/// inventory, the daily challenges and the client experiment. Install it after the progression's own installer.
/// </summary>
public sealed class ProgressionStandInsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<TileGameAnalytics>().To<TileGameAnalytics>().AsSingle();
        c.Bind<BackgroundGameEndFlowPresenter>().To<BackgroundGameEndFlowPresenter>().AsSingle();
        c.Bind<IDailyChallengeModel>().To<NoDailyChallengeModel>().AsSingle();
        c.Bind<ClientExperimentVariantSelector, IInitializable>().To<ClientExperimentVariantSelector>().AsSingle();
    }
}
