using Tiles.App.Network;

namespace Tiles.Debug.Editor;

/// <summary>
/// The editor configuration and what is taken from it. A built app has none, so nothing is bound and the services
/// that ask for them, optionally, receive none.
/// </summary>
public sealed class EditorConfigInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (EditorConfig.Load() is not { } config)
            return;
        c.Bind<EditorConfig>().FromInstance(config);
        if (config.EditorNetworkStateConfig is { } networkStateConfig)
            c.Bind<EditorNetworkStateConfig>().FromInstance(networkStateConfig);
        if (config.BuiltInLevelConfigs is { } levelConfigs)
            c.Bind<BuiltInLevelConfigs>().FromInstance(levelConfigs);
    }
}
