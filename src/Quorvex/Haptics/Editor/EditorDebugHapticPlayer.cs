using Engine.Audio;

namespace Quorvex.Haptics.Editor;

/// <summary>
/// A developer's aid: plays a haptic shape as a square-wave tone so it can be heard where nothing vibrates. Tools
/// add it; the game never does.
/// </summary>
public sealed class EditorDebugHapticPlayer : Engine.Scenes.Behaviour
{
    public const int SampleRate = 48000;

    /// <summary>Ramps change their level this often.</summary>
    public const int RampStepMilliseconds = 10;

    private AudioSource? source;

    public float Frequency { get; set; } = 150f;

    public float Amplitude { get; set; } = 0.5f;

    public void Play(EditorHapticShape shape)
    {
        source ??= GameObject.GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        source.Clip = Render(shape, Frequency, Amplitude);
        source.Play();
    }

    /// <summary>The tone of a shape: buzzes at their scale, silence for pauses, ramps stepped every 10 ms.</summary>
    public static AudioClip Render(EditorHapticShape shape, float frequency = 150f, float amplitude = 0.5f)
    {
        var samples = new List<float>();
        foreach (var step in shape.Steps)
        {
            switch (step)
            {
                case BuzzStep buzz:
                    Tone(samples, buzz.Duration, amplitude * Math.Clamp(buzz.Scale, 0f, 1f), frequency);
                    break;
                case RampStep ramp:
                    var pieces = Math.Max(1, ramp.Duration / RampStepMilliseconds);
                    for (var i = 0; i < pieces; i++)
                    {
                        var scale = ramp.StartScale + ((ramp.TargetScale - ramp.StartScale) * i / pieces);
                        var length = i == pieces - 1 ? ramp.Duration - (RampStepMilliseconds * i) : RampStepMilliseconds;
                        Tone(samples, length, amplitude * Math.Clamp(scale, 0f, 1f), frequency);
                    }
                    break;
                default:
                    Tone(samples, step.Duration, 0f, frequency);
                    break;
            }
        }
        return AudioClip.Create("haptic", [.. samples], 1, SampleRate);
    }

    private static void Tone(List<float> samples, int milliseconds, float level, float frequency)
    {
        var start = samples.Count;
        var count = Math.Max(0, milliseconds) * SampleRate / 1000;
        for (var i = 0; i < count; i++)
        {
            var phase = (start + i) * frequency / SampleRate % 1f;
            samples.Add(phase < 0.5f ? level : -level);
        }
    }
}
