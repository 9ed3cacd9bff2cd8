using Engine.Logging;

namespace Engine.Loop;

/// <summary>
/// Runs posted continuations on the loop's thread. The loop drains it after every phase, so a completed task's
/// awaiters all resume within the frame that completed it. A continuation that throws is logged, never lost.
/// </summary>
public sealed class FrameSynchronizationContext(Logger logger) : SynchronizationContext
{
    private const int MaxPerDrain = 1_000_000;
    private readonly object gate = new();
    private readonly Queue<(SendOrPostCallback Callback, object? State)> queue = new();

    public int Pending
    {
        get
        {
            lock (gate)
                return queue.Count;
        }
    }

    // Worker threads may post too (a finished background job), hence the lock.
    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (gate)
        {
            queue.Enqueue((d, state));
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Blocks until something is posted, or <paramref name="longest"/> has passed: a stepped run whose next step
    /// waits on real I/O (a socket) steps again only when an answer is in, however slow the machine.
    /// </summary>
    public bool WaitForPost(TimeSpan longest)
    {
        lock (gate)
            return queue.Count > 0 || (Monitor.Wait(gate, longest) && queue.Count > 0);
    }

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("The loop never blocks on itself.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs everything posted so far and whatever those post in turn.</summary>
    public void Drain()
    {
        for (var ran = 0; ran < MaxPerDrain; ran++)
        {
            (SendOrPostCallback Callback, object? State) next;
            lock (gate)
            {
                if (!queue.TryDequeue(out next))
                    return;
            }
            try
            {
                next.Callback(next.State);
            }
            catch (Exception exception)
            {
                logger.Write(LogLevel.Error, "An awaited continuation threw", exception);
            }
        }
        logger.Write(LogLevel.Error, "Continuations keep posting themselves; the rest wait for the next frame");
    }
}
