using Engine.Injection;
using Engine.Scenes;

namespace Tiles.Sound;

/// <summary>The game scene's sound: the six effect players under the scene's sound object, the game's sounds and the music's intensity.</summary>
public sealed class GameSceneSoundInstaller(Transform parent) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<SoundEffectPlayersContainer>().FromMethod(k =>
            k.InstantiateTemplate(root => SoundEffectPlayersContainer.Build(root), parent).GetComponent<SoundEffectPlayersContainer>()!).AsSingle();
        c.Bind<GameSounds, IInitializable, ITickable, IDisposable>().To<GameSounds>().AsSingle().NonLazy();
        c.Bind<TileGameMusic, IDisposable>().To<TileGameMusic>().AsSingle().NonLazy();
    }
}
