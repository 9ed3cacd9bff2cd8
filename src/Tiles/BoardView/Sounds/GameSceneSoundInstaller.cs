using Tiles.Sound;

namespace Tiles.BoardView.Sounds;

/// <summary>The game scene's sound: the game's sounds over the app's effect players, and the music's intensity.</summary>
public sealed class GameSceneSoundInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<GameSounds, IInitializable, ITickable, IDisposable>().To<GameSounds>().AsSingle().NonLazy();
        c.Bind<TileGameMusic, IDisposable>().To<TileGameMusic>().AsSingle().NonLazy();
    }
}
