/*
 * Builds the audio setting that the sound tests share and offers short ways to make effects, play
 * them and move time. Audio and tweens are installed on the run before a manager is added, and one
 * frame is stepped so that tests meet it already started. Play and SourceOf work on the latest
 * manager.
 */
using Engine.Animation.Tweening;
using Engine.Audio;
using Engine.Scenes;
using Quorvex.Sound;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Sound;

/// <summary>A run with audio, tweens and stored settings, a sound manager on the default mixer, and effects made of constant samples.</summary>
internal sealed class SoundRig : IDisposable
{
    public SoundRig(bool withMixer = true, bool withDevice = false, QuorvexRun? run = null)
    {
        // A run passed in is owned from here on: Dispose ends it too.
        Quorvex = run ?? new QuorvexRun();
        Audio = AudioSystem.Install(Quorvex.Run);
        TweenSystem.Install(Quorvex.Run);
        if (withDevice)
            Output = Audio.OpenOutput(AudioSystem.OutputRate);
        Manager = AddManager(withMixer ? Audio.DefaultMixer : null);
        Quorvex.Step();
    }

    public QuorvexRun Quorvex { get; }

    public AudioSystem Audio { get; }

    public AudioOutput? Output { get; }

    public SoundManager Manager { get; private set; }

    /// <summary>A manager as the app's persistent object carries it, its fields set before it wakes.</summary>
    public SoundManager AddManager(AudioMixer? mixer)
    {
        using (ObjectRegistry.ForCurrentRun.DeferActivation())
        {
            var manager = new GameObject("SoundManager").AddComponent<SoundManager>();
            manager.AudioMixer = mixer;
            manager.FallbackAudioGroup = Audio.Effects;
            // The newest manager replaces the rig's current one, so later calls go to it.
            Manager = manager;
        }
        return Manager;
    }

    /// <summary>
    /// A call makes its own clip, which is how SourceOf can tell effects apart.
    /// </summary>
    public SoundEffect Effect(string name, double seconds = 1.0, string group = "", int priority = 0,
        SoundEffect.Behaviour behaviour = SoundEffect.Behaviour.Overlap, float value = 0.5f) =>
        new(name)
        {
            AudioClip = Constant(value, seconds),
            MixerGroup = Audio.Effects,
            GroupId = group,
            PriorityInGroup = priority,
            BehaviourOnPriorityCollision = behaviour,
        };

    public void Play(SoundEffect effect, bool loop = false, float fadeIn = 0f, float fadeOut = 0f) =>
        Manager.PlaySoundEffect(effect, new BaseSoundEffectPlayer.Data(loop, fadeIn, fadeOut));

    /// <summary>
    /// Throws unless exactly one source is playing the clip, so ask while the effect sounds and is
    /// not overlapping itself.
    /// </summary>
    public AudioSource SourceOf(SoundEffect effect) =>
        Manager.AudioSourcePool.Single(s => s.Clip == effect.AudioClip && s.IsPlaying);

    /// <summary>
    /// A second is sixty frames: 0.15 becomes 9.
    /// </summary>
    public void Seconds(double seconds) => Quorvex.Step((int)Math.Round(seconds * 60));

    /// <summary>The loudest sample mixed since the last read.</summary>
    public float Peak()
    {
        // Needs a rig made with withDevice, since Output is null otherwise. Reading empties what
        // has gathered, so the next peak starts afresh.
        var samples = new float[Output!.AvailableFrames * AudioSystem.OutputChannels];
        Output.Read(samples);
        return samples.Length == 0 ? 0f : samples.Max(Math.Abs);
    }

    public void Dispose() => Quorvex.Dispose();

    private static AudioClip Constant(float value, double seconds)
    {
        // One channel at 48000 samples a second: 0.1 seconds takes 4800 samples.
        var data = new float[(int)(seconds * 48000)];
        Array.Fill(data, value);
        return AudioClip.Create("constant", data, 1, 48000);
    }
}
