namespace Engine.Audio;

/// <summary>
/// A tree of groups under one master, with named, exposed parameters in decibels that drive group levels.
/// Setting a parameter overrides the group's authored level; clearing it lets the authored level apply again.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> groups = [];
    private readonly Dictionary<string, AudioMixerGroup> parameters = new(StringComparer.Ordinal);

    public AudioMixer(string name, string masterName = "Master")
    {
        Name = name;
        Master = new AudioMixerGroup(this, masterName, null);
        groups.Add(Master);
    }

    public string Name { get; }

    public AudioMixerGroup Master { get; }

    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    public IEnumerable<string> ExposedParameters => parameters.Keys;

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (parent is not null && parent.Mixer != this)
            throw new ArgumentException($"Group '{parent.Path}' belongs to mixer '{parent.Mixer.Name}', not '{Name}'.", nameof(parent));
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        groups.Add(group);
        return group;
    }

    /// <summary>Exposes the level of <paramref name="group"/> under <paramref name="parameter"/>.</summary>
    public void Expose(string parameter, AudioMixerGroup group)
    {
        if (group.Mixer != this)
            throw new ArgumentException($"Group '{group.Path}' belongs to another mixer.", nameof(group));
        parameters[parameter] = group;
    }

    /// <summary>Sets an exposed parameter in decibels; false for a name the mixer does not expose.</summary>
    public bool SetFloat(string parameter, float db)
    {
        if (!parameters.TryGetValue(parameter, out var group))
            return false;
        group.SetOverride(Math.Clamp(db, Decibels.Silence, 20f));
        return true;
    }

    /// <summary>The value in force of an exposed parameter; false for a name the mixer does not expose.</summary>
    public bool GetFloat(string parameter, out float db)
    {
        if (parameters.TryGetValue(parameter, out var group))
        {
            db = group.EffectiveVolumeDb;
            return true;
        }
        db = 0f;
        return false;
    }

    /// <summary>Removes a parameter's override so that the group's authored level applies again.</summary>
    public bool ClearFloat(string parameter)
    {
        if (!parameters.TryGetValue(parameter, out var group))
            return false;
        group.SetOverride(null);
        return true;
    }

    /// <summary>
    /// Groups whose path matches <paramref name="subPath"/>: the group's name, or a path below the master such as
    /// "Master/Music", compared without case. Master first, then in the order the groups were added.
    /// </summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath)
    {
        var matches = new List<AudioMixerGroup>();
        foreach (var group in groups)
        {
            if (string.Equals(group.Name, subPath, StringComparison.OrdinalIgnoreCase)
                || group.Path.EndsWith(subPath, StringComparison.OrdinalIgnoreCase)
                   && (group.Path.Length == subPath.Length || group.Path[^(subPath.Length + 1)] == '/'))
                matches.Add(group);
        }
        return [.. matches];
    }

    public override string ToString() => $"AudioMixer '{Name}'";
}
