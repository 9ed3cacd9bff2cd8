using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Tiles.Tests.App.RunsLongFirst", "Tiles.Tests")]

namespace Tiles.Tests.App;

/// <summary>
/// A test class whose tests take minutes (kills at every frame, every stored file spoilt in turn): it is started
/// first, so that it does not run alone at the end while every other class has long finished.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute : Attribute;

/// <summary>The runner's own order of the test classes, with those marked <see cref="RunsLongAttribute"/> first.</summary>
public sealed class RunsLongFirst : ITestCollectionOrderer
{
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        new Xunit.Sdk.DefaultTestCollectionOrderer().OrderTestCollections(testCollections).OrderBy(collection => RunsLong(collection) ? 0 : 1);

    private static bool RunsLong(ITestCollection collection) =>
        collection.CollectionDefinition is null
        && collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)
        && collection.TestAssembly.Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..]) is { } type
        && type.GetCustomAttributes(typeof(RunsLongAttribute).AssemblyQualifiedName).Any();
}
