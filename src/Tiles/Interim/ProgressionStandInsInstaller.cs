using Engine.Injection;

namespace Tiles.Interim;

/// <summary>
/// The "nothing available" form the progression needs of the daily challenges' bundles, still to come.
/// Install it after the progression's own installer.
/// </summary>
public sealed class ProgressionStandInsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IDailyChallengeAssetProvider>().To<NoDailyChallengeAssetProvider>().AsSingle();
    }
}
