using Engine.Audio;
using Engine.Loop;
using Engine.Scenes;
using Engine.Settings;
using Engine.Tasks;

namespace Quorvex.Sound;

/// <summary>
/// The app's one player of sound effects, kept in the persistent scene: a pool of sources that grows on demand, the
/// sound and music switches applied as mixer volumes, and priority groups in which a new effect is refused, interrupts
/// or overlaps what plays.
/// </summary>
public partial class SoundManager : Engine.Scenes.Behaviour
{
    public const string SoundEnabledPrefsKey = "QVX_SoundManager_SoundEnabled";
    public const string MusicEnabledPrefsKey = "QVX_SoundManager_MusicEnabled";

    /// <summary>The level of a switched-off parameter.</summary>
    public const float OffVolumeDb = -80f;

    private readonly List<AudioSource> audioSourcePool = [];
    private readonly Dictionary<string, List<AudioEvent>> audioEvents = new(StringComparer.Ordinal);
    private bool soundEnabled = true;
    private bool musicEnabled = true;
    private AudioSystem? subscribedSystem;

    /// <summary>The manager of the current run, set when its object wakes; null before.</summary>
    public static SoundManager? Instance => Runtime.HasCurrent ? SoundRunState.Current.Instance : null;

    /// <summary>The mixer whose parameters carry the switches; none means effects play straight and nothing is set.</summary>
    public AudioMixer? AudioMixer { get; set; }

    public string SoundEffectsVolume { get; set; } = "SoundEffectsVolume";

    public string MusicVolume { get; set; } = "MusicVolume";

    /// <summary>Where an effect goes when its group is not in <see cref="AudioMixer"/>.</summary>
    public AudioMixerGroup? FallbackAudioGroup { get; set; }

    /// <summary>Seconds of the fades that mute and unmute an interrupted effect.</summary>
    public float MuteOnInterruptDuration { get; set; } = 0.15f;

    /// <summary>Every source made so far; the pool never shrinks.</summary>
    public IReadOnlyList<AudioSource> AudioSourcePool => audioSourcePool;

    public bool SoundEnabled
    {
        get => soundEnabled;
        set
        {
            soundEnabled = value;
            Store(SoundEnabledPrefsKey, value);
            ApplyVolumes();
        }
    }

    public bool MusicEnabled
    {
        get => musicEnabled;
        set
        {
            musicEnabled = value;
            Store(MusicEnabledPrefsKey, value);
            ApplyVolumes();
        }
    }

    /// <summary>The tracked events of a priority group, oldest first; empty when none plays.</summary>
    public IReadOnlyList<AudioEvent> EventsOf(string groupId) =>
        audioEvents.TryGetValue(groupId, out var list) ? list : [];

    protected override void Awake()
    {
        SoundRunState.Current.Instance = this;
        soundEnabled = StoredSettings.GetInt(SoundEnabledPrefsKey, 1) == 1;
        Store(SoundEnabledPrefsKey, soundEnabled);
        ApplyVolumes();
        musicEnabled = StoredSettings.GetInt(MusicEnabledPrefsKey, 1) == 1;
        Store(MusicEnabledPrefsKey, musicEnabled);
        ApplyVolumes();
    }

    protected override void Start()
    {
        ApplyVolumes();
        subscribedSystem = AudioSystem.Current;
        subscribedSystem.ConfigurationChanged += OnAudioConfigurationChanged;
        OnStart();
    }

    protected override void OnDestroy()
    {
        if (subscribedSystem is not null)
            subscribedSystem.ConfigurationChanged -= OnAudioConfigurationChanged;
        if (Runtime.HasCurrent && SoundRunState.Current.Instance == this)
            SoundRunState.Current.Instance = null;
    }

    /// <summary>Called at the end of start; the game's manager adds its own set-up here.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Sets the effects and music parameters from the switches: 0 dB on, -80 dB off. Without a mixer nothing is set.</summary>
    protected virtual void ApplyVolumes()
    {
        if (AudioMixer is null)
            return;
        AudioMixer.SetFloat(SoundEffectsVolume, soundEnabled ? 0f : OffVolumeDb);
        AudioMixer.SetFloat(MusicVolume, musicEnabled ? 0f : OffVolumeDb);
    }

    public void PlaySoundEffect(SoundEffect soundEffect, BaseSoundEffectPlayer.Data data)
    {
        // With a mixer the switch is its parameter; without one the only way to be silent is not to play.
        if (AudioMixer is null && !soundEnabled)
            return;
        var source = FreeSource();
        source.Loop = data.Loop;
        var groupId = soundEffect.GroupId;
        if (string.IsNullOrEmpty(groupId) && data.Loop)
            groupId = soundEffect.Name;
        var audioEvent = new AudioEvent(groupId, soundEffect, source, data.FadeInDuration, data.FadeOutDuration);
        PlayRoutine(audioEvent).Forget($"The sound effect '{soundEffect.Name}' failed to play");
    }

    public void PauseSoundEffect(SoundEffect soundEffect) => FindTracked(soundEffect)?.Pause();

    public void StopSoundEffect(SoundEffect soundEffect) => FindTracked(soundEffect)?.Stop();

    private void OnAudioConfigurationChanged(bool deviceWasChanged) => ApplyVolumes();

    private AudioEvent? FindTracked(SoundEffect soundEffect)
    {
        var key = string.IsNullOrEmpty(soundEffect.GroupId) ? soundEffect.Name : soundEffect.GroupId;
        if (!audioEvents.TryGetValue(key, out var list))
            return null;
        return list.Find(e => e.SoundEffect.Name == soundEffect.Name);
    }

    private AudioSource FreeSource()
    {
        foreach (var pooled in audioSourcePool)
        {
            if (!pooled.IsPlaying)
                return pooled;
        }
        var holder = new GameObject("AudioSource");
        holder.Transform.SetParent(Transform, false);
        var source = holder.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        audioSourcePool.Add(source);
        return source;
    }

    private static void Store(string key, bool value)
    {
        StoredSettings.SetInt(key, value ? 1 : 0);
        StoredSettings.Save();
    }
}
