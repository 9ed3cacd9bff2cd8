/*
 * Pins down how the container chooses among bindings: by contract, by id, by the consumer that
 * asks and by which container is nearest, and how widely a made object is shared. The tests bind
 * small private classes to empty interfaces, resolve a contract or a consumer, and look at the
 * types or identities that arrive. Some consumers take one IProvider and others a collection,
 * since a single request must come down to one binding while a collection gathers those that
 * apply.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public sealed class BindingRulesTests
{
    private interface IFlow;

    private interface IProvider;

    private sealed class FlowA : IFlow;

    private sealed class FlowB : IFlow;

    private sealed class FlowC : IFlow;

    /// <summary>
    /// Implements both contracts, so a test can see whether one instance answers for the two.
    /// </summary>
    private sealed class Service : IProvider, IFlow;

    private sealed class Flows(IReadOnlyList<IFlow> flows)
    {
        public IReadOnlyList<IFlow> All { get; } = flows;
    }

    /// <summary>
    /// Wants an array where Flows wants a read-only list; both must receive the same items in the
    /// same order.
    /// </summary>
    private sealed class FlowArray(IFlow[] flows)
    {
        public IFlow[] All { get; } = flows;
    }

    private sealed class Tutorial(IProvider provider)
    {
        public IProvider Provider { get; } = provider;
    }

    private sealed class Composite(List<IProvider> members)
    {
        public List<IProvider> Members { get; } = members;
    }

    private sealed class Plain(IProvider provider)
    {
        public IProvider Provider { get; } = provider;
    }

    private sealed class PlainA : IProvider;

    private sealed class PlainB : IProvider;

    /// <summary>
    /// One string and one int, so arguments can be told apart by type whatever order they are given
    /// in.
    /// </summary>
    private sealed class Presenter(string eventType, int order)
    {
        public string EventType { get; } = eventType;

        public int Order { get; } = order;
    }

    [Fact]
    public void ListsComeChildFirstThenParentEachInBindingOrder()
    {
        var app = new Container();
        app.Bind<IFlow>().To<FlowA>();
        app.Bind<IFlow>().To<FlowB>();
        var scene = app.CreateSubContainer("scene");
        scene.Bind<IFlow>().To<FlowC>();
        scene.Bind<Flows>();
        scene.Bind<FlowArray>();

        Assert.Equal([typeof(FlowC), typeof(FlowA), typeof(FlowB)], scene.Resolve<Flows>().All.Select(f => f.GetType()));
        Assert.Equal([typeof(FlowC), typeof(FlowA), typeof(FlowB)], scene.Resolve<FlowArray>().All.Select(f => f.GetType()));
        // The parent does not look into its child, so FlowC is absent here.
        Assert.Equal([typeof(FlowA), typeof(FlowB)], app.ResolveAll<IFlow>().Select(f => f.GetType()));
    }

    [Fact]
    public void SingleIsSharedByContractsAndStatementsCachedIsPerStatementTransientIsPerConsumer()
    {
        var container = new Container();
        container.Bind<IProvider, Service>().To<Service>().AsSingle();
        // A separate statement from the one above, yet AsSingle shares one Service between them,
        // because the sharing goes by the concrete class.
        container.Bind<IFlow>().To<Service>().AsSingle();
        container.Bind<Presenter>().AsTransient().WithArguments("x", 1);
        var single = container.Resolve<Service>();
        Assert.Same(single, container.Resolve<IProvider>());
        Assert.Same(single, container.Resolve<IFlow>());
        Assert.NotSame(container.Resolve<Presenter>(), container.Resolve<Presenter>());

        var cached = new Container();
        cached.Bind<IFlow>().To<FlowA>().AsCached();
        // The same statement twice on purpose of comparison: each cached binding keeps an instance
        // of its own and returns it again when asked.
        cached.Bind<IFlow>().To<FlowA>().AsCached();
        var two = cached.ResolveAll<IFlow>();
        Assert.NotSame(two[0], two[1]);
        Assert.Same(two[0], cached.ResolveAll<IFlow>()[0]);
    }

    [Fact]
    public void ArgumentsGoToParametersOfTheirTypeAndTwoCachedBindingsCarryTheirOwn()
    {
        var container = new Container();
        // The two bindings give their arguments in opposite orders; 0 still reaches order and the
        // text still reaches eventType.
        container.Bind<Presenter>().AsCached().WithArguments(0, "golden_tiles");
        container.Bind<Presenter>().AsCached().WithArguments("level_express", 1);
        var presenters = container.ResolveAll<Presenter>();
        Assert.Equal(["golden_tiles:0", "level_express:1"], presenters.Select(p => $"{p.EventType}:{p.Order}"));
    }

    [Fact]
    public void OnlyIntoBeatsAnUnconditionedBindingAndNeverIntoHidesFromOneConsumer()
    {
        var container = new Container();
        // Conditions add up: being either Tutorial or Composite is enough to match.
        container.Bind<IProvider>().To<PlainA>().OnlyInto<Tutorial>().OnlyInto<Composite>();
        container.Bind<IProvider>().To<PlainB>();
        container.Bind<Tutorial>();
        container.Bind<Plain>();
        container.Bind<Composite>();

        // Both bindings apply to Tutorial, and the one with a condition wins instead of the two
        // being reported as ambiguous.
        Assert.IsType<PlainA>(container.Resolve<Tutorial>().Provider);
        Assert.IsType<PlainB>(container.Resolve<Plain>().Provider);
        // A collection takes both applicable bindings, in binding order, with no contest between
        // them.
        Assert.Equal([typeof(PlainA), typeof(PlainB)], container.Resolve<Composite>().Members.Select(m => m.GetType()));
        // A direct request has no consumer to match OnlyInto, which leaves PlainB.
        Assert.IsType<PlainB>(container.Resolve<IProvider>());
    }

    [Fact]
    public void ACompositeNeverReceivesItselfAmongItsMembers()
    {
        var app = new Container();
        app.Bind<IProvider>().To<PlainA>().OnlyInto<CompositeProvider>();
        app.Bind<IProvider>().To<PlainB>().OnlyInto<CompositeProvider>();
        var scene = app.CreateSubContainer("scene");
        // The composite is bound under the same contract as its members. Without NeverInto it
        // would be gathered into its own array, and building it would require itself.
        scene.Bind<IProvider>().To<CompositeProvider>().NeverInto<CompositeProvider>();

        var composite = Assert.IsType<CompositeProvider>(scene.Resolve<IProvider>());
        // The members are found in the parent although the composite is built in the child.
        Assert.Equal([typeof(PlainA), typeof(PlainB)], composite.Members.Select(m => m.GetType()));
    }

    private sealed class CompositeProvider(IProvider[] members) : IProvider
    {
        public IProvider[] Members { get; } = members;
    }

    [Fact]
    public void OnlyIntoMatchesConsumersThatImplementTheNamedInterface()
    {
        var container = new Container();
        container.Bind<IProvider>().To<PlainA>().OnlyInto<INavigation>();
        container.Bind<Navigation>();
        container.Bind<Plain>();

        Assert.IsType<PlainA>(container.Resolve<Navigation>().Provider);
        // The only binding is closed to Plain by its condition, so the request counts as missing
        // and the message names the consumer and its parameter.
        var error = Assert.Throws<InjectionException>(() => container.Resolve<Plain>());
        Assert.Contains("Missing binding for BindingRulesTests.IProvider, wanted by BindingRulesTests.Plain (constructor parameter 'provider')", error.Message);
    }

    private interface INavigation;

    private sealed class Navigation(IProvider provider) : INavigation
    {
        public IProvider Provider { get; } = provider;
    }

    [Fact]
    public void TwoUnconditionedBindingsForOneConsumerAreAnError()
    {
        var container = new Container();
        container.Bind<IProvider>().To<PlainA>();
        container.Bind<IProvider>().To<PlainB>();
        // Both Bind calls pass; the ambiguity is reported only when a single instance is
        // requested.
        var error = Assert.Throws<InjectionException>(() => container.Resolve<IProvider>());
        Assert.Contains("Several bindings of BindingRulesTests.IProvider", error.Message);
    }

    [Fact]
    public void TheNearestContainerWinsAndIdsSelectTheirBinding()
    {
        var app = new Container();
        app.Bind<IProvider>().To<PlainA>();
        app.Bind<IProvider>().To<PlainB>().WithId("b");
        var scene = app.CreateSubContainer("scene");
        scene.Bind<IProvider>().To<Service>();
        scene.Bind<WithId>();

        Assert.IsType<Service>(scene.Resolve<IProvider>());
        // PlainB is bound here too, but under an id, so it does not compete when no id is asked
        // for.
        Assert.IsType<PlainA>(app.Resolve<IProvider>());
        // The scene's own IProvider carries no id, so the search for "b" goes on to the parent.
        Assert.IsType<PlainB>(scene.Resolve<WithId>().Provider);
    }

    private sealed class WithId([Inject(Id = "b")] IProvider provider)
    {
        public IProvider Provider { get; } = provider;
    }

    [Fact]
    public void AppServicesAreBuiltInTheirOwnContainerSoTheyNeverSeeSceneBindings()
    {
        var app = new Container();
        app.Bind<Flows>();
        app.Bind<IFlow>().To<FlowA>();
        var scene = app.CreateSubContainer("scene");
        scene.Bind<IFlow>().To<FlowB>();

        // The scene asks, but Flows is bound in the parent and its list is gathered there, so
        // FlowB is left out. A shared service thus does not hold on to objects of one scene.
        Assert.Equal([typeof(FlowA)], scene.Resolve<Flows>().All.Select(f => f.GetType()));
    }

    [Fact]
    public void InstancesAreHandedOverAsTheyAreAndInjectedOnlyWhenQueued()
    {
        var container = new Container();
        container.Bind<IProvider>().To<PlainA>();
        var loose = new NeedsInjection();
        var queued = new NeedsInjection();
        container.Bind<NeedsInjection>().FromInstance(loose);
        // Bound under a different contract from the loose instance, so the two do not clash and
        // only the queueing of this one leads to injection.
        container.Bind<object>().FromInstance(queued);
        container.QueueForInject(queued);
        // Queueing alone injects nothing; that happens in Start.
        Assert.Null(queued.Provider);

        container.Start();
        Assert.Same(loose, container.Resolve<NeedsInjection>());
        Assert.Null(loose.Provider);
        Assert.IsType<PlainA>(queued.Provider);
    }

    private sealed class NeedsInjection
    {
        public IProvider? Provider { get; private set; }

        [Inject]
        public void Inject(IProvider provider) => Provider = provider;
    }

    [Fact]
    public void BindingToAClassThatDoesNotFitTheContractFailsAtOnce()
    {
        var container = new Container();
        // The misfit is reported by To itself, before anything is resolved.
        var error = Assert.Throws<InjectionException>(() => container.Bind<IProvider>().To<FlowA>());
        Assert.Equal("BindingRulesTests.FlowA cannot be bound as BindingRulesTests.IProvider", error.Message);
    }
}
