namespace Tiles.Haptics;

/// <summary>The game's haptics in the app-wide container; they need the app's start statistics.</summary>
public sealed class GameHapticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<HapticConfigSource>().To<HapticConfigSource>().AsSingle();
        Container.Bind<ITileGameHapticFeedback, IInitializable>().To<TileGameHapticFeedback>().AsSingle();
    }
}
