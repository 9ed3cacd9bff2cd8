using Engine.Loop;

namespace Engine.Audio;

/// <summary>
/// The run's audio: every playing source is mixed at the end of each frame for the time that frame took, into a float
/// block handed to the device's <see cref="Output"/>. With no device attached the sources still advance, so clips end on
/// time and whatever waits for them goes on, without a device and without a window.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    public const int OutputRate = 48000;
    public const int OutputChannels = 2;

    /// <summary>A frame longer than this (a stall, a debugger) is not made up in sound: the sources skip ahead instead.</summary>
    private const double MaxBlockSeconds = 0.25;

    private readonly List<AudioSource> playing = [];
    private float[] block = new float[2048 * OutputChannels];
    private double pendingFrames;

    private AudioSystem()
    {
        DefaultMixer = new AudioMixer("Default");
        Music = DefaultMixer.AddGroup("Music");
        Effects = DefaultMixer.AddGroup("Effects");
        DefaultMixer.Expose("MasterVolume", DefaultMixer.Master);
        DefaultMixer.Expose("MusicVolume", Music);
        DefaultMixer.Expose("SoundEffectsVolume", Effects);
    }

    /// <summary>The run's system: Master with Music and Effects beneath it, exposed as "MasterVolume", "MusicVolume" and "SoundEffectsVolume".</summary>
    public static AudioSystem Current => For(Runtime.Current);

    public AudioMixer DefaultMixer { get; }

    public AudioMixerGroup Music { get; }

    public AudioMixerGroup Effects { get; }

    /// <summary>Where mixed frames go, or null when there is no device.</summary>
    public AudioOutput? Output { get; private set; }

    /// <summary>Raised by the host when the output device changes; true when the device itself was changed.</summary>
    public event Action<bool>? ConfigurationChanged;

    /// <summary>Raised by <see cref="RestartOutput"/> for the device side to start its stream afresh.</summary>
    public event Action? OutputRestarted;

    /// <summary>Number of sources playing now.</summary>
    public int PlayingCount => playing.Count;

    /// <summary>Adds the run's audio at the end of the frame. Once per run; a second call returns the same system.</summary>
    public static AudioSystem Install(Runtime run)
    {
        if (run.TryGetService(out AudioSystem existing))
            return existing;
        var system = new AudioSystem();
        run.SetService(system);
        run.AddSystem(FramePhase.EndOfFrame, system);
        return system;
    }

    public static AudioSystem For(Runtime run) => Install(run);

    /// <summary>Attaches a device-side buffer holding at most <paramref name="capacityFrames"/> frames.</summary>
    public AudioOutput OpenOutput(int capacityFrames)
    {
        Output = new AudioOutput(capacityFrames);
        return Output;
    }

    public void CloseOutput() => Output = null;

    public void RaiseConfigurationChanged(bool deviceWasChanged) => ConfigurationChanged?.Invoke(deviceWasChanged);

    /// <summary>
    /// Stops the output and starts it again, as after a full-screen ad took the device: what was mixed but not yet heard
    /// is dropped. The sources play on.
    /// </summary>
    public void RestartOutput()
    {
        Output?.Clear();
        OutputRestarted?.Invoke();
    }

    internal void Track(AudioSource source)
    {
        if (!playing.Contains(source))
            playing.Add(source);
    }

    void IFrameSystem.RunFrame(FrameTime time) => Mix(time.UnscaledDeltaTime);

    /// <summary>Mixes <paramref name="seconds"/> of sound; the frame system calls it with each frame's real duration.</summary>
    internal void Mix(double seconds)
    {
        pendingFrames += Math.Min(seconds, MaxBlockSeconds) * OutputRate;
        var frames = (int)pendingFrames;
        pendingFrames -= frames;
        if (frames == 0)
            return;
        var output = Output;
        Span<float> mix = default;
        if (output is not null)
        {
            if (block.Length < frames * OutputChannels)
                block = new float[frames * OutputChannels];
            mix = block.AsSpan(0, frames * OutputChannels);
            mix.Clear();
        }
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var source = playing[i];
            if (source.IsDestroyed || !source.Mix(mix, frames, OutputRate))
                playing.RemoveAt(i);
        }
        if (output is null)
            return;
        for (var i = 0; i < mix.Length; i++)
            mix[i] = Math.Clamp(mix[i], -1f, 1f);
        output.Write(mix);
    }
}
