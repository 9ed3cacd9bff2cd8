using Engine.Animation;
using Engine.UI.Layout;
using Harness;
using Tiles.Showcase;

namespace Tiles.Tests.UI.Kit;

[Collection(Tiles.Tests.Harness.AllocationCollection.Name)]
public sealed class KitIdleTests
{
    /// <summary>
    /// Layout, controls and kit looks at rest allocate nothing. The sheet's animator is switched off here: it is
    /// measured by the animator's own tests, not the kit's.
    /// </summary>
    [Fact]
    public void AnIdleFrameOfTheKitSheetAllocatesNothing()
    {
        using var harness = AppHarness.Boot(() => new KitShowcaseApp());
        harness.Step(90);
        using (harness.Runtime.Enter())
        {
            foreach (var animator in harness.FindAll<Animator>())
                animator.Enabled = false;
        }
        var layout = Measure(() => LayoutSystem.LayoutAll(harness.Runtime));
        var frames = Measure(() =>
        {
            for (var i = 0; i < 10; i++)
            {
                harness.Clock.Advance(1 / 60.0);
                harness.Host.Step();
            }
        });
        Assert.Equal((0L, 0L), (layout, frames));
    }

    private static long Measure(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
