namespace Tiles.Progression.LevelAccess;

/// <summary>A scene's level access: each meta and game scene has its own provider and popups handler.</summary>
public sealed class LevelAccessInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<MapLevelPopupsHandler>().To<MapLevelPopupsHandler>().AsSingle();
        Container.Bind<MapLevelProvider>().To<MapLevelProvider>().AsSingle();
    }
}
