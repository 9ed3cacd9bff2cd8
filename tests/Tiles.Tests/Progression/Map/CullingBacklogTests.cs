/*
 * Checks how CullingBacklog spreads visibility changes over frames. Each test collects what the
 * backlog hands on in a list, reports changes through Seen and Gone, and steps a TestRun to move
 * to the next frame. Order is kept throughout, whether changes go on by frame share or by a flush.
 */
using Engine.Drawing;
using Engine.Scenes;
using Engine.Tests.Support;
using Tiles.Progression.Map;

namespace Tiles.Tests.Progression.Map;

public sealed class CullingBacklogTests
{
    private static CullingGroupEvent Seen(int index) => new(index, true, false);

    private static CullingGroupEvent Gone(int index) => new(index, false, true);

    [Fact]
    public void A_burst_is_handed_on_a_share_a_frame_in_its_order_and_drains_once_all_are_on()
    {
        using var run = new TestRun();
        var applied = new List<CullingGroupEvent>();
        var drained = 0;
        var backlog = new CullingBacklog(2, applied.Add, () => drained++, new GameObject("Map").Transform);
        CullingGroupEvent[] burst = [Seen(0), Seen(1), Seen(2), Gone(7), Seen(3), Seen(4)];
        foreach (var change in burst)
            backlog.Report(change);

        // The share is 2, so the first two go on during the reporting itself and the other four
        // wait.
        Assert.Equal(burst[..2], applied);
        Assert.False(backlog.IsEmpty);
        run.Step();
        // A going out of sight costs nothing, but waits its turn behind what came into sight before it.
        Assert.Equal(burst[..5], applied);
        // The last frame took Seen(2), the free Gone(7) and Seen(3), which leaves only Seen(4) for
        // this one.
        run.Step();
        Assert.Equal(burst, applied);
        Assert.True(backlog.IsEmpty);
        Assert.Equal(1, drained);

        // With nothing waiting, a report within the frame's share is handed on at once.
        run.Step();
        backlog.Report(Seen(5));
        Assert.Equal(Seen(5), applied[^1]);
        // A report that never had to wait does not raise the drained callback again.
        Assert.Equal(1, drained);
    }

    [Fact]
    public void Dropped_reports_are_never_handed_on_and_flushed_ones_go_on_at_once()
    {
        using var run = new TestRun();
        var applied = new List<CullingGroupEvent>();
        var backlog = new CullingBacklog(1, applied.Add, () => { }, new GameObject("Map").Transform);
        backlog.Report(Seen(0));
        backlog.Report(Seen(1));
        // With a share of 1, Seen(0) has already gone on, so only the waiting Seen(1) is
        // discarded.
        backlog.Drop();
        run.Step(2);
        Assert.Equal([Seen(0)], applied);

        backlog.Report(Seen(2));
        backlog.Report(Seen(3));
        backlog.Report(Gone(2));
        // Gone(2) costs nothing but still waits, because Seen(3) is ahead of it.
        Assert.Equal([Seen(0), Seen(2)], applied);
        backlog.Flush();
        Assert.Equal([Seen(0), Seen(2), Seen(3), Gone(2)], applied);
        Assert.True(backlog.IsEmpty);
        run.Step(2);
        // Later frames must not hand on flushed changes a second time.
        Assert.Equal(4, applied.Count);
    }
}
