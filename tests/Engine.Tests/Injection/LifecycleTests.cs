/*
 * Checks how a container drives its bound services through start, frame steps and disposal. The
 * tests bind services that write to one shared journal, start the container inside an entered
 * runtime, then step the runtime and dispose where teardown matters. The journal is compared as a
 * whole list, so a missing, extra or misplaced call fails the test. Which callbacks run depends on
 * the contracts named in a binding, not on the interfaces the class implements. The sub-container
 * tests apply the same rules to services that run through their owner or through a kernel object.
 */
using Engine.Injection;
using Engine.Logging;
using Engine.Loop;

namespace Engine.Tests.Injection;

public sealed class LifecycleTests
{
    private sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }

    /// <summary>
    /// Derived services have all four callbacks whatever they are bound to, so a callback that is
    /// missing from the journal was left out by the binding. GetType().Name gives the derived
    /// class, which keeps First.Tick and Second.Tick apart.
    /// </summary>
    private abstract class Service(Journal journal) : IInitializable, ITickable, ILateTickable, IDisposable
    {
        /// <summary>
        /// The initializer runs during construction, so each instance leaves one "made" line when
        /// it is built. The line has no type name: the tests can count instances but can't tell
        /// which was built first.
        /// </summary>
        public bool Made { get; } = Note(journal, "made");

        public void Initialize() => journal.Lines.Add($"{GetType().Name}.Initialize");

        public void Tick() => journal.Lines.Add($"{GetType().Name}.Tick");

        public void LateTick() => journal.Lines.Add($"{GetType().Name}.LateTick");

        public void Dispose() => journal.Lines.Add($"{GetType().Name}.Dispose");

        /// <summary>
        /// Static because a property initializer can't call an instance method; the result only
        /// gives the property a value.
        /// </summary>
        private static bool Note(Journal journal, string what)
        {
            journal.Lines.Add(what);
            return true;
        }
    }

    private sealed class First(Journal journal) : Service(journal);

    private sealed class Second(Journal journal) : Service(journal);

    private sealed class Third(Journal journal) : Service(journal);

    private sealed class Lazy(Journal journal) : Service(journal);

    private sealed class Eager
    {
        public Eager(Journal journal) => journal.Lines.Add("Eager made");
    }

    [Fact]
    public void StartsTicksAndDisposesInBindingOrderAndOnlyWhatTheContractsSay()
    {
        using var run = new Runtime(new ManualClock());
        var journal = new Journal();
        var container = new Container();
        using (run.Enter())
        {
            container.BindInstance(journal);
            container.Bind<IInitializable, ITickable, IDisposable>().To<Second>();
            // NonLazy builds Eager during Start although it has no lifecycle contract. Its two
            // lines come before the first "made", even though Second is bound earlier.
            container.Bind<Eager>().NonLazy().OnInstantiated<Eager>(_ => journal.Lines.Add("Eager seen"));
            container.Bind<IInitializable, ILateTickable, IDisposable>().To<First>();
            // Nothing asks for Lazy, and IDisposable alone doesn't get it built: Start leaves
            // three "made" lines, not four, and the teardown has no Lazy.Dispose.
            container.Bind<IDisposable, Lazy>().To<Lazy>();
            // The place of the binding counts, not the order of contracts within it: Third names
            // ITickable first and is still initialized last.
            container.Bind<ITickable, IInitializable, ILateTickable>().To<Third>();
            container.Start();
        }
        Assert.Equal(["Eager made", "Eager seen", "made", "made", "made", "Second.Initialize", "First.Initialize", "Third.Initialize"], journal.Lines);

        journal.Lines.Clear();
        run.Step();
        // Ticks for the whole container come before its late ticks, and both groups keep binding
        // order.
        Assert.Equal(["Second.Tick", "Third.Tick", "First.LateTick", "Third.LateTick"], journal.Lines);

        journal.Lines.Clear();
        container.Dispose();
        // A step after the disposal would add tick lines if the runtime still held the services.
        run.Step();
        // Third has a Dispose method but isn't bound to IDisposable, so it is absent here.
        Assert.Equal(["Second.Dispose", "First.Dispose"], journal.Lines);
    }

    private sealed class Thrower : ITickable, IInitializable
    {
        public void Initialize() => throw new InvalidOperationException("boom at start");

        public void Tick() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void AThrowingServiceIsLoggedAndTheOthersStillRun()
    {
        using var run = new Runtime(new ManualClock());
        var sink = new ListSink();
        run.Logger.AddSink(sink);
        var journal = new Journal();
        using (run.Enter())
        {
            var container = new Container();
            container.BindInstance(journal);
            // Thrower is bound ahead of First, so First gets its calls only if each exception is
            // caught at the service that threw it.
            container.Bind<IInitializable, ITickable>().To<Thrower>();
            container.Bind<IInitializable, ITickable>().To<First>();
            container.Start();
        }
        run.Step();
        Assert.Equal(["made", "First.Initialize", "First.Tick"], journal.Lines);
        // The message names the service and the callback, not the exception's text. There are two
        // entries because a failed Initialize doesn't stop later ticks.
        Assert.Equal(["Thrower threw in Initialize", "Thrower threw in Tick"], sink.Entries.Select(e => e.Message));
    }

    private sealed class ListSink : ILogSink
    {
        public List<LogEntry> Entries { get; } = [];

        public void Write(in LogEntry entry) => Entries.Add(entry);
    }

    private sealed class Helper(string gameType, IFinishFlow flow)
    {
        public string GameType { get; } = gameType;

        public IFinishFlow Flow { get; } = flow;
    }

    private interface IFinishFlow;

    private sealed class MapFlow(Journal journal) : Service(journal), IFinishFlow;

    private sealed class DailyFlow(Journal journal) : Service(journal), IFinishFlow;

    [Fact]
    public void SubContainersWithTheirOwnLifecycleStartAndDieWithTheirOwnerAtTheirBindingsPlace()
    {
        using var run = new Runtime(new ManualClock());
        var journal = new Journal();
        var app = new Container();
        app.BindInstance(journal);
        // Only the scene is started below; app holds the journal, which the scene's services and
        // the nested children find through their parents.
        var scene = app.CreateSubContainer("scene");
        using (run.Enter())
        {
            scene.Bind<IInitializable, IDisposable>().To<First>();
            // WithLifecycle runs the child's services at this binding's place in the scene, so
            // MapFlow falls between First and DailyFlow.
            scene.Bind<Helper>().FromSubContainer(child =>
            {
                child.Bind<Helper>();
                // OnlyInto limits the string to Helper, where it fills gameType. Each child has
                // its own string, so the two helpers differ.
                child.BindInstance("Classic").OnlyInto<Helper>();
                child.Bind<IFinishFlow, IInitializable, IDisposable, ITickable>().To<MapFlow>();
            }).WithLifecycle().AsCached();
            scene.Bind<Helper>().FromSubContainer(child =>
            {
                child.Bind<Helper>();
                child.BindInstance("Daily_Challenge").OnlyInto<Helper>();
                child.Bind<IFinishFlow, IInitializable, IDisposable>().To<DailyFlow>();
            }).WithLifecycle().AsCached();
            scene.Bind<IInitializable, IDisposable>().To<Second>();
            scene.Bind<Helpers>();
            scene.Start();
        }
        Assert.Equal(
            ["made", "made", "made", "made", "First.Initialize", "MapFlow.Initialize", "DailyFlow.Initialize", "Second.Initialize"],
            journal.Lines);
        var helpers = scene.Resolve<Helpers>().All;
        Assert.Equal(["Classic", "Daily_Challenge"], helpers.Select(h => h.GameType));
        Assert.IsType<MapFlow>(helpers[0].Flow);

        journal.Lines.Clear();
        run.Step();
        // DailyFlow has a Tick method too, but its child doesn't bind it to ITickable.
        Assert.Equal(["MapFlow.Tick"], journal.Lines);

        journal.Lines.Clear();
        // Disposing app reaches the scene and, through it, both children. Teardown runs in binding
        // order, not in reverse.
        app.Dispose();
        run.Step();
        Assert.Equal(["First.Dispose", "MapFlow.Dispose", "DailyFlow.Dispose", "Second.Dispose"], journal.Lines);
        Assert.True(scene.IsDisposed);
    }

    /// <summary>
    /// A List parameter collects the results of both Helper bindings in binding order.
    /// </summary>
    private sealed class Helpers(List<Helper> all)
    {
        public List<Helper> All { get; } = all;
    }

    /// <summary>
    /// Made inside the child container and bound by the owner to the lifecycle contracts. The owner
    /// calls it like any service, and the kernel base passes the calls on to the child's services.
    /// </summary>
    private sealed class Facade : Kernel
    {
        public Manager? Manager { get; private set; }

        [Inject]
        public void Inject(Manager manager) => Manager = manager;
    }

    private sealed class Manager(Journal journal, string eventType) : Service(journal)
    {
        public string EventType { get; } = eventType;
    }

    [Fact]
    public void AFacadeThatIsItsSubContainersKernelRunsTheChildsServicesFromTheOwner()
    {
        using var run = new Runtime(new ManualClock());
        var journal = new Journal();
        var app = new Container();
        using (run.Enter())
        {
            app.BindInstance(journal);
            app.Bind<IInitializable, IDisposable, ITickable, Facade>().To<Facade>().FromSubContainer(child =>
            {
                child.Bind<Facade>();
                child.Bind<IInitializable, IDisposable, ITickable, Manager>().To<Manager>().WithArguments("race").NonLazy();
            });
            app.Start();
        }
        run.Step();
        app.Dispose();
        Assert.Equal(["made", "Manager.Initialize", "Manager.Tick", "Manager.Dispose"], journal.Lines);
        // Facade can still be resolved after the disposal and keeps its manager. Manager is bound
        // only in the child, so the owner can't resolve it.
        Assert.Equal("race", app.Resolve<Facade>().Manager!.EventType);
        Assert.Throws<InjectionException>(() => app.Resolve<Manager>());
    }

    private sealed class BareFacade : Kernel;

    [Fact]
    public void AKernelBoundAmongTheServicesItRunsAndBesideALifecycleTicksThemOnce()
    {
        using var run = new Runtime(new ManualClock());
        var journal = new Journal();
        var app = new Container();
        using (run.Enter())
        {
            app.BindInstance(journal);
            app.Bind<ITickable, IDisposable, BareFacade>().To<BareFacade>().FromSubContainer(child =>
            {
                // The kernel is one of the child's own tickables, so calling it from its own Tick
                // would never end. WithLifecycle adds a second route to First, yet the journal
                // must show one tick and one dispose.
                child.Bind<ITickable, BareFacade>().To<BareFacade>();
                child.Bind<ITickable, IDisposable>().To<First>();
            }).WithLifecycle();
            app.Start();
        }
        run.Step();
        app.Dispose();
        Assert.Equal(["made", "First.Tick", "First.Dispose"], journal.Lines);
    }

    [Fact]
    public void ADisposedSceneContainerNoLongerTicksAndItsServicesAreGone()
    {
        using var run = new Runtime(new ManualClock());
        var journal = new Journal();
        var app = new Container();
        app.BindInstance(journal);
        using (run.Enter())
        {
            app.Bind<ITickable>().To<First>();
            app.Start();
            var scene = app.CreateSubContainer("scene");
            scene.Bind<ITickable, IDisposable>().To<Second>();
            scene.Start();
            run.Step();
            scene.Dispose();
        }
        run.Step();
        // The first step ticks both services and the second only First, because the scene was
        // disposed between them. App stays alive throughout and its service is unaffected.
        Assert.Equal(["made", "made", "First.Tick", "Second.Tick", "Second.Dispose", "First.Tick"], journal.Lines);
    }
}
