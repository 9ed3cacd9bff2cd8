/*
 * Drives behaviours from wake to destruction. Adding, activating or enabling one leads to
 * Activate, at once or when the outermost deferral ends; it wakes and enables the behaviour, lists
 * it for the walks its type overrides and queues its start. The frame's steps then run starts,
 * updates, late updates and destroys from these lists. The flags Awoken, EnabledCalled,
 * StartQueued and Started on the behaviour record how far it has come, and are set before the
 * matching callback because callbacks can re-enter this code.
 */
using Engine.Logging;
using Engine.Loop;

namespace Engine.Scenes;

/// <summary>
/// The run's live behaviours: who gets update and late update, whose start is due, what is to be destroyed.
/// Every callback is guarded: an exception in one component is logged with its stack and the frame goes on.
/// </summary>
public sealed class ObjectRegistry
{
    private readonly Logger logger;
    private readonly BehaviourList updaters = new();
    private readonly BehaviourList lateUpdaters = new();
    private readonly BehaviourList appListeners = new();
    private readonly List<Behaviour> pendingStarts = [];
    /// <summary>
    /// Holds the batch being run, since a Start may add to pendingStarts during the loop.
    /// </summary>
    private readonly List<Behaviour> runningStarts = [];
    private readonly List<EngineObject> destroyQueue = [];
    private readonly List<EngineObject> destroying = [];
    private readonly List<Behaviour> deferred = [];
    /// <summary>
    /// Number of open deferral scopes; activation is immediate only at 0.
    /// </summary>
    private int deferDepth;

    private ObjectRegistry(Logger logger) => this.logger = logger;

    public static ObjectRegistry ForCurrentRun => Runtime.Current.Objects;

    /// <summary>The run's objects, made with its first object and stepped at the frame's places from then on.</summary>
    public static ObjectRegistry Of(Runtime run) => run.Service(static run =>
    {
        var objects = new ObjectRegistry(run.Logger);
        run.AddStep(RunStep.Starts, objects.RunStarts);
        run.AddStep(RunStep.Updates, objects.RunUpdates);
        run.AddStep(RunStep.LateUpdates, objects.RunLateUpdates);
        run.AddStep(RunStep.Destroys, objects.RunDestroys);
        return objects;
    });

    /// <summary>
    /// Holds wake and enable back until the scope ends, so a scene or template is built whole before any of its
    /// components wakes; they then wake in the order they were added.
    /// </summary>
    public DeferredActivation DeferActivation()
    {
        deferDepth++;
        return new DeferredActivation(this);
    }

    internal void EndDeferral()
    {
        // Only the outermost scope wakes anything: with two open, the first end takes the depth
        // from 2 to 1 and returns.
        if (--deferDepth > 0 || deferred.Count == 0)
            return;
        // Copied and cleared first, because a wake may open a new scope that fills and flushes
        // this list again.
        var batch = deferred.ToArray();
        deferred.Clear();
        foreach (var behaviour in batch)
        {
            // An object switched off inside the scope is skipped here; OnActiveChanged brings its
            // behaviours back when it becomes active. One listed twice is harmless, as Activate
            // checks its flags.
            if (!behaviour.IsDestroyed && behaviour.TryGetGameObject() is { ActiveInHierarchy: true, IsDestroyed: false })
                Activate(behaviour);
        }
    }

    internal void OnAdded(Behaviour behaviour)
    {
        // On an inactive object even Awake waits until the object is activated.
        if (behaviour.GameObject.ActiveInHierarchy)
            ActivateOrDefer(behaviour);
    }

    internal void OnActiveChanged(Behaviour behaviour, bool active)
    {
        if (active)
            ActivateOrDefer(behaviour);
        else if (behaviour.EnabledCalled)
            Disable(behaviour);
    }

    internal void SetEnabledState(Behaviour behaviour, bool enabled)
    {
        if (enabled)
            ActivateOrDefer(behaviour);
        else if (behaviour.EnabledCalled)
            Disable(behaviour);
    }

    private void ActivateOrDefer(Behaviour behaviour)
    {
        if (deferDepth > 0)
            deferred.Add(behaviour);
        else
            Activate(behaviour);
    }

