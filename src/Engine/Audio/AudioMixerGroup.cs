namespace Engine.Audio;

/// <summary>
/// A bus of a mixer: its level in decibels and a mute, under a parent bus. A source sent here is heard at the product
/// of every level from this group up to the mixer's master.
/// </summary>
public sealed class AudioMixerGroup
{
    private readonly List<AudioMixerGroup> children = [];
    private float? overrideDb;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    public IReadOnlyList<AudioMixerGroup> Children => children;

    /// <summary>Path from the master, such as "Master/Music".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The group's own level, as authored. An exposed parameter set on the mixer overrides it until cleared.</summary>
    public float VolumeDb { get; set; }

    public bool Mute { get; set; }

    /// <summary>The level in force: the exposed parameter's value when one is set, else the authored level.</summary>
    public float EffectiveVolumeDb => overrideDb ?? VolumeDb;

    /// <summary>Linear gain from this group to the output, 0 when it or any parent is muted.</summary>
    public float Gain
    {
        get
        {
            var gain = 1f;
            for (var group = this; group is not null; group = group.Parent)
            {
                if (group.Mute)
                    return 0f;
                gain *= Decibels.ToLinear(group.EffectiveVolumeDb);
            }
            return gain;
        }
    }

    internal void SetOverride(float? db) => overrideDb = db;

    public override string ToString() => $"AudioMixerGroup '{Path}'";
}
