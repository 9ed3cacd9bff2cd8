using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Tiles.Tests.App.RunsLongFirst", "Tiles.Tests")]

namespace Tiles.Tests.App;

/// <summary>
/// A test class whose tests take minutes (kills at every frame, every stored file spoilt in turn): it is started
/// first, so that it does not run alone at the end while every other class has long finished. It is also the trait
/// <c>Category=RunsLong</c>, so the quick loop can leave such classes out with <c>--filter "Category!=RunsLong"</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
[TraitDiscoverer("Tiles.Tests.App.RunsLongTrait", "Tiles.Tests")]
public sealed class RunsLongAttribute : Attribute, ITraitAttribute;

/// <summary>Gives every test of a <see cref="RunsLongAttribute"/> class the trait <c>Category=RunsLong</c>.</summary>
public sealed class RunsLongTrait : ITraitDiscoverer
{
    public const string Category = "Category";
    public const string Value = "RunsLong";

    public IEnumerable<KeyValuePair<string, string>> GetTraits(IAttributeInfo traitAttribute) => [new(Category, Value)];
}

/// <summary>The runner's own order of the test classes, with those marked <see cref="RunsLongAttribute"/> first.</summary>
public sealed class RunsLongFirst : ITestCollectionOrderer
{
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        new DefaultTestCollectionOrderer().OrderTestCollections(testCollections).OrderBy(collection => RunsLong(collection) ? 0 : 1);

    private static bool RunsLong(ITestCollection collection) =>
        collection.CollectionDefinition is null
        && collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)
        && collection.TestAssembly.Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..]) is { } type
        && type.GetCustomAttributes(typeof(RunsLongAttribute).AssemblyQualifiedName).Any();
}
