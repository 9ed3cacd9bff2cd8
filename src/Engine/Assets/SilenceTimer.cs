using Engine.Logging;
using Engine.Loop;
using Engine.Tasks;

namespace Engine.Assets;

/// <summary>
/// Ends a request that stays silent too long: no answer, or no further bytes of its body, within the time-out. Time
/// is the run's real clock, so a stepped clock times requests out as a real one would; with no run current, the
/// system's timer counts.
/// </summary>
internal sealed class SilenceTimer : IDisposable
{
    private readonly CancellationTokenSource cancel;
    // Continuations run where the time-out strikes, on the loop, so the request ends in that same frame.
    private readonly TaskCompletionSource expired = new();
    private readonly Runtime? run;
    private readonly double seconds;
    private double deadline;
    private bool finished;

    public SilenceTimer(double seconds, CancellationToken caller)
    {
        this.seconds = seconds;
        cancel = CancellationTokenSource.CreateLinkedTokenSource(caller);
        cancel.Token.Register(() =>
        {
            TimedOut = !caller.IsCancellationRequested;
            expired.TrySetResult();
        });
        if (Runtime.HasCurrent)
        {
            run = Runtime.Current;
            deadline = run.Time.RealTime + seconds;
            _ = Watch();
        }
        else if (double.IsFinite(seconds))
        {
            cancel.CancelAfter(TimeSpan.FromSeconds(seconds));
        }
    }

    /// <summary>Cancelled on the time-out and when the caller cancels.</summary>
    public CancellationToken Token => cancel.Token;

    /// <summary>Whether the request ended because it was silent too long.</summary>
    public bool TimedOut { get; private set; }

    public double Seconds => seconds;

    /// <summary>Something arrived: the silence starts again.</summary>
    public void Restart()
    {
        if (run is not null)
            deadline = run.Time.RealTime + seconds;
        else if (double.IsFinite(seconds) && !cancel.IsCancellationRequested)
            cancel.CancelAfter(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// The step's result, or a <see cref="TimeoutException"/> once the silence ran out (or an
    /// <see cref="OperationCanceledException"/> when the caller cancelled), even if the step ignores its cancellation.
    /// </summary>
    public async Task<T> Within<T>(Task<T> step)
    {
        if (await Task.WhenAny(step, expired.Task) != step)
        {
            _ = Abandon(step);
            if (TimedOut)
                throw new TimeoutException($"no answer within {seconds} s");
            throw new OperationCanceledException(cancel.Token);
        }
        Restart();
        return await step;
    }

    private async Task Watch()
    {
        await Wait.Until(() => finished || run!.Time.RealTime >= deadline);
        if (!finished)
            cancel.Cancel();
    }

    /// <summary>A step given up on still ends some time: its answer is released and its failure is of no interest.</summary>
    private static async Task Abandon<T>(Task<T> step)
    {
        try
        {
            if (await step is IDisposable answer)
                answer.Dispose();
        }
        catch (Exception exception)
        {
            if (Runtime.HasCurrent)
                Log.Debug($"An abandoned request ended with {exception.GetType().Name}: {exception.Message}");
        }
    }

    public void Dispose()
    {
        finished = true;
        cancel.Dispose();
    }
}
