using Engine.Injection;

namespace Tiles.Interim;

/// <summary>
/// The "nothing available" forms the progression needs from features still to come: the
/// inventory, the revive counter, and the daily challenges. Install it after the progression's own installer.
/// </summary>
public sealed class ProgressionStandInsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IAbilityShop>().To<NoAbilityShop>().AsSingle();
        c.Bind<IDailyChallengeModel>().To<NoDailyChallengeModel>().AsSingle();
        c.Bind<IDailyChallengeAssetProvider>().To<NoDailyChallengeAssetProvider>().AsSingle();
    }
}
