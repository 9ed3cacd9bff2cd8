using Engine.Audio;

namespace Tiles.Sound;

/// <summary>
/// The app-wide sound: the persistent music object, the game's six effect players and the effects repository. The
/// music object has one stem per type under its track controller, in the order that rising intensity fades them in.
/// </summary>
public sealed class AppSoundInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // Made with the container, not with the first level: the music plays from the map too.
        c.Bind<TrackController>().FromMethod(k => BuildMusic(k)).AsSingle().NonLazy();
        c.Bind<SoundEffectPlayersContainer>().FromMethod(k => k.InstantiateTemplate(BuildEffectsObject, null).GetComponent<SoundEffectPlayersContainer>()!).AsSingle();
        c.Bind<ISoundEffectsRepository>().To<SoundEffectRepository>().AsSingle().NonLazy();
    }

    /// <summary>The music object: made in the persistent scene, injected, then woken, so it starts playing.</summary>
    public static TrackController BuildMusic(Container container)
    {
        var root = container.InstantiateTemplate(BuildMusicObject, null);
        return root.GetComponent<TrackController>()!;
    }

    private static void BuildEffectsObject(GameObject root)
    {
        root.Name = "Effects";
        SoundEffectPlayersContainer.Build(root);
    }

    public static void BuildMusicObject(GameObject root)
    {
        root.Name = "Music";
        root.AddComponent<TrackController>();
        foreach (var type in TrackPlayer.TrackTypes)
        {
            var stem = new GameObject(type);
            stem.Transform.SetParent(root.Transform, worldPositionStays: false);
            var player = stem.AddComponent<TrackPlayer>();
            player.TrackType = type;
            var source = stem.AddComponent<AudioSource>();
            source.OutputAudioMixerGroup = AudioSystem.Current.Music;
            player.AudioSource = source;
        }
    }
}
