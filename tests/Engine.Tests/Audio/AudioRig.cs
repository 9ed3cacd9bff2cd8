using Engine.Audio;
using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Tests.Audio;

/// <summary>A run with audio installed, stepped at 60 frames a second, that fails on any logged error.</summary>
internal sealed class AudioRig : IDisposable, ILogSink
{
    public const double Frame = 1.0 / 60.0;
    private readonly List<LogEntry> errors = [];

    public AudioRig(bool withDevice)
    {
        Run = new Runtime(Clock);
        Run.Logger.AddSink(this);
        System = AudioSystem.Install(Run);
        if (withDevice)
            Output = System.OpenOutput(AudioSystem.OutputRate);
    }

    public ManualClock Clock { get; } = new();

    public Runtime Run { get; }

    public AudioSystem System { get; }

    public AudioOutput? Output { get; }

    public AudioSource AddSource(AudioClip clip, AudioMixerGroup? group = null)
    {
        using var scope = Run.Enter();
        var source = new GameObject("source").AddComponent<AudioSource>();
        source.Clip = clip;
        source.OutputAudioMixerGroup = group;
        return source;
    }

    public void Do(Action action)
    {
        using var scope = Run.Enter();
        action();
    }

    public void Step(double seconds)
    {
        var frames = (int)Math.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            Run.Step();
        }
    }

    /// <summary>Everything mixed since the last read, interleaved stereo.</summary>
    public float[] Drain()
    {
        var samples = new float[Output!.AvailableFrames * AudioSystem.OutputChannels];
        Output.Read(samples);
        return samples;
    }

    public void Write(in LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            errors.Add(entry);
    }

    public void Dispose()
    {
        Run.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>A clip whose every sample is <paramref name="value"/>: its level in the mix reads off directly.</summary>
    public static AudioClip Constant(float value, double seconds, int channels = 1, int rate = 48000)
    {
        var data = new float[(int)(seconds * rate) * channels];
        Array.Fill(data, value);
        return AudioClip.Create("constant", data, channels, rate);
    }
}
