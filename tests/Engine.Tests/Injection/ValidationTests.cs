/*
 * Checks that Validate finds the faults in a container's bindings and returns them as texts,
 * without constructing the bound types. The tests bind small nested classes whose constructor
 * parameters form the dependency graph, then compare the error texts, so wording, type names and
 * the order of faults are all part of what is tested. The cycle test also resolves, to show that
 * Resolve agrees with the verdict.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public sealed class ValidationTests
{
    private interface IAds;

    private interface IStore;

    private sealed class Store : IStore;

    private sealed class Shop(IStore store, IAds ads)
    {
        public IStore Store { get; } = store;

        public IAds Ads { get; } = ads;
    }

    /// <summary>
    /// Of the three parameters only 'ads' gives a fault: Shop is bound, and an optional parameter
    /// may go without a binding.
    /// </summary>
    private sealed class Screen
    {
        [Inject]
        public void Inject(Shop shop, IAds ads, [Inject(Optional = true)] IAds? optional) { }
    }

    private sealed class Counter
    {
        /// <summary>
        /// Static, so a construction is seen whoever caused it. The test sets it to zero just
        /// before Validate and expects it to stay there, although the Counter binding is NonLazy.
        /// </summary>
        public static int Made;

        public Counter() => Made++;
    }

    private sealed class Helper(string id, IAds ads)
    {
        public string Id { get; } = id;

        public IAds Ads { get; } = ads;
    }

    private abstract class Abstract;

    [Fact]
    public void NamesEveryMissingBindingAndWhoWantedItWithoutCreatingAnything()
    {
        var container = new Container(validating: true);
        container.Bind<IStore>().To<Store>();
        container.Bind<Shop>().NonLazy();
        container.Bind<Counter>().NonLazy();
        container.Bind<Abstract>();
        // The fault reported from inside the child shows that this installer runs for validation
        // too, and the child carries its parent's validating flag. "Classic" fills the string
        // parameter, which leaves 'ads' as the child's only fault.
        container.Bind<Helper>().FromSubContainer(child =>
        {
            Assert.True(child.IsValidating);
            child.Bind<Helper>();
            child.BindInstance("Classic");
        });
        // A queued object is checked along with the bindings; its fault comes last in the list.
        container.QueueForInject(new Screen());
        Counter.Made = 0;

        var errors = container.Validate();

        Assert.Equal(0, Counter.Made);
        Assert.Equal(
        [
            "Missing binding for ValidationTests.IAds, wanted by ValidationTests.Shop (constructor parameter 'ads') in app",
            "ValidationTests.Abstract is abstract or an interface; bind it to a concrete type (bound in app)",
            "Missing binding for ValidationTests.IAds, wanted by ValidationTests.Helper (constructor parameter 'ads') in app/ValidationTests.Helper sub-container",
            "Missing binding for ValidationTests.IAds, wanted by ValidationTests.Screen (Inject parameter 'ads') in app",
        ], errors);
        // The same four faults come back as one exception, with the count in its first line.
        var thrown = Assert.Throws<InjectionException>(container.ValidateOrThrow);
        Assert.StartsWith("app has 4 composition fault(s):\n- Missing binding", thrown.Message);
    }

    [Fact]
    public void ACompleteGraphHasNoFaultsAndConditionsAreRespected()
    {
        var container = new Container();
        container.Bind<IStore>().To<Store>();
        container.Bind<IAds>().To<Ads>().OnlyInto<Shop>();
        container.Bind<Shop>();
        Assert.Empty(container.Validate());

        // The IAds binding is limited to Shop, so for Helper it counts as missing. "x" fills
        // Helper's id, but Store's constructor has no parameter that could take the 3.
        container.Bind<Helper>().WithArguments("x");
        container.Bind<Store>().WithArguments(3);
        Assert.Equal(
            [
                "Missing binding for ValidationTests.IAds, wanted by ValidationTests.Helper (constructor parameter 'ads') in app",
                "ValidationTests.Store took no parameter for the argument(s) Int32 (bound in app)",
            ],
            container.Validate());
    }

    private sealed class Ads : IAds;

    [Fact]
    public void AmbiguousBindingsAreReported()
    {
        var container = new Container();
        container.Bind<IStore>().To<Store>();
        // Naming the same class twice still makes two candidates for Shop's single store
        // parameter.
        container.Bind<IStore>().To<Store>().AsCached();
        container.Bind<IAds>().To<Ads>();
        container.Bind<Shop>();
        var error = Assert.Single(container.Validate());
        Assert.StartsWith("Several bindings of ValidationTests.IStore fit ValidationTests.Shop (constructor parameter 'store') in app", error);
    }

    private sealed class Ping(Pong pong)
    {
        public Pong Pong { get; } = pong;
    }

    /// <summary>
    /// Asking for a list still creates a dependency on its elements: Ping needs Pong, Pong needs
    /// the IAds list, and an AdsNeedingPing in that list needs Ping again.
    /// </summary>
    private sealed class Pong(IReadOnlyList<IAds> all)
    {
        public IReadOnlyList<IAds> All { get; } = all;
    }

    private sealed class AdsNeedingPing(Ping ping) : IAds
    {
        public Ping Ping { get; } = ping;
    }

    /// <summary>
    /// Lazy puts off the resolve until Value is read, so Ping and Pong can be finished first and
    /// the loop does not count as a cycle.
    /// </summary>
    private sealed class LazyAds(Lazy<Ping> ping) : IAds
    {
        public Lazy<Ping> Ping { get; } = ping;
    }

    [Fact]
    public void ConstructorCyclesAreFoundThroughListsButNotThroughLazyDependencies()
    {
        var cyclic = new Container();
        cyclic.Bind<Ping>();
        cyclic.Bind<Pong>();
        cyclic.Bind<IAds>().To<AdsNeedingPing>();
        Assert.Equal(
            ["Circular dependency: ValidationTests.Ping -> ValidationTests.Pong -> ValidationTests.AdsNeedingPing -> ValidationTests.Ping"],
            cyclic.Validate());
        Assert.Throws<InjectionException>(() => cyclic.Resolve<Ping>());

        var broken = new Container();
        broken.Bind<Ping>();
        broken.Bind<Pong>();
        broken.Bind<IAds>().To<LazyAds>();
        Assert.Empty(broken.Validate());
        // Ping is bound without a scope call, yet both resolves and the lazy value must be one
        // object, so such a binding shares its instance.
        Assert.Same(broken.Resolve<Ping>(), ((LazyAds)broken.Resolve<Ping>().Pong.All[0]).Ping.Value);
    }
}
