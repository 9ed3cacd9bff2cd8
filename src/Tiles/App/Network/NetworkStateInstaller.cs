/*
 * Binds one shared EngineNetworkStateProvider, so EditorNetworkStateConfig has no effect through
 * this binding.
 */
namespace Tiles.App.Network;

public sealed class NetworkStateInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<INetworkStateProvider>().To<EngineNetworkStateProvider>().AsSingle();
}
