using Quorvex.Sdk;
using Tiles.App.Platform;

namespace Tiles.App.Config;

/// <summary>The game's remote config over the platform's, and the typed facade made at container start.</summary>
public sealed class TileGameConfigInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRemoteConfig>().FromInstance(new TileRemoteConfig(SDK.RemoteConfig));
        Container.Bind<TileGameConfig>().AsSingle().NonLazy();
    }
}
