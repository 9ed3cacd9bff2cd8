/*
 * Checks how the container builds an object: which constructor it picks, where parameters come
 * from, and in what order members are filled and injection methods called. The sample classes note
 * steps or values as they happen, so the tests can compare order as well as outcome. Other tests
 * cover lazy dependencies, cycles and the wording of errors. The template test adds the scene's
 * rule that components are injected before they wake.
 */
using Engine.Injection;
using Engine.Loop;
using Engine.Scenes;
using Engine.Templates;

namespace Engine.Tests.Injection;

public sealed class InjectionTests
{
    private interface IClockLike;

    private sealed class ClockLike : IClockLike;

    private sealed class Other;

    private class Base
    {
        /// <summary>
        /// Created by an initialiser, which runs before the constructor bodies, so Derived can
        /// already write to it in its constructor.
        /// </summary>
        public List<string> Calls { get; } = [];

        [Inject]
        protected IClockLike? Field = null;

        /// <summary>
        /// Private to the base class, so reflection on Derived alone would not return it; the
        /// container has to walk up the hierarchy. The logged flag shows that Field was filled
        /// before the call.
        /// </summary>
        [Inject]
        private void InjectBase(IClockLike clock) => Calls.Add($"base:{clock.GetType().Name}:{Field is not null}");
    }

    private sealed class Derived : Base
    {
        public Derived() => Calls.Add("ctor");

        [Inject]
        public Other? Property { get; private set; }

        /// <summary>
        /// Logs True only if Property was filled first and holds the same shared Other as the
        /// parameter.
        /// </summary>
        [Inject]
        public void Inject(Other other) => Calls.Add($"derived:{other == Property}");
    }

    [Fact]
    public void ConstructsThenFillsMembersThenCallsInjectMethodsBaseFirst()
    {
        var container = new Container();
        container.Bind<IClockLike>().To<ClockLike>();
        container.Bind<Other>();
        container.Bind<Derived>();
        Assert.Equal(["ctor", "base:ClockLike:True", "derived:True"], container.Resolve<Derived>().Calls);
    }

    private class GenericBase<T>
    {
        public List<string> Calls { get; } = [];

        [Inject]
        protected T? Field = default;

        /// <summary>
        /// The setter is private to the generic base, so it too must be found on the declaring type
        /// and not on the derived one.
        /// </summary>
        [Inject]
        public Other? Property { get; private set; }

        [Inject]
        private void InjectBase(T value) => Calls.Add($"base:{value!.GetType().Name}:{Field is not null}:{Property is not null}");
    }

    private sealed class GenericDerived<T>(T made) : GenericBase<T>
    {
        public T Made { get; } = made;
    }

    [Fact]
    public void MembersAndConstructorsOfClosedGenericTypesAreFoundAgainAtEachUse()
    {
        var container = new Container();
        container.Bind<IClockLike>().To<ClockLike>();
        container.Bind<Other>();
        // Transient, so the second pass of the loop builds a new object of the same closed type.
        // Its Calls must again hold exactly one entry.
        container.Bind<GenericDerived<IClockLike>>().AsTransient();
        for (var i = 0; i < 2; i++)
        {
            var made = container.Resolve<GenericDerived<IClockLike>>();
            Assert.IsType<ClockLike>(made.Made);
            Assert.Equal(["base:ClockLike:True:True"], made.Calls);
        }
    }

    private class Screen
    {
        public int Injected { get; protected set; }

        public virtual void Inject(Other other) => Injected += 1;
    }

    private sealed class ShopScreen : Screen
    {
        /// <summary>
        /// Only the override is marked. One call through it gives 10; a second call would give 20,
        /// and running the base body would add 1.
        /// </summary>
        [Inject]
        public override void Inject(Other other) => Injected += 10;
    }

    [Fact]
    public void AnInjectionMethodMarkedOnlyOnItsOverrideIsCalledOnceThroughTheOverride()
    {
        var container = new Container();
        container.Bind<Other>();
        // ShopScreen is not bound: Instantiate builds it directly and takes only its dependencies
        // from the bindings.
        Assert.Equal(10, container.Instantiate<ShopScreen>().Injected);
    }

    private sealed class TwoConstructors
    {
        public TwoConstructors() => Used = "none";

        public TwoConstructors(Other other) => Used = other.GetType().Name;

        public string Used { get; }
    }

