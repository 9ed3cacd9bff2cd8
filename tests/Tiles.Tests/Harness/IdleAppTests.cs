using Harness;

namespace Tiles.Tests.Harness;

/// <summary>Allocation counts are read per thread: these tests run alone, after the parallel ones.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation";
}

[Collection(AllocationCollection.Name)]
public sealed class IdleAppTests
{
    [Fact]
    public void AnIdleFrameOfTheProgramsAppAllocatesNothing()
    {
        using var harness = AppHarness.Boot();
        harness.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        harness.Step(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
