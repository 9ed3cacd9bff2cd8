using Engine.Logging;
using Engine.Loop;

namespace Engine.Injection;

public sealed partial class Container
{
    private readonly List<IInitializable> initializables = [];
    private readonly List<ITickable> tickables = [];
    private readonly List<ILateTickable> lateTickables = [];
    private ContainerTicker? ticker;
    private object? lifecycleOwner;
    private bool ticking;
    private bool rootsResolved;
    private bool lifecyclePrepared;

    /// <summary>
    /// Builds the container: injects the queued objects, makes the non-lazy services, starts the initialisable ones
    /// in binding order and, within a run, ticks the tickable ones every frame until disposed.
    /// </summary>
    public void Start()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (lifecycleOwner is Kernel)
            throw new InvalidOperationException($"{this} is started, ticked and disposed by its owner's kernel");
        if (IsStarted)
            return;
        lifecycleOwner = this;
        InitializeServices();
        if (Runtime.HasCurrent)
        {
            ticker = ContainerTicker.Install(Runtime.Current);
            ticker.Add(this);
        }
    }

    /// <summary>Injects what was queued and makes what is non-lazy; done once, when the container is built.</summary>
    internal void ResolveRoots()
    {
        if (rootsResolved)
            return;
        rootsResolved = true;
        foreach (var instance in queuedForInject.ToArray())
            InjectWith(instance, []);
        queuedForInject.Clear();
        foreach (var binding in bindings.ToArray())
        {
            if (binding.NonLazy)
                Instance(binding, InjectContext.Direct(binding.Contracts[0], binding.Id));
        }
    }

    /// <summary>Makes the lifecycle services and gathers them in binding order; once, before they start.</summary>
    internal void PrepareLifecycle()
    {
        if (lifecyclePrepared)
            return;
        lifecyclePrepared = true;
        ResolveRoots();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var binding in bindings.ToArray())
        {
            var initializable = binding.Serves(typeof(IInitializable));
            var tickable = binding.Serves(typeof(ITickable));
            var late = binding.Serves(typeof(ILateTickable));
            if (!initializable && !tickable && !late)
                continue;
            var service = Instance(binding, InjectContext.Direct(binding.Contracts[0], binding.Id));
            if (!seen.Add(service))
                continue;
            if (initializable && service is IInitializable i)
                initializables.Add(i);
            if (tickable && service is ITickable t)
                tickables.Add(t);
            if (late && service is ILateTickable l)
                lateTickables.Add(l);
        }
    }

    /// <summary>Starts the initialisable services in binding order; once.</summary>
    internal void InitializeServices()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        PrepareLifecycle();
        foreach (var service in initializables)
        {
            try
            {
                service.Initialize();
            }
            catch (Exception exception) when (Runtime.HasCurrent)
            {
                Log.Exception(exception, $"{service.GetType().Name} threw in Initialize");
            }
        }
        initializables.Clear();
    }

    /// <summary>Whether <paramref name="kernel"/> runs this container's lifecycle: the first kernel to ask does,
    /// unless the container was started on its own.</summary>
    internal bool IsRunBy(Kernel kernel)
    {
        lifecycleOwner ??= kernel;
        return lifecycleOwner == kernel;
    }

    internal void TickServices()
    {
        // A kernel bound among the services it ticks must not tick them again.
        if (ticking)
            return;
        ticking = true;
        try
        {
            TickEach();
        }
        finally
        {
            ticking = false;
        }
    }

    internal void LateTickServices()
    {
        if (ticking)
            return;
        ticking = true;
        try
        {
            LateTickEach();
        }
        finally
        {
            ticking = false;
        }
    }

    private void TickEach()
    {
        for (var i = 0; i < tickables.Count && !IsDisposed; i++)
        {
            try
            {
                tickables[i].Tick();
            }
            catch (Exception exception) when (Runtime.HasCurrent)
            {
                Log.Exception(exception, $"{tickables[i].GetType().Name} threw in Tick");
            }
        }
    }

    private void LateTickEach()
    {
        for (var i = 0; i < lateTickables.Count && !IsDisposed; i++)
        {
            try
            {
                lateTickables[i].LateTick();
            }
            catch (Exception exception) when (Runtime.HasCurrent)
            {
                Log.Exception(exception, $"{lateTickables[i].GetType().Name} threw in LateTick");
            }
        }
    }

    /// <summary>
    /// Tears the container down: its child containers first, then its disposable services in binding order (only
    /// those that were made). A disposed container no longer ticks.
    /// </summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        ticker?.Remove(this);
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Dispose();
        children.Clear();
        var disposed = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var binding in bindings)
        {
            if (!binding.Serves(typeof(IDisposable)) || !TryGetMade(binding, out var service) || !disposed.Add(service))
                continue;
            try
            {
                ((IDisposable)service).Dispose();
            }
            catch (Exception exception) when (Runtime.HasCurrent)
            {
                Log.Exception(exception, $"{service.GetType().Name} threw in Dispose");
            }
        }
        tickables.Clear();
        lateTickables.Clear();
        Parent?.children.Remove(this);
    }
}