    private sealed class Marked
    {
        /// <summary>
        /// The mark wins over the wider constructor, even though the test binds Other and could
        /// fill that one.
        /// </summary>
        [Inject]
        public Marked() => Used = "marked";

        public Marked(Other other) => Used = other.GetType().Name;

        public string Used { get; }
    }

    [Fact]
    public void PicksTheMarkedConstructorElseTheWidestPublicOne()
    {
        var container = new Container();
        container.Bind<Other>();
        Assert.Equal("Other", container.Instantiate<TwoConstructors>().Used);
        Assert.Equal("marked", container.Instantiate<Marked>().Used);
    }

    /// <summary>
    /// Three ways to be optional: the attribute, a default number and a default null. The test
    /// binds Other, so there the binding must win over the null.
    /// </summary>
    private sealed class Optionals(
        [Inject(Optional = true)] IClockLike? missing,
        int count = 7,
        Other? other = null)
    {
        public IClockLike? Missing { get; } = missing;

        public int Count { get; } = count;

        public Other? Other { get; } = other;
    }

    [Fact]
    public void OptionalDependenciesTakeTheirDefaultOnlyWhenNothingIsBound()
    {
        var container = new Container();
        container.Bind<Other>();
        var made = container.Instantiate<Optionals>();
        Assert.Null(made.Missing);
        Assert.Equal(7, made.Count);
        Assert.NotNull(made.Other);
        // An unbound contract gives null here, where Resolve would throw.
        Assert.Null(container.TryResolve<IClockLike>());
    }

    private sealed class Counted
    {
        /// <summary>
        /// Static and therefore kept between runs; the test sets it to zero before it resolves
        /// anything.
        /// </summary>
        public static int Made;

        public Counted() => Made++;
    }

    private sealed class LazyUser(Lazy<Counted> counted)
    {
        public Lazy<Counted> Counted { get; } = counted;
    }

    [Fact]
    public void ALazyDependencyIsMadeOnFirstUse()
    {
        var container = new Container();
        container.Bind<Counted>();
        container.Bind<LazyUser>();
        Counted.Made = 0;
        var user = container.Resolve<LazyUser>();
        // Building LazyUser made only the Lazy, not the Counted behind it.
        Assert.Equal(0, Counted.Made);
        // Arguments are evaluated from left to right, so Resolve makes the instance and the Lazy
        // must then yield that same one. The count of 1 below confirms that no second was made.
        Assert.Same(container.Resolve<Counted>(), user.Counted.Value);
        Assert.Equal(1, Counted.Made);
    }

    /// <summary>
    /// The three classes need each other through constructors, A to B to C and back to A, so none
    /// of them can be finished first.
    /// </summary>
    private sealed class CycleA(CycleB b)
    {
        public CycleB B { get; } = b;
    }

    private sealed class CycleB(CycleC c)
    {
        public CycleC C { get; } = c;
    }

    private sealed class CycleC(CycleA a)
    {
        public CycleA A { get; } = a;
    }

    [Fact]
    public void AConstructorCycleNamesTheWholeChain()
    {
        var container = new Container();
        container.Bind<CycleA>();
        container.Bind<CycleB>();
        container.Bind<CycleC>();
        var error = Assert.Throws<InjectionException>(() => container.Resolve<CycleA>());
        Assert.Equal(
            "Circular dependency: InjectionTests.CycleA -> InjectionTests.CycleB -> InjectionTests.CycleC -> InjectionTests.CycleA",
            error.Message);
    }

    /// <summary>
    /// Takes Right through a method, while Right takes Left through its constructor. A Left can
    /// therefore exist before any Right is needed.
    /// </summary>
    private sealed class Left
    {
        public Right? Right { get; private set; }

        [Inject]
        public void Inject(Right right) => Right = right;
    }

    private sealed class Right(Left left)
    {
        public Left Left { get; } = left;
    }

    [Fact]
    public void SinglesMayMeetEachOtherThroughInjectionMethods()
    {
        var container = new Container();
        container.Bind<Left>();
        container.Bind<Right>();
        var left = container.Resolve<Left>();
        // Left is constructed first, its Inject asks for Right, and Right's constructor receives
        // the Left already made, though its injection has not finished.
        Assert.Same(left, left.Right!.Left);
    }

