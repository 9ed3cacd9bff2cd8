using Engine.Audio;

namespace Quorvex.Sound;

/// <summary>
/// One effect as the content sets it: a clip, a pitch spread, an output group and its place in a priority group,
/// which decides what it does when another effect of that group is playing.
/// </summary>
public sealed class SoundEffect(string name)
{
    private float pitchVariation;

    /// <summary>The asset's name: the key of a looped or paused effect that has no group id.</summary>
    public string Name { get; } = name;

    public AudioClip? AudioClip { get; set; }

    /// <summary>Largest pitch deviation of a play, 0 to 1.</summary>
    public float PitchVariation
    {
        get => pitchVariation;
        set => pitchVariation = Math.Clamp(value, 0f, 1f);
    }

    public AudioMixerGroup? MixerGroup { get; set; }

    /// <summary>Priority group; empty for none.</summary>
    public string GroupId { get; set; } = string.Empty;

    /// <summary>Higher wins within the group.</summary>
    public int PriorityInGroup { get; set; }

    public Behaviour BehaviourOnPriorityCollision { get; set; }

    public override string ToString() => $"SoundEffect '{Name}'";

    /// <summary>What a new effect does when the group's top effect has a priority not above its own.</summary>
    public enum Behaviour
    {
        /// <summary>Mute the group's top effect and play.</summary>
        Interrupt = 0,

        /// <summary>Play beside it.</summary>
        Overlap = 1,

        DoNotPlay = 2,
    }
}
