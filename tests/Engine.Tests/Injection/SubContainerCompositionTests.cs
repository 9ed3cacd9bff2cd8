/*
 * Checks that two bindings of one type, each built in its own sub-container, give separately wired
 * objects. Compose binds Helper twice in the scene, and resolving Process gathers both into its
 * list, so one resolve exercises both children. The icon classes have no behaviour of their own:
 * the assertions look at their types, order and identity. A second test reuses them to check how
 * cached and transient scopes apply to the sub-container itself.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

/// <summary>A game-type helper composed in two sub-containers, with composites and conditions across both levels.</summary>
public sealed class SubContainerCompositionTests
{
    private interface IIconProvider;

    private interface IIconCountProvider;

    private sealed class OffsetIcons : IIconProvider, IIconCountProvider;

    private sealed class BoosterIcons : IIconProvider;

    private sealed class BundleIcons : IIconProvider, IIconCountProvider;

    /// <summary>
    /// Takes the icon bindings that fit it as an array, in binding order, which the member
    /// assertions rely on.
    /// </summary>
    private sealed class CompositeIcons(IIconProvider[] members) : IIconProvider
    {
        public IIconProvider[] Members { get; } = members;
    }

    private sealed class Helper(string gameType, IIconProvider icons, IIconCountProvider counts)
    {
        public string GameType { get; } = gameType;

        public IIconProvider Icons { get; } = icons;

        public IIconCountProvider Counts { get; } = counts;
    }

    private sealed class Process(List<Helper> helpers)
    {
        public List<Helper> Helpers { get; } = helpers;
    }

    private static Container Compose()
    {
        var scene = new Container("scene");
        scene.Bind<Helper>().FromSubContainer(child =>
        {
            child.Bind<Helper>();
            child.BindInstance("Classic").OnlyInto<Helper>();
            // NeverInto keeps the composite out of its own member array, where it would depend on
            // itself. The OnlyInto rules on the two members below leave it as the one provider
            // that fits Helper.
            child.Bind<IIconProvider>().To<CompositeIcons>().NeverInto<CompositeIcons>();
            child.Bind<IIconProvider>().To<OffsetIcons>().AsCached().OnlyInto<CompositeIcons>();
            child.Bind<IIconProvider>().To<BoosterIcons>().OnlyInto<CompositeIcons>();
            // A second cached binding of the same class holds its own instance, so the counts
            // object is not the composite's first member.
            child.Bind<IIconCountProvider>().To<OffsetIcons>().AsCached();
        }).AsCached();
        scene.Bind<Helper>().FromSubContainer(child =>
        {
            child.Bind<Helper>();
            child.BindInstance("Daily_Challenge").OnlyInto<Helper>();
            child.Bind<IIconProvider>().To<CompositeIcons>().NeverInto<CompositeIcons>();
            // One cached binding under two contracts gives one object for both. It has no
            // condition, so it fits Helper's icons as well; the test expects the conditional
            // composite to be taken there without an ambiguity fault.
            child.Bind<IIconProvider, IIconCountProvider>().To<BundleIcons>().AsCached();
            child.Bind<IIconProvider>().To<BoosterIcons>().OnlyInto<CompositeIcons>();
        }).AsCached();
        scene.Bind<Process>();
        return scene;
    }

    [Fact]
    public void EachHelperGetsItsCompositeWithItsOwnMembersAndTheRightCountProvider()
    {
        var scene = Compose();
        Assert.Empty(scene.Validate());
        var helpers = scene.Resolve<Process>().Helpers;
        Assert.Equal(["Classic", "Daily_Challenge"], helpers.Select(h => h.GameType));

        var classic = helpers[0];
        var classicIcons = Assert.IsType<CompositeIcons>(classic.Icons);
        Assert.Equal([typeof(OffsetIcons), typeof(BoosterIcons)], classicIcons.Members.Select(m => m.GetType()));
        Assert.IsType<OffsetIcons>(classic.Counts);
        Assert.NotSame(classicIcons.Members[0], classic.Counts);

        var daily = helpers[1];
        var dailyIcons = Assert.IsType<CompositeIcons>(daily.Icons);
        Assert.Equal([typeof(BundleIcons), typeof(BoosterIcons)], dailyIcons.Members.Select(m => m.GetType()));
        Assert.Same(dailyIcons.Members[0], daily.Counts);
    }

    [Fact]
    public void ATransientSubContainerBindingBuildsAChildForEachObjectAndTheOthersShareOne()
    {
        var scene = new Container("scene");
        scene.Bind<OffsetIcons>().FromSubContainer(child => child.Bind<OffsetIcons>()).AsTransient();
        scene.Bind<BundleIcons>().FromSubContainer(child => child.Bind<BundleIcons>()).AsCached();
        scene.Bind<IIconProvider>().To<BoosterIcons>().FromSubContainer(child => child.Bind<BoosterIcons>()).AsCached();
        scene.Bind<IIconProvider>().To<BoosterIcons>().FromSubContainer(child => child.Bind<BoosterIcons>()).AsCached();
        Assert.NotSame(scene.Resolve<OffsetIcons>(), scene.Resolve<OffsetIcons>());
        Assert.Same(scene.Resolve<BundleIcons>(), scene.Resolve<BundleIcons>());
        // Caching is per binding: two bindings of BoosterIcons, each with its own child, give two
        // objects.
        var two = scene.ResolveAll<IIconProvider>();
        Assert.NotSame(two[0], two[1]);
    }
}