    [Fact]
    public void TransientsThatMeetThroughInjectionMethodsAreACycleNotARecursion()
    {
        var container = new Container();
        container.Bind<Left>().AsTransient();
        container.Bind<Right>().AsTransient();
        // With transients each request makes a new object: Left asks for a Right, which asks for
        // another Left, and so on. The container must stop at the repeated type with an error
        // instead of overflowing the stack.
        var error = Assert.Throws<InjectionException>(() => container.Resolve<Left>());
        Assert.Equal("Circular dependency: InjectionTests.Left -> InjectionTests.Right -> InjectionTests.Left", error.Message);
    }

    [Fact]
    public void AMissingBindingNamesWhoWantedItAndWhatWasBeingBuilt()
    {
        var container = new Container();
        container.Bind<CycleA>();
        container.Bind<CycleB>();
        // CycleC is unbound, so the chain breaks before it can close into a cycle. The message
        // gives the consumer, the parameter, the container and the path from the requested type.
        var error = Assert.Throws<InjectionException>(() => container.Resolve<CycleA>());
        Assert.Equal(
            "Missing binding for InjectionTests.CycleC, wanted by InjectionTests.CycleB (constructor parameter 'c') in app"
            + " (while building InjectionTests.CycleA -> InjectionTests.CycleB)",
            error.Message);
    }

    [Fact]
    public void ExtraArgumentsThatNoParameterTakesAreAnError()
    {
        var container = new Container();
        // Other has only its implicit constructor and no injection method, so nothing can take the
        // string.
        var error = Assert.Throws<InjectionException>(() => container.Instantiate<Other>("stray"));
        Assert.Equal("InjectionTests.Other took no parameter for the argument(s) String", error.Message);
    }

    private sealed class View : Behaviour
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Other comes from the container and intent from the arguments passed to
        /// InstantiateTemplate.
        /// </summary>
        [Inject]
        public void Inject(Other other, string intent) => Calls.Add($"inject:{intent}");

        protected internal override void Awake() => Calls.Add("awake");
    }

    [Fact]
    public void ATemplateIsInjectedWithItsArgumentsBeforeAnyComponentWakes()
    {
        using var run = new Runtime(new ManualClock());
        using var scope = run.Enter();
        var container = new Container();
        container.Bind<Other>();
        var parent = new GameObject("parent");
        Template.Register("screen", root =>
        {
            root.AddComponent<View>();
            var child = new GameObject("child");
            child.Transform.SetParent(root.Transform, false);
            // A second View below the root: the same argument must reach both, so the first must
            // not use it up.
            child.AddComponent<View>();
        });

        // The three calls take a registered name, a delegate and an ITemplate. The first returns
        // the View itself, the others the object that holds it.
        var made = container.InstantiateTemplate<View>("screen", parent.Transform, "intent");
        var built = container.InstantiateTemplate(root => root.AddComponent<View>(), null, "other");
        var typed = container.InstantiateTemplate(new ViewTemplate(), null, "typed");

        Assert.Same(parent.Transform, made.Transform.Parent);
        // Each list must hold one injection followed by one Awake, so adding a component inside
        // the build must not wake it at once.
        Assert.All(made.GameObject.GetComponentsInChildren<View>(), v => Assert.Equal(["inject:intent", "awake"], v.Calls));
        Assert.Equal(["inject:other", "awake"], built.GetComponent<View>()!.Calls);
        Assert.Equal(["inject:typed", "awake"], typed.GetComponent<View>()!.Calls);
        // A root built from an ITemplate is named after the template's class.
        Assert.Equal("ViewTemplate", typed.Name);
    }

    private sealed class ViewTemplate : ITemplate
    {
        public void Build(GameObject root) => root.AddComponent<View>();
    }

    [Fact]
    public void TheContainerHandsOutItselfAsTheInstantiatorOfTheBindingsOwnContainer()
    {
        var app = new Container();
        app.Bind<UsesInstantiator>();
        var scene = app.CreateSubContainer("scene");
        // UsesInstantiator is bound in the parent, so it receives the parent even when the scene
        // is asked. What it creates later then draws on the parent's bindings.
        Assert.Same(app, scene.Resolve<UsesInstantiator>().Instantiator);
        // No statement binds IInstantiator; a container asked directly answers with itself.
        Assert.Same(scene, scene.Resolve<IInstantiator>());
    }

    private sealed class UsesInstantiator(IInstantiator instantiator)
    {
        public IInstantiator Instantiator { get; } = instantiator;
    }
}
