using Harness;
using SkiaSharp;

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
        using var harness = AppHarness.Boot(() => new Tiles.Showcase.KitShowcaseApp());
        harness.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        harness.Step(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnIdleDrawnFrameOfTheProgramsAppAllocatesNothing()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Showcase.KitShowcaseApp());
        harness.Step(120);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        for (var i = 0; i < 30; i++)
            harness.Host.Step(surface.Canvas);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            harness.Host.Step(surface.Canvas);
        // Skia hands out weakly cached wrappers (typefaces, shaders) and makes a new one after a collection, so a
        // stray few hundred bytes can appear; a per-frame allocation would show as kilobytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }
}
