using Engine.Assets;
using Engine.Audio;
using Quorvex.Sound;
using Tiles.Assets;

namespace Tiles.Sound;

/// <summary>
/// The game's sound and music containers over content/Audio, and the mix that keeps an hour of play pleasant:
/// taps are soft, never wait and vary a little in pitch so a thousand of them never sound alike; a match sits above
/// them, and a new match fades the last one out rather than piling on it; power-ups and the revive stand out once; the music sits well under
/// the effects and swells in slowly.
/// </summary>
public static class GameSoundContent
{
    public const string TapsGroup = "Taps";
    public const string MatchesGroup = "Matches";
    public const string MomentsGroup = "Moments";

    /// <summary>Group volumes in dB under the effects bus.</summary>
    public static IReadOnlyDictionary<string, float> EffectGroupVolumes { get; } = new Dictionary<string, float>
    {
        [TapsGroup] = -7f,
        [MatchesGroup] = -3f,
        [MomentsGroup] = -2f,
    };

    /// <summary>The music bus: the stems together stay under the effects.</summary>
    public const float MusicVolumeDb = -11f;

    public static SoundContainer CreateSoundContainer(ResourceStore store, AudioSystem audio)
    {
        var groups = EffectGroups(audio);
        SoundEffect Effect(string id, string group, float pitch, string priorityGroup = "", int priority = 0,
            SoundEffect.Behaviour behaviour = SoundEffect.Behaviour.Overlap) => new(id)
            {
                AudioClip = store.Load<AudioClip>(SoundFiles.EffectPath(id)) ?? throw new FileNotFoundException(SoundFiles.EffectPath(id)),
                MixerGroup = groups[group],
                PitchVariation = pitch,
                GroupId = priorityGroup,
                PriorityInGroup = priority,
                BehaviourOnPriorityCollision = behaviour,
            };
        return new SoundContainer()
            .Add(TileSoundEffectIds.TileTapped, Effect(TileSoundEffectIds.TileTapped, TapsGroup, 0.06f))
            .Add(TileSoundEffectIds.TileMatched, Effect(TileSoundEffectIds.TileMatched, MatchesGroup, 0.03f, "matches", 0, SoundEffect.Behaviour.Interrupt))
            .Add(TileSoundEffectIds.Revive, Effect(TileSoundEffectIds.Revive, MomentsGroup, 0f))
            .Add(TileSoundEffectIds.Undo, Effect(TileSoundEffectIds.Undo, MomentsGroup, 0.02f))
            .Add(TileSoundEffectIds.MagicMatch, Effect(TileSoundEffectIds.MagicMatch, MomentsGroup, 0f))
            .Add(TileSoundEffectIds.Shuffle, Effect(TileSoundEffectIds.Shuffle, MomentsGroup, 0.02f))
            .Add(TileSoundEffectIds.Coins, Effect(TileSoundEffectIds.Coins, MomentsGroup, 0.04f))
            .Add(TileSoundEffectIds.ShopOpen, Effect(TileSoundEffectIds.ShopOpen, MomentsGroup, 0f))
            .Add(TileSoundEffectIds.ShopClose, Effect(TileSoundEffectIds.ShopClose, MomentsGroup, 0f))
            // The result screens play these by id, so they must be in the set like the board's own effects.
            .Add(SoundFiles.LevelWon, Effect(SoundFiles.LevelWon, MomentsGroup, 0f))
            .Add(SoundFiles.LevelLost, Effect(SoundFiles.LevelLost, MomentsGroup, 0f));
    }

    public static MusicContainer CreateMusicContainer(ResourceStore store, AudioSystem audio)
    {
        audio.Music.VolumeDb = MusicVolumeDb;
        var container = new MusicContainer { FadeInDurationInSeconds = 6f, FadeOutDurationInSeconds = 3f };
        foreach (var stem in SoundFiles.StemTypes)
            container.Add(stem, [.. SoundFiles.StemPaths(stem).Select(path => store.Load<AudioClip>(path) ?? throw new FileNotFoundException(path))]);
        return container;
    }

    /// <summary>The effect groups under the effects bus, made once per mixer.</summary>
    public static IReadOnlyDictionary<string, AudioMixerGroup> EffectGroups(AudioSystem audio)
    {
        var mixer = audio.DefaultMixer;
        var groups = new Dictionary<string, AudioMixerGroup>();
        foreach (var (name, volume) in EffectGroupVolumes)
        {
            var group = audio.Effects.Children.FirstOrDefault(g => g.Name == name) ?? mixer.AddGroup(name, audio.Effects);
            group.VolumeDb = volume;
            groups[name] = group;
        }
        return groups;
    }
}
