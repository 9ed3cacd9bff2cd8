namespace Tiles.Progression.Map;

/// <summary>
/// Hands a culling group's reports on in their order, at most a few comings into sight a frame: the map's first
/// frame sees a screen of segments and nodes at once, and building all their views in it holds that frame far past
/// its budget. A report that finds the frame's share spent, or others still waiting, waits for the next frames.
/// </summary>
public sealed class CullingBacklog(int shownPerFrame, Action<CullingGroupEvent> apply, Action drained, Component owner)
{
    private readonly Queue<CullingGroupEvent> waiting = new();
    private long frame = -1;
    private int shownThisFrame;
    private bool draining;

    /// <summary>No report waits: everything reported so far has been handed on.</summary>
    public bool IsEmpty => waiting.Count == 0;

    public void Report(CullingGroupEvent change)
    {
        if (waiting.Count == 0 && TakeShare(change))
        {
            apply(change);
            return;
        }
        waiting.Enqueue(change);
        if (!draining)
            Drain().Forget("Showing what the map's camera sees failed");
    }

    /// <summary>Forgets what still waits: the views it was for are about to go, or to be laid out again.</summary>
    public void Drop() => waiting.Clear();

    /// <summary>Hands on at once whatever still waits.</summary>
    public void Flush()
    {
        if (waiting.Count == 0)
            return;
        while (waiting.TryDequeue(out var next))
            ApplyLate(next);
        drained();
    }

    private bool TakeShare(CullingGroupEvent change)
    {
        if (!change.HasBecomeVisible)
            return true;
        var now = Time.FrameCount;
        if (now != frame)
        {
            frame = now;
            shownThisFrame = 0;
        }
        if (shownThisFrame >= shownPerFrame)
            return false;
        shownThisFrame++;
        return true;
    }

    private async Task Drain()
    {
        draining = true;
        try
        {
            while (waiting.Count > 0)
            {
                await Wait.NextFrame(owner.Lifetime);
                while (waiting.TryPeek(out var next) && TakeShare(next))
                {
                    waiting.Dequeue();
                    ApplyLate(next);
                }
            }
            drained();
        }
        finally
        {
            draining = false;
        }
    }

    /// <summary>As the culling group does for its listeners, a failed report is logged and the next ones go on.</summary>
    private void ApplyLate(CullingGroupEvent change)
    {
        try
        {
            apply(change);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "A culling listener threw");
        }
    }
}
