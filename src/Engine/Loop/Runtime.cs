using Engine.Logging;

namespace Engine.Loop;

/// <summary>
/// One run of the engine: its clock, logger, frame systems and services. Static facades forward to
/// <see cref="Current"/>, which is set while a run steps, so several runs can live side by side in one process.
/// The folders above the loop keep their parts of a run (objects, scenes, waits) as its services and step them
/// at the frame's fixed places (<see cref="RunStep"/>).
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly List<IFrameSystem>[] systems;
    private readonly List<Action>[] steps;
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
        systems = new List<IFrameSystem>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < systems.Length; i++)
            systems[i] = [];
        steps = new List<Action>[Enum.GetValues<RunStep>().Length];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = [];
        lastReal = clock.RealSeconds;
        Time = new FrameTime(0, 0, 0, 0, 0, lastReal, clock.UtcNow);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No engine run is current on this thread.");

    public static bool HasCurrent => current is not null;

    public IClock Clock { get; }

    public Logger Logger { get; }

    public FrameSynchronizationContext Context { get; }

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

    /// <summary>Has <paramref name="action"/> run at <paramref name="step"/> of every frame (or of the run's end), after those added before it.</summary>
    public void AddStep(RunStep step, Action action) => steps[(int)step].Add(action);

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

    /// <summary>Per-run state made on first use by <paramref name="make"/>, inside this run.</summary>
    public T Service<T>(Func<Runtime, T> make) where T : class
    {
        if (!services.TryGetValue(typeof(T), out var value))
        {
            using (Enter())
                value = make(this);
            services[typeof(T)] = value;
        }
        return (T)value;
    }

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
        Run(RunStep.Waits);
        Mark("waits");
        RunPhase(FramePhase.Continuations);
        Run(RunStep.Starts);
        Context.Drain();
        Mark("starts");
        Run(RunStep.Updates);
        Mark("updates");
        RunPhase(FramePhase.Update);
        RunPhase(FramePhase.Animators);
        RunPhase(FramePhase.Tweens);
        Run(RunStep.Starts);
        Run(RunStep.LateUpdates);
        Mark("late starts and updates");
        RunPhase(FramePhase.LateUpdate);
        RunPhase(FramePhase.Layout);
        if (draw)
            RunPhase(FramePhase.Draw);
        RunPhase(FramePhase.EndOfFrame);
        Run(RunStep.EndOfFrameWaits);
        Context.Drain();
        Mark("end-of-frame waits");
        Run(RunStep.Destroys);
        Context.Drain();
        Mark("destroys");
        RunFrameEndActions();
        Mark("frame-end actions");
    }

    private void Mark(string part) => Profile?.Mark(part);

    private void Run(RunStep step)
    {
        var list = steps[(int)step];
        for (var i = 0; i < list.Count; i++)
            list[i]();
    }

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
        Run(RunStep.Ended);
        atFrameEnd.Clear();
        // A killed process's workers die with it; here they run on in the same process, so they settle before
        // anything starts again on the folder. What they do (flushes, twins nobody reads) changes no state.
        foreach (var service in services.Values)
            (service as ISettlesOnAbandon)?.Settle();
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
            Run(RunStep.Ending);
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
            Run(RunStep.Ended);
        }
        IsDisposed = true;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Runtime? previous;
        private readonly SynchronizationContext? previousContext;
        private readonly Logger? previousLogger;

        internal Scope(Runtime run)
        {
            previous = current;
            previousContext = SynchronizationContext.Current;
            previousLogger = Logger.Swap(run.Logger);
            current = run;
            SynchronizationContext.SetSynchronizationContext(run.Context);
        }

        public void Dispose()
        {
            current = previous;
            Logger.Swap(previousLogger);
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}
