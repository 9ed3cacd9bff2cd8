using Quorvex.Sound;

namespace Tiles.Sound;

/// <summary>The game's sound manager: the library's, with the master volume that ads turn down.</summary>
public sealed class TileGameSoundManager : SoundManager
{
    public string MasterVolumeMixerParam { get; set; } = "MasterVolume";

    /// <summary>The game plays through the engine's mixer, so its switches and the ads' master volume reach what is heard.</summary>
    protected override void Awake()
    {
        AudioMixer ??= Engine.Audio.AudioSystem.Current.DefaultMixer;
        base.Awake();
    }

    /// <summary>The master volume in dB; 0 when the mixer does not answer.</summary>
    public float MasterVolume
    {
        get => AudioMixer is { } mixer && mixer.GetFloat(MasterVolumeMixerParam, out var db) ? db : 0f;
        set => AudioMixer?.SetFloat(MasterVolumeMixerParam, value);
    }

    public void TurnMasterVolumeOff() => MasterVolume = OffVolumeDb;

    /// <summary>Removes the override, so the mixer's own value applies again.</summary>
    public void ResetMasterVolume() => AudioMixer?.ClearFloat(MasterVolumeMixerParam);
}
