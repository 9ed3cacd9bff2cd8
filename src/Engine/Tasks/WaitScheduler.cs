using Engine.Loop;

namespace Engine.Tasks;

/// <summary>
/// The run's pending frame waits. Polled once a frame, before the frame's updates, and once more at the end of
/// the frame for end-of-frame waits. An idle poll touches nothing and allocates nothing.
/// </summary>
public sealed class WaitScheduler
{
    private readonly Runtime run;
    private readonly List<FrameWait> pending = [];
    private readonly List<FrameWait> endOfFrame = [];
    private bool polling;

    private WaitScheduler(Runtime run) => this.run = run;

    /// <summary>The run's waits, made with its first wait and polled at the frame's places from then on.</summary>
    public static WaitScheduler Of(Runtime run) => run.Service(static run =>
    {
        var waits = new WaitScheduler(run);
        run.AddStep(RunStep.Waits, waits.Poll);
        run.AddStep(RunStep.EndOfFrameWaits, waits.RunEndOfFrame);
        run.AddStep(RunStep.Ended, waits.Abandon);
        return waits;
    });

    /// <summary>Waits not yet finished or cancelled.</summary>
    public int PendingCount => CountLive(pending) + CountLive(endOfFrame);

    private static int CountLive(List<FrameWait> waits)
    {
        var live = 0;
        foreach (var wait in waits)
        {
            if (!wait.Task.IsCompleted)
                live++;
        }
        return live;
    }

    internal Task Add(WaitKind kind, double target, Func<bool>? predicate, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);
        var wait = new FrameWait(kind, run.Time.Frame, target, predicate, run.Context);
        wait.Observe(token);
        (kind == WaitKind.EndOfFrame ? endOfFrame : pending).Add(wait);
        return wait.Task;
    }

    /// <summary>Finishes every wait that is due this frame, in the order they were made.</summary>
    internal void Poll()
    {
        if (pending.Count == 0 || polling)
            return;
        polling = true;
        try
        {
            var time = run.Time;
            // Code resumed by a finished wait runs inside the poll; waits it adds are checked from the next frame on.
            var count = pending.Count;
            var kept = 0;
            for (var i = 0; i < pending.Count; i++)
            {
                var wait = pending[i];
                if (i < count && !wait.Task.IsCompleted && !wait.IsCancelling && IsDue(wait, time))
                    continue;
                if (!wait.Task.IsCompleted)
                    pending[kept++] = wait;
            }
            // Resumed code may have ended the run, which drops every wait.
            if (kept < pending.Count)
                pending.RemoveRange(kept, pending.Count - kept);
        }
        finally
        {
            polling = false;
        }
    }

    internal void RunEndOfFrame()
    {
        if (endOfFrame.Count == 0)
            return;
        var time = run.Time;
        var count = endOfFrame.Count;
        var kept = 0;
        for (var i = 0; i < endOfFrame.Count; i++)
        {
            var wait = endOfFrame[i];
            if (i < count && !wait.Task.IsCompleted && !wait.IsCancelling && wait.MadeInFrame <= time.Frame)
            {
                wait.Finish();
                continue;
            }
            if (!wait.Task.IsCompleted)
                endOfFrame[kept++] = wait;
        }
        if (kept < endOfFrame.Count)
            endOfFrame.RemoveRange(kept, endOfFrame.Count - kept);
    }

    /// <summary>Finishes the wait when due and says whether it did.</summary>
    private static bool IsDue(FrameWait wait, FrameTime time)
    {
        // Nothing made this frame is due before the next one, so a loop of waits never spins within a frame.
        if (time.Frame <= wait.MadeInFrame)
            return false;
        bool due;
        switch (wait.Kind)
        {
            case WaitKind.Frames:
                due = time.Frame >= (long)wait.Target;
                break;
            case WaitKind.ScaledTime:
                due = time.Time >= wait.Target;
                break;
            case WaitKind.UnscaledTime:
                due = time.UnscaledTime >= wait.Target;
                break;
            case WaitKind.RealTime:
                due = time.RealTime >= wait.Target;
                break;
            case WaitKind.Predicate:
                try
                {
                    due = wait.Predicate!();
                }
                catch (Exception exception)
                {
                    wait.Fail(exception);
                    return true;
                }
                break;
            default:
                due = false;
                break;
        }
        if (due)
            wait.Finish();
        return due;
    }

    /// <summary>Drops every pending wait when the run ends; their awaiters never resume.</summary>
    internal void Abandon()
    {
        pending.Clear();
        endOfFrame.Clear();
    }
}
