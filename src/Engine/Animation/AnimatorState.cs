namespace Engine.Animation;

/// <summary>A state of a layer: a clip (or none), its speed, its transitions and its behaviours.</summary>
public sealed class AnimatorState
{
    /// <summary>How long a state without a clip takes per pass, so exit times on empty states still mean something.</summary>
    public const float EmptyStateLength = 1f;

    private readonly List<AnimatorTransition> transitions = [];
    private readonly List<Func<StateMachineBehaviour>> behaviours = [];

    internal AnimatorState(string name, AnimationClip? clip, int index)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Clip = clip;
        Index = index;
    }

    public string Name { get; }

    public int NameHash { get; }

    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1f;

    public string Tag { get; set; } = string.Empty;

    internal int Index { get; }

    /// <summary>Seconds per pass: the clip's length, or <see cref="EmptyStateLength"/> without a clip.</summary>
    public float Length => Clip is { Length: > 0f } clip ? clip.Length : EmptyStateLength;

    /// <summary>A state without a clip repeats, like a looping clip.</summary>
    public bool Loop => Clip?.Loop ?? true;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal IReadOnlyList<Func<StateMachineBehaviour>> BehaviourFactories => behaviours;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>A transition taken when this state's clip has played once (exit time 1).</summary>
    public AnimatorTransition AddExitTransition(AnimatorState destination, float fade = 0f) =>
        AddTransition(destination).AfterExitTime().Fade(fade);

    public AnimatorState AddBehaviour<T>() where T : StateMachineBehaviour, new()
    {
        behaviours.Add(static () => new T());
        return this;
    }

    public AnimatorState AddBehaviour(Func<StateMachineBehaviour> factory)
    {
        behaviours.Add(factory);
        return this;
    }

    public override string ToString() => Name;
}
