/*
 * Covers factories that build a product from values given at the call together with dependencies
 * from the container. Game and Layout each nest a factory class derived from the generic Factory,
 * and BindFactory ties it to the product, which is built by the container or, through FromFactory,
 * by a custom IFactory. The tests resolve the factory and call Create, or let Validate check the
 * wiring without making a product.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public sealed class FactoryTests
{
    private sealed class Level(int number)
    {
        public int Number { get; } = number;
    }

    private sealed class Rules;

    private sealed class Game(Level level, Rules rules, string mode)
    {
        public Level Level { get; } = level;

        public Rules Rules { get; } = rules;

        public string Mode { get; } = mode;

        /// <summary>
        /// Needs no body, since Create is inherited. The type arguments list the call's values
        /// first and the product last.
        /// </summary>
        public sealed class Factory : Factory<Level, string, Game>;
    }

    private sealed class Layout(Level level, string source)
    {
        public Level Level { get; } = level;

        public string Source { get; } = source;

        public sealed class Factory : Factory<Level, Layout>;
    }

    /// <summary>
    /// Rules comes from the container when this factory is made, while the Level arrives with each
    /// Create. The source "file" marks its products.
    /// </summary>
    private sealed class LayoutFromFile(Rules rules) : IFactory<Level, Layout>
    {
        public Rules Rules { get; } = rules;

        public Layout Create(Level param1) => new(param1, "file");
    }

    private sealed class AdjustingLayoutFactory(Layout.Factory plain)
    {
        public Layout.Factory Plain { get; } = plain;
    }

    [Fact]
    public void TheContainerBuildsTheProductFromTheFactoryValuesAndItsOwnBindings()
    {
        var container = new Container();
        container.Bind<Rules>();
        container.BindFactory<Level, string, Game, Game.Factory>();
        var factory = container.Resolve<Game.Factory>();

        var first = factory.Create(new Level(3), "saga");
        var second = factory.Create(new Level(4), "daily");

        Assert.Equal((3, "saga"), (first.Level.Number, first.Mode));
        Assert.Equal((4, "daily"), (second.Level.Number, second.Mode));
        // The container's shared Rules goes into both products, while the level and mode follow
        // each call.
        Assert.Same(first.Rules, second.Rules);
        Assert.Same(factory, container.Resolve<Game.Factory>());
    }

    [Fact]
    public void ACustomFactoryClassIsMadeOnceAndAConditionKeepsTheFactoryToItsConsumer()
    {
        var container = new Container();
        container.Bind<Rules>();
        container.BindFactory<Level, Layout, Layout.Factory>().FromFactory<LayoutFromFile>().OnlyInto<AdjustingLayoutFactory>();
        container.Bind<AdjustingLayoutFactory>();

        var plain = container.Resolve<AdjustingLayoutFactory>().Plain;
        Assert.Equal("file", plain.Create(new Level(1)).Source);
        // Asked for directly, there is no consumer to satisfy the condition, so the binding does
        // not apply.
        Assert.Throws<InjectionException>(() => container.Resolve<Layout.Factory>());
        // Layout's string has no binding, yet validation passes because LayoutFromFile supplies
        // it.
        Assert.Empty(container.Validate());
    }

    [Fact]
    public void ACustomFactoryMustImplementTheMatchingInterface()
    {
        var container = new Container();
        // LayoutFromFile makes a Layout from a Level alone, not a Game from a Level and a string,
        // and FromFactory refuses it at once.
        var error = Assert.Throws<InjectionException>(() => container.BindFactory<Level, string, Game, Game.Factory>().FromFactory<LayoutFromFile>());
        Assert.Equal(
            "FactoryTests.LayoutFromFile does not implement IFactory<FactoryTests.Level, String, FactoryTests.Game>",
            error.Message);
    }

    [Fact]
    public void ValidationChecksTheProductTakingTheFactoryValuesAsGiven()
    {
        var container = new Container();
        container.BindFactory<Level, string, Game, Game.Factory>();
        // The Level and the string count as supplied by the caller, so only the unbound Rules is
        // reported, as a list entry and not an exception.
        Assert.Equal(
            ["Missing binding for FactoryTests.Rules, wanted by FactoryTests.Game (constructor parameter 'rules') in app"],
            container.Validate());
    }

    [Fact]
    public void ATransientFactoryBindingGivesEachConsumerItsOwnFactory()
    {
        var container = new Container();
        container.BindFactory<Level, Layout, Layout.Factory>().FromFactory<LayoutFromFile>().AsTransient();
        // May come after the factory that needs it, since nothing is built before Resolve.
        container.Bind<Rules>();
        Assert.NotSame(container.Resolve<Layout.Factory>(), container.Resolve<Layout.Factory>());
    }
}