    private void Activate(Behaviour behaviour)
    {
        // Awake needs only an active object, so it also runs for a behaviour whose Enabled is
        // false, and once in its life.
        if (!behaviour.Awoken)
        {
            behaviour.Awoken = true;
            Guard(behaviour, static b => b.Awake());
            // Awake may have destroyed the behaviour or switched its object off.
            if (behaviour.IsDestroyed || !behaviour.GameObject.ActiveInHierarchy)
                return;
        }
        if (!behaviour.Enabled || behaviour.EnabledCalled)
            return;
        behaviour.EnabledCalled = true;
        Guard(behaviour, static b => b.OnEnable());
        // OnEnable may have disabled the behaviour again. Disable has then already run, so joining
        // the lists now would leave a disabled behaviour being updated.
        if (!behaviour.EnabledCalled)
            return;
        if (behaviour.Callbacks.Update)
            updaters.Add(behaviour);
        if (behaviour.Callbacks.LateUpdate)
            lateUpdaters.Add(behaviour);
        if (behaviour.Callbacks.ApplicationEvents)
            appListeners.Add(behaviour);
        // Enabling again after a start must not start it twice, nor may a behaviour wait in the
        // queue twice.
        if (!behaviour.Started && !behaviour.StartQueued)
        {
            behaviour.StartQueued = true;
            pendingStarts.Add(behaviour);
        }
    }

    private void Disable(Behaviour behaviour)
    {
        // The behaviour leaves the lists before OnDisable runs, so a throw there cannot keep it
        // updating. During a walk the removal leaves a hole, so it is not called later in that
        // walk.
        behaviour.EnabledCalled = false;
        updaters.Remove(behaviour);
        lateUpdaters.Remove(behaviour);
        appListeners.Remove(behaviour);
        Guard(behaviour, static b => b.OnDisable());
    }

    /// <summary>
    /// Gives OnDisable before OnDestroy; a behaviour that never woke gets neither.
    /// </summary>
    internal void OnBehaviourDestroyed(Behaviour behaviour)
    {
        if (behaviour.EnabledCalled)
            Disable(behaviour);
        if (behaviour.Awoken)
            Guard(behaviour, static b => b.OnDestroy());
    }

    internal void QueueDestroy(EngineObject value) => destroyQueue.Add(value);

    /// <summary>Runs the start of every behaviour enabled since the last call, in the order they were enabled.</summary>
    public void RunStarts()
    {
        // Repeats until nothing is queued, so behaviours enabled by a Start are started in this
        // same call.
        while (pendingStarts.Count > 0)
        {
            runningStarts.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var behaviour in runningStarts)
            {
                // Cleared before the checks, so one skipped because it is disabled can be queued
                // again when next enabled.
                behaviour.StartQueued = false;
                if (behaviour.IsDestroyed || behaviour.Started)
                    continue;
                if (!behaviour.IsActiveAndEnabled)
                    continue;
                // Set even when Start is not overridden, because the update walks pass over
                // behaviours that have not started.
                behaviour.Started = true;
                if (behaviour.Callbacks.Start)
                    Guard(behaviour, static b => b.Start());
            }
            runningStarts.Clear();
        }
    }

    public void RunUpdates() => updaters.ForEach(this, static (registry, b) =>
    {
        // A behaviour enabled after this frame's starts is already listed but waits for its own
        // start.
        if (b.Started)
            registry.Guard(b, static x => x.Update());
    });

    public void RunLateUpdates() => lateUpdaters.ForEach(this, static (registry, b) =>
    {
        if (b.Started)
            registry.Guard(b, static x => x.LateUpdate());
    });

    /// <summary>
    /// Unlike the updates, application events do not wait for Started.
    /// </summary>
    public void RaiseFocus(bool hasFocus) =>
        appListeners.ForEach((this, hasFocus), static (s, b) => s.Item1.Guard(b, x => x.OnApplicationFocus(s.hasFocus)));

    public void RaisePause(bool paused) =>
        appListeners.ForEach((this, paused), static (s, b) => s.Item1.Guard(b, x => x.OnApplicationPause(s.paused)));

    public void RaiseQuit() => appListeners.ForEach(this, static (registry, b) => registry.Guard(b, static x => x.OnApplicationQuit()));

    /// <summary>Carries out the frame's deferred destroys; destroys queued meanwhile run too.</summary>
    public void RunDestroys()
    {
        // An OnDestroy may queue further destroys; they run in another round of this loop.
        while (destroyQueue.Count > 0)
        {
            destroying.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var value in destroying)
            {
                // May already be gone, for example a child queued after its parent, which destroys
                // its children itself.
                if (!value.IsDestroyed)
                    value.DestroyNow();
                // Also cleared when DestroyNow refuses, as it does for an object's transform.
                value.IsDestroyPending = false;
            }
            destroying.Clear();
        }
    }

    /// <summary>
    /// Callers carry on after a throw: a behaviour whose Awake fails is still enabled and started.
    /// </summary>
    internal void Guard(Behaviour behaviour, Action<Behaviour> callback)
    {
        try
        {
            callback(behaviour);
        }
        catch (Exception exception)
        {
            logger.Write(LogLevel.Error, $"{behaviour.GetType().Name} on '{behaviour.TryGetGameObject()?.Name}' threw", exception);
        }
    }
}
