using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Runs a controller's state machine on its object: parameters, layers with weights, transitions with conditions,
/// exit times and cross-fades, clips on any property, clip events, and enter and exit reports (a state's exit is
/// always raised before the next state's enter). Advanced each frame by <see cref="AnimatorSystem"/> while enabled,
/// or by hand with <see cref="Update(float)"/>. The state is kept while the component is disabled.
/// </summary>
public sealed partial class Animator : Behaviour
{
    internal const float EventEpsilon = 1e-6f;
    private const int MaxTransitionsPerStep = 8;

    private AnimatorController? controller;
    private float[] values = [];
    private LayerPlayback[] layers = [];
    private ClipSampler? sampler;
    private ClipEventDispatcher? dispatcher;

    /// <summary>The hash by which states, parameters and events are addressed (stable across runs).</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var c in name)
                hash = (hash ^ c) * 16777619;
            return hash;
        }
    }

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>Multiplies the time of every layer.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    public int LayerCount => layers.Length;

    public bool HasController => controller is not null;

    /// <summary>A state was entered on some layer (after the previous state's exit).</summary>
    public event Action<AnimatorStateEvent>? StateEntered;

    public event Action<AnimatorStateEvent>? StateExited;

    /// <summary>Every clip event, whether or not a handler is bound to its name.</summary>
    public event Action<ClipEvent>? ClipEventRaised
    {
        add => Dispatcher.Raised += value;
        remove => Dispatcher.Raised -= value;
    }

    private ClipEventDispatcher Dispatcher => dispatcher ??= new ClipEventDispatcher(GameObject.Name);

    private ClipSampler Sampler => sampler ??= new ClipSampler(GameObject);

    /// <summary>Calls <paramref name="handler"/> whenever a clip of this animator raises the named event.</summary>
    public void BindEvent(string eventName, Action handler) => Dispatcher.Bind(eventName, _ => handler());

    public void BindEvent(string eventName, Action<ClipEvent> handler) => Dispatcher.Bind(eventName, handler);

    public void UnbindEvent(string eventName, Action<ClipEvent> handler) => Dispatcher.Unbind(eventName, handler);

    /// <summary>Back to the controller's defaults: parameter values, weights, default states (entered on the next update).</summary>
    public void Rebind()
    {
        sampler?.Clear();
        if (controller is null)
        {
            values = [];
            layers = [];
            return;
        }
        controller.ReportProblemsOnce();
        values = new float[controller.Parameters.Count];
        ResetParameters();
        layers = new LayerPlayback[controller.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
            layers[i] = new LayerPlayback(controller.Layers[i], MakeBehaviours(controller.Layers[i]));
    }

    private static StateMachineBehaviour[][] MakeBehaviours(AnimatorLayer layer)
    {
        var result = new StateMachineBehaviour[layer.States.Count][];
        for (var i = 0; i < result.Length; i++)
        {
            var factories = layer.States[i].BehaviourFactories;
            result[i] = factories.Count == 0 ? [] : new StateMachineBehaviour[factories.Count];
            for (var k = 0; k < factories.Count; k++)
                result[i][k] = factories[k]();
        }
        return result;
    }

    /// <summary>The first behaviour of type T on any state of any layer.</summary>
    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        foreach (var layer in layers)
        {
            foreach (var list in layer.Behaviours)
            {
                foreach (var behaviour in list)
                {
                    if (behaviour is T match)
                        return match;
                }
            }
        }
        return null;
    }

    /// <summary>Every behaviour of type T on the states of every layer, in layer and state order.</summary>
    public List<T> GetBehaviours<T>() where T : StateMachineBehaviour
    {
        var found = new List<T>();
        foreach (var layer in layers)
        {
            foreach (var list in layer.Behaviours)
            {
                foreach (var behaviour in list)
                {
                    if (behaviour is T match)
                        found.Add(match);
                }
            }
        }
        return found;
    }

    // Layers and states

    public float GetLayerWeight(int layer) => layer == 0 ? 1f : layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < 0 || layer >= layers.Length)
        {
            Log.Warning($"Animator on '{GameObjectOrNull?.Name}' has no layer {layer}");
            return;
        }
        layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    public bool HasState(int layer, int stateHash) => controller?.HasState(layer, stateHash) ?? false;

    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        if (layer < 0 || layer >= layers.Length)
            return AnimatorStateInfo.None;
        var playback = layers[layer];
        return playback.Info(playback.Current, playback.Time);
    }

    /// <summary>The state being faded out during a cross-fade, or none.</summary>
    public AnimatorStateInfo GetPreviousStateInfo(int layer) =>
        layer >= 0 && layer < layers.Length && layers[layer].Source is { } source
            ? layers[layer].Info(source, layers[layer].SourceTime)
            : AnimatorStateInfo.None;

    public bool IsInTransition(int layer) => layer >= 0 && layer < layers.Length && layers[layer].Source is not null;

    /// <summary>Switches straight to a state (no transition, no conditions). Layer -1 means the first layer that has it.</summary>
    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f) => Play(stateHash, layer, normalizedTime, null);

    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) => Play(StringToHash(stateName), layer, normalizedTime, stateName);

    private void Play(int stateHash, int layer, float normalizedTime, string? stateName)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (layer >= 0 && i != layer)
                continue;
            if (layers[i].Layer.FindState(stateHash) is { } state)
            {
                Enter(i, state, normalizedTime, 0f);
                return;
            }
        }
        Log.Error($"Animator on '{GameObjectOrNull?.Name}' cannot play state '{stateName ?? stateHash.ToString(System.Globalization.CultureInfo.InvariantCulture)}': its controller '{controller?.Name}' has no such state");
    }

    /// <summary>Moves to a state with a cross-fade of <paramref name="seconds"/> (exit, then enter, as a transition would).</summary>
    public void CrossFade(int stateHash, float seconds, int layer = -1, float normalizedTime = 0f)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if ((layer < 0 || i == layer) && layers[i].Layer.FindState(stateHash) is { } state)
            {
                Enter(i, state, normalizedTime, seconds);
                return;
            }
        }
        Log.Error($"Animator on '{GameObjectOrNull?.Name}' cannot fade to state {controller?.NameOf(stateHash) ?? stateHash.ToString(System.Globalization.CultureInfo.InvariantCulture)}: its controller '{controller?.Name}' has no such state");
    }

    public void CrossFade(string stateName, float seconds, int layer = -1, float normalizedTime = 0f) =>
        CrossFade(StringToHash(stateName), seconds, layer, normalizedTime);

    // Playback

    /// <summary>Advances the state machine by <paramref name="deltaTime"/> seconds (times <see cref="Speed"/>) and poses the object.</summary>
    public void Update(float deltaTime)
    {
        if (controller is null || layers.Length == 0 || IsDestroyed)
            return;
        var step = deltaTime * Speed;
        for (var i = 0; i < layers.Length; i++)
            Step(i, step);
        for (var i = 0; i < layers.Length; i++)
            Pose(i);
    }

    private void Step(int index, float step)
    {
        var layer = layers[index];
        if (layer.EnterPending)
        {
            layer.EnterPending = false;
            RaiseEnter(index, layer.Current!);
        }
        if (layer.Current is not { } current)
            return;
        if (layer.Source is { } source)
        {
            layer.SourceTime += step * source.Speed;
            layer.FadeElapsed += step;
            if (layer.FadeElapsed >= layer.FadeDuration)
                layer.Source = null;
        }
        layer.PreviousTime = layer.JustEntered ? layer.Time - EventEpsilon : layer.Time;
        layer.JustEntered = false;
        layer.Time += step * current.Speed;
        if (index == 0 || layer.Weight > 0f)
            Dispatcher.RaiseCrossed(current.Clip, layer.PreviousTime, layer.Time);
        for (var n = 0; n < MaxTransitionsPerStep && layer.Current is not null; n++)
        {
            var transition = TransitionRules.Find(controller!, values, layer);
            if (transition is null)
                break;
            TransitionRules.ConsumeTriggers(controller!, values, transition);
            if (transition.Duration <= 0f && layer.Current.Clip is { } leaving && layer.Source is null)
            {
                // The clip's last pose stands when nothing fades it out (an end state without a clip holds it).
                Sampler.Sample(leaving, layer.Time, GetLayerWeight(index));
            }
            Enter(index, transition.Destination, transition.Offset, transition.Duration);
        }
        if (layer.Current is { } now && layer.BehavioursOf(now).Length > 0)
        {
            var info = layer.Info(now, layer.Time);
            foreach (var behaviour in layer.BehavioursOf(now))
                Guard(behaviour, static (b, a, i, l) => b.OnStateUpdate(a, i, l), info, index);
        }
    }

    private void Pose(int index)
    {
        var layer = layers[index];
        var weight = GetLayerWeight(index);
        if (weight <= 0f || layer.Current is not { } current)
            return;
        if (layer.Source is { } source)
        {
            // Fading: the old pose, then the new one over it by the fade's progress (from an empty state, over what stands).
            if (source.Clip is { } fadingOut)
                Sampler.Sample(fadingOut, layer.SourceTime, weight);
            if (current.Clip is { } fadingIn)
                Sampler.Sample(fadingIn, layer.Time, weight * layer.FadeProgress);
            return;
        }
        if (current.Clip is { } clip)
            Sampler.Sample(clip, layer.Time, weight);
    }

    private void Enter(int index, AnimatorState state, float normalizedTime, float fade)
    {
        var layer = layers[index];
        var previous = layer.Current;
        if (layer.EnterPending)
            layer.EnterPending = false;
        else if (previous is not null)
            RaiseExit(index, previous, layer.Time);
        if (previous is not null && fade > 0f)
        {
            layer.Source = previous;
            layer.SourceTime = layer.Time;
            layer.FadeElapsed = 0f;
            layer.FadeDuration = fade;
        }
        else
        {
            layer.Source = null;
        }
        layer.Current = state;
        layer.Time = normalizedTime * state.Length;
        layer.PreviousTime = layer.Time - EventEpsilon;
        layer.JustEntered = true;
        RaiseEnter(index, state);
    }

    private void RaiseEnter(int index, AnimatorState state)
    {
        var layer = layers[index];
        var info = layer.Info(state, layer.Time);
        foreach (var behaviour in layer.BehavioursOf(state))
            Guard(behaviour, static (b, a, i, l) => b.OnStateEnter(a, i, l), info, index);
        Notify(StateEntered, new AnimatorStateEvent(this, index, info));
        AnimatorRegistry.ForRun?.OnStateChanged(this, index, state.NameHash, entered: true);
    }

    private void RaiseExit(int index, AnimatorState state, float time)
    {
        var layer = layers[index];
        var info = layer.Info(state, time);
        foreach (var behaviour in layer.BehavioursOf(state))
            Guard(behaviour, static (b, a, i, l) => b.OnStateExit(a, i, l), info, index);
        Notify(StateExited, new AnimatorStateEvent(this, index, info));
        AnimatorRegistry.ForRun?.OnStateChanged(this, index, state.NameHash, entered: false);
    }

    private void Notify(Action<AnimatorStateEvent>? handlers, AnimatorStateEvent stateEvent)
    {
        if (handlers is null)
            return;
        try
        {
            handlers(stateEvent);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A state handler of the animator on '{GameObjectOrNull?.Name}' threw at {stateEvent.State.Name}");
        }
    }

    private void Guard(StateMachineBehaviour behaviour, Action<StateMachineBehaviour, Animator, AnimatorStateInfo, int> call, AnimatorStateInfo info, int layer)
    {
        try
        {
            call(behaviour, this, info, layer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{behaviour.GetType().Name} on '{GameObjectOrNull?.Name}' threw at {info.Name}");
        }
    }

    protected internal override void OnEnable() => Runtime.Current.Service<AnimatorRegistry>().Add(this);

    protected internal override void OnDisable() => Runtime.Current.Service<AnimatorRegistry>().Remove(this);

    protected internal override void OnDestroy() => Runtime.Current.Service<AnimatorRegistry>().EndWaitsOf(this);
}
