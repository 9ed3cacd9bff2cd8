namespace Engine.Tests.Loop;

/// <summary>Allocation counts are read per thread: these tests run alone, after the parallel ones, so nothing else shares their time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation";
}
