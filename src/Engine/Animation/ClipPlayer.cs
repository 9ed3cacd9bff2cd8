using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Plays clips by name without a state machine (button feedback, one-shot effects), and poses an object at any time of
/// a clip without playing it. Advanced by <see cref="AnimatorSystem"/> while enabled.
/// </summary>
public sealed class ClipPlayer : Behaviour
{
    private readonly List<ClipPlayerState> states = [];
    private ClipSampler? sampler;
    private ClipEventDispatcher? dispatcher;

    /// <summary>Played when the component is enabled if <see cref="PlayAutomatically"/>.</summary>
    public AnimationClip? DefaultClip { get; set; }

    public bool PlayAutomatically { get; set; }

    public bool UnscaledTime { get; set; }

    public IReadOnlyList<ClipPlayerState> States => states;

    public bool IsPlaying
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Enabled)
                    return true;
            }
            return false;
        }
    }

    public ClipPlayerState? this[string name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Name == name)
                    return state;
            }
            return null;
        }
    }

    private ClipSampler Sampler => sampler ??= new ClipSampler(GameObject);

    private ClipEventDispatcher Dispatcher => dispatcher ??= new ClipEventDispatcher(GameObject.Name);

    /// <summary>Adds a clip under its own name or <paramref name="name"/>; an existing clip of that name is kept.</summary>
    public ClipPlayerState AddClip(AnimationClip clip, string? name = null)
    {
        var key = name ?? clip.Name;
        if (this[key] is { } existing)
            return existing;
        var state = new ClipPlayerState(key, clip);
        states.Add(state);
        return state;
    }

    public bool HasClip(string name) => this[name] is not null;

    public bool IsPlayingClip(string name) => this[name] is { Enabled: true };

    public void BindEvent(string eventName, Action handler) => Dispatcher.Bind(eventName, _ => handler());

    public void BindEvent(string eventName, Action<ClipEvent> handler) => Dispatcher.Bind(eventName, handler);

    /// <summary>Stops every other clip and plays this one from the start. False when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (this[name] is not { } target)
        {
            Log.Warning($"Clip player on '{GameObject.Name}' has no clip '{name}'");
            return false;
        }
        foreach (var state in states)
            state.Enabled = false;
        target.Rewind();
        target.Enabled = true;
        return true;
    }

    public bool Play() => DefaultClip is { } clip && Play(AddClip(clip).Name);

    public void Stop()
    {
        foreach (var state in states)
            state.Enabled = false;
    }

    public void Stop(string name)
    {
        if (this[name] is { } state)
            state.Enabled = false;
    }

    /// <summary>Poses the object from every enabled state at its current time, without advancing.</summary>
    public void Sample()
    {
        foreach (var state in states)
        {
            if (state.Enabled)
                Sampler.Sample(state.Clip, state.Time, state.Weight);
        }
    }

    internal void Advance(float deltaTime)
    {
        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i];
            if (!state.Enabled)
                continue;
            var from = state.EventsRaisedUpTo;
            var clip = state.Clip;
            var to = state.Time + (deltaTime * state.Speed);
            var ended = !clip.Loop && to >= clip.Length;
            if (ended)
                to = clip.Length;
            state.Time = to;
            Dispatcher.RaiseCrossed(clip, from, to);
            Sampler.Sample(clip, to, state.Weight);
            if (ended)
                state.Enabled = false;
        }
    }

    protected internal override void OnEnable()
    {
        Runtime.Current.Service<AnimatorRegistry>().Add(this);
        if (PlayAutomatically)
            Play();
    }

    protected internal override void OnDisable() => Runtime.Current.Service<AnimatorRegistry>().Remove(this);
}
