/*
 * Holds the states of one layer and the transitions that can start from any of them. States are
 * keyed by the hash of their name, which AddState keeps unique, and FindState scans the list and
 * returns null when nothing matches.
 */
namespace Engine.Animation;

/// <summary>One state machine of a controller; later layers blend over earlier ones by their weight.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyStateTransitions = [];

    internal AnimatorLayer(string name, float defaultWeight, int index)
    {
        Name = name;
        DefaultWeight = defaultWeight;
        Index = index;
    }

    public string Name { get; }

    public float DefaultWeight { get; set; }

    public int Index { get; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The state entered first; the first added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        // Compares hashes, so a second state with the same name, or a different name with an equal
        // hash, throws before anything is added.
        if (FindState(Animator.StringToHash(name)) is not null)
            throw new InvalidOperationException($"Layer '{Name}' already has a state '{name}'.");
        // The count before the add becomes the state's index, so it matches its position in the
        // list: 0, 1, 2.
        var state = new AnimatorState(name, clip, states.Count);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        // Starts without conditions or an exit time; until the caller chains When or
        // AfterExitTime, the controller's Validate reports it as never taken.
        var transition = new AnimatorTransition(destination);
        anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(int nameHash)
    {
        foreach (var state in states)
        {
            if (state.NameHash == nameHash)
                return state;
        }
        return null;
    }

    public AnimatorState? FindState(string name) => FindState(Animator.StringToHash(name));
}
