using Engine.Injection;

namespace Tiles.Interim;

/// <summary>
/// The "nothing available" form the progression needs from a feature still to come: the daily challenges.
/// Install it after the progression's own installer.
/// </summary>
public sealed class ProgressionStandInsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IDailyChallengeModel>().To<NoDailyChallengeModel>().AsSingle();
        c.Bind<IDailyChallengeAssetProvider>().To<NoDailyChallengeAssetProvider>().AsSingle();
    }
}
