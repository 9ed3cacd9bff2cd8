using Engine.Loop;
using Engine.Scenes;

namespace Engine.Audio;

/// <summary>
/// Plays one clip at a volume and pitch into a mixer group, plus any number of one-shots beside it.
/// A source sent to no group plays into the default mixer's master. Disabling or destroying the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>Past this many overlapping one-shots the oldest is cut, so a burst of taps cannot pile up without end.</summary>
    public const int MaxOneShots = 16;

    private readonly AudioVoice main = new();
    private readonly List<AudioVoice> oneShots = [];
    private AudioSystem? system;
    private float volume = 1f;
    private float pitch = 1f;
    private double pendingPosition;
    private bool paused;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed, which also shifts the pitch; 0.05 to 3.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Clamp(value, 0.05f, 3f);
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Starts the clip when the source is enabled. Off unless a builder turns it on.</summary>
    public bool PlayOnAwake { get; set; }

    public AudioMixerGroup? OutputAudioMixerGroup { get; set; }

    /// <summary>True while the clip or any one-shot is sounding; false when stopped or paused.</summary>
    public bool IsPlaying => !paused && (main.IsActive || oneShots.Count > 0);

    public bool IsPaused => paused;

    /// <summary>Position in the clip in seconds. Setting it while stopped makes the next <see cref="Play"/> start there.</summary>
    public float Time
    {
        get => Clip is null ? 0f : (float)(CurrentFrames / Clip.Frequency);
        set
        {
            if (Clip is not null)
                TimeSamples = (int)Math.Round(value * Clip.Frequency);
        }
    }

    public int TimeSamples
    {
        get => (int)CurrentFrames;
        set
        {
            var frames = Clip is null ? 0 : Math.Clamp(value, 0, Math.Max(0, Clip.Samples - 1));
            if (main.IsActive)
                main.Position = frames;
            else
                pendingPosition = frames;
        }
    }

    private double CurrentFrames => main.IsActive ? main.Position : pendingPosition;

    internal AudioMixerGroup Group => OutputAudioMixerGroup ?? System.DefaultMixer.Master;

    private AudioSystem System => system ??= AudioSystem.For(Runtime.Current);

    /// <summary>Plays the clip from the start, or from a position set while stopped.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay())
            return;
        var start = main.IsActive || paused ? 0 : pendingPosition;
        pendingPosition = 0;
        paused = false;
        main.Start(Clip, start, 1f);
        System.Track(this);
    }

    /// <summary>Plays a clip once beside whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !CanPlay())
            return;
        if (oneShots.Count >= MaxOneShots)
            oneShots.RemoveAt(0);
        var voice = new AudioVoice();
        voice.Start(clip, 0, Math.Max(0f, volumeScale));
        oneShots.Add(voice);
        paused = false;
        System.Track(this);
    }

    public void Stop()
    {
        main.Stop();
        oneShots.Clear();
        paused = false;
        pendingPosition = 0;
    }

    public void Pause()
    {
        if (main.IsActive || oneShots.Count > 0)
            paused = true;
    }

    public void UnPause()
    {
        if (!paused)
            return;
        paused = false;
        System.Track(this);
    }

    /// <summary>A disabled source stays silent, as it would be stopped again at once; saying so points at the caller's slip.</summary>
    private bool CanPlay()
    {
        if (IsActiveAndEnabled)
            return true;
        Runtime.Current.Logger.Write(Logging.LogLevel.Warning, $"Cannot play the audio source on '{Name}': it is disabled or its object is inactive.");
        return false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip is not null)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Plays or advances this source's voices for one block; false once nothing is left to play.</summary>
    internal bool Mix(Span<float> mix, int frames, int outputRate)
    {
        if (paused)
            return false;
        var gain = Mute ? 0f : volume * Group.Gain;
        if (main.IsActive && main.Clip is { } clip)
        {
            var step = (double)clip.Frequency / outputRate * pitch;
            if (mix.IsEmpty)
                main.Advance(frames, step, Loop);
            else
                main.Render(mix, frames, step, Loop, gain);
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var voice = oneShots[i];
            var step = (double)voice.Clip!.Frequency / outputRate * pitch;
            var alive = mix.IsEmpty
                ? voice.Advance(frames, step, false)
                : voice.Render(mix, frames, step, false, gain * voice.VolumeScale);
            if (!alive)
                oneShots.RemoveAt(i);
        }
        return main.IsActive || oneShots.Count > 0;
    }
}
