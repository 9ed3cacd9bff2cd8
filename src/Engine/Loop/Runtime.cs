using Engine.Logging;
using Engine.Scenes;
using Engine.Tasks;

namespace Engine.Loop;

/// <summary>
/// One run of the engine: its clock, logger, scenes, objects and frame systems. Static facades forward to
/// <see cref="Current"/>, which is set while a run steps, so several runs can live side by side in one process.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly List<IFrameSystem>[] systems;
    private readonly Dictionary<Type, object> services = [];
    private readonly List<Action> atFrameEnd = [];
    private double lastReal;
    private double scaledTime;
    private double unscaledTime;
    private bool disposing;
    private bool stepping;
    private bool disposeRequested;

    public Runtime(IClock clock)
    {
        Clock = clock;
        Logger = new Logger(() => Time.Frame);
        Context = new FrameSynchronizationContext(Logger);
        Waits = new WaitScheduler(this);
        systems = new List<IFrameSystem>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < systems.Length; i++)
            systems[i] = [];
        lastReal = clock.RealSeconds;
        Time = new FrameTime(0, 0, 0, 0, 0, lastReal, clock.UtcNow);
        using (Enter())
        {
            Objects = new ObjectRegistry(Logger);
            Scenes = new SceneManager(Objects);
        }
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No engine run is current on this thread.");

    public static bool HasCurrent => current is not null;

    public IClock Clock { get; }

    public Logger Logger { get; }

    public FrameSynchronizationContext Context { get; }

    /// <summary>Pending frame waits (<see cref="Engine.Tasks.Wait"/>).</summary>
    public WaitScheduler Waits { get; }

    public ObjectRegistry Objects { get; }

    public SceneManager Scenes { get; }

    public FrameTime Time { get; private set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>The longest step a frame may take in scaled time, so a stall does not teleport the game.</summary>
    public float MaxDeltaTime { get; set; } = 1f / 3f;

    public bool IsDisposed { get; private set; }

    /// <summary>Whether a frame is being stepped now (false between frames, in tests and at start-up).</summary>
    public bool IsInFrame => stepping;

    /// <summary>Set by a tool to learn where each frame's time goes; null (the default) costs nothing.</summary>
    public FrameProfile? Profile { get; set; }

    /// <summary>Makes this run current on this thread until the scope ends; nests.</summary>
    public Scope Enter() => new(this);

    public void AddSystem(FramePhase phase, IFrameSystem system) => systems[(int)phase].Add(system);

    public void RemoveSystem(FramePhase phase, IFrameSystem system) => systems[(int)phase].Remove(system);

    /// <summary>
    /// Runs an action once, after the current frame's deferred destroys (or when the run ends orderly), so work that
    /// many callers ask for in one frame, such as a lasting write, is done once.
    /// </summary>
    public void AtFrameEnd(Action action) => atFrameEnd.Add(action);

    /// <summary>Per-run state of an engine feature (tweens, input, audio...), made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var value))
        {
            value = new T();
            services[typeof(T)] = value;
        }
        return (T)value;
    }

    public void SetService<T>(T value) where T : class => services[typeof(T)] = value;

    public bool TryGetService<T>(out T value) where T : class
    {
        var found = services.TryGetValue(typeof(T), out var raw);
        value = (T)raw!;
        return found;
    }

    /// <summary>Runs one frame with time read from the clock. <paramref name="draw"/> false skips the draw phase (minimised).</summary>
    public void Step(bool draw = true)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (stepping)
            throw new InvalidOperationException("A frame cannot be stepped from inside a frame.");
        stepping = true;
        try
        {
            RunFrame(draw);
        }
        finally
        {
            stepping = false;
            if (disposeRequested)
                Dispose();
        }
    }

    private void RunFrame(bool draw)
    {
        using var scope = Enter();
        var real = Clock.RealSeconds;
        var unscaled = (float)Math.Max(0, real - lastReal);
        lastReal = real;
        var delta = Math.Min(unscaled, MaxDeltaTime) * TimeScale;
        scaledTime += delta;
        unscaledTime += unscaled;
        Time = new FrameTime(Time.Frame + 1, delta, unscaled, scaledTime, unscaledTime, real, Clock.UtcNow);

        Profile?.Begin();
        RunPhase(FramePhase.Input);
        Waits.Poll();
        Mark("waits");
        RunPhase(FramePhase.Continuations);
        Objects.RunStarts();
        Context.Drain();
        Mark("starts");
        Objects.RunUpdates();
        Mark("updates");
        RunPhase(FramePhase.Update);
        RunPhase(FramePhase.Animators);
        RunPhase(FramePhase.Tweens);
        Objects.RunStarts();
        Objects.RunLateUpdates();
        Mark("late starts and updates");
        RunPhase(FramePhase.LateUpdate);
        RunPhase(FramePhase.Layout);
        if (draw)
            RunPhase(FramePhase.Draw);
        RunPhase(FramePhase.EndOfFrame);
        Waits.RunEndOfFrame();
        Context.Drain();
        Mark("end-of-frame waits");
        Objects.RunDestroys();
        Context.Drain();
        Mark("destroys");
        RunFrameEndActions();
        Mark("frame-end actions");
    }

    private void Mark(string part) => Profile?.Mark(part);

    private void RunFrameEndActions()
    {
        for (var i = 0; i < atFrameEnd.Count; i++)
        {
            try
            {
                atFrameEnd[i]();
            }
            catch (Exception exception)
            {
                Logger.Write(LogLevel.Error, "An end-of-frame action threw", exception);
            }
        }
        atFrameEnd.Clear();
    }

    /// <summary>Runs only the draw phase, outside a frame: a screenshot of the current state.</summary>
    public void Draw()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        using var scope = Enter();
        RunPhase(FramePhase.Draw);
    }

    private void RunPhase(FramePhase phase)
    {
        var list = systems[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            try
            {
                list[i].RunFrame(Time);
            }
            catch (Exception exception)
            {
                Logger.Write(LogLevel.Error, $"{list[i].GetType().Name} threw in {phase}", exception);
            }
            Profile?.Mark(phase, list[i]);
        }
        Context.Drain();
        Profile?.Mark(phase, null);
    }

    /// <summary>
    /// Ends the run as a killed process ends: no destroy callbacks, no disposal, pending waits dropped. What a
    /// process would have kept only in memory is lost; open files are left to the collector.
    /// </summary>
    public void Abandon()
    {
        if (IsDisposed)
            return;
        Waits.Abandon();
        atFrameEnd.Clear();
        // A killed process's disk worker dies with it; here it runs on in the same process, so it ends its queue
        // before anything starts again on the folder. What it does (flushes, twins nobody reads) changes no state.
        if (TryGetService<Storage.DiskWorker>(out var disk))
            disk.WaitUntilIdle();
        IsDisposed = true;
    }

    public void Dispose()
    {
        if (IsDisposed || disposing)
            return;
        if (stepping)
        {
            // Ended from inside its own frame (a quit flow): the frame finishes first.
            disposeRequested = true;
            return;
        }
        disposing = true;
        using (Enter())
        {
            RunFrameEndActions();
            Scenes.UnloadAll();
            foreach (var service in services.Values)
            {
                try
                {
                    (service as IDisposable)?.Dispose();
                }
                catch (Exception exception)
                {
                    Logger.Write(LogLevel.Error, $"{service.GetType().Name} threw while the run ended", exception);
                }
            }
            Waits.Abandon();
        }
        IsDisposed = true;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Runtime? previous;
        private readonly SynchronizationContext? previousContext;

        internal Scope(Runtime run)
        {
            previous = current;
            previousContext = SynchronizationContext.Current;
            current = run;
            SynchronizationContext.SetSynchronizationContext(run.Context);
        }

        public void Dispose()
        {
            current = previous;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}
