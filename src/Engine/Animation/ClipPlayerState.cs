namespace Engine.Animation;

/// <summary>One clip of a <see cref="ClipPlayer"/> with its own time, speed, weight and enabled flag.</summary>
public sealed class ClipPlayerState(string name, AnimationClip clip)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    /// <summary>Only enabled states advance and are sampled.</summary>
    public bool Enabled { get; set; }

    public float Weight { get; set; } = 1f;

    public float Speed { get; set; } = 1f;

    private float time;

    /// <summary>Seconds into the clip. Setting it jumps: events between the old and new time are not raised.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            EventsRaisedUpTo = value;
        }
    }

    /// <summary>Events up to this time have been raised for the current pass.</summary>
    internal float EventsRaisedUpTo { get; set; }

    /// <summary>Starts over from zero with the events at zero still to raise.</summary>
    internal void Rewind()
    {
        Time = 0f;
        EventsRaisedUpTo = -Animator.EventEpsilon;
    }

    public float Length => Clip.Length;

    public float NormalizedTime
    {
        get => Length <= 0f ? 1f : Time / Length;
        set => Time = value * Length;
    }
}
