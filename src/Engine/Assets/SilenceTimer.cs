using Engine.Logging;
using Engine.Loop;
using Engine.Tasks;

namespace Engine.Assets;

/// <summary>
/// Ends a request that stays silent too long (no answer, or no further bytes of its body, within the time-out) or
/// that takes too long as a whole: a body trickled a byte at a time is never silent. Time is the run's real clock,
/// so a stepped clock times requests out as a real one would; with no run current, the system's timer counts.
/// </summary>
internal sealed class SilenceTimer : IDisposable
{
    private readonly CancellationTokenSource cancel;
    private readonly CancellationTokenSource? whole;
    // Continuations run where the time-out strikes, on the loop, so the request ends in that same frame.
    private readonly TaskCompletionSource expired = new();
    private readonly Runtime? run;
    private readonly double seconds;
    private readonly double longest;
    private readonly double end;
    private double deadline;
    private bool finished;

    /// <param name="seconds">Longest silence.</param>
    /// <param name="longest">Longest the whole request may take; infinity for no bound.</param>
    /// <param name="caller">The caller's own cancellation.</param>
    public SilenceTimer(double seconds, double longest, CancellationToken caller)
    {
        this.seconds = seconds;
        this.longest = longest;
        if (!Runtime.HasCurrent && double.IsFinite(longest))
            whole = new CancellationTokenSource(TimeSpan.FromSeconds(longest));
        cancel = whole is null ? CancellationTokenSource.CreateLinkedTokenSource(caller) : CancellationTokenSource.CreateLinkedTokenSource(caller, whole.Token);
        cancel.Token.Register(() =>
        {
            TimedOut |= !caller.IsCancellationRequested;
            Overran |= TimedOut && whole?.IsCancellationRequested == true;
            expired.TrySetResult();
        });
        if (Runtime.HasCurrent)
        {
            run = Runtime.Current;
            deadline = run.Time.RealTime + seconds;
            end = run.Time.RealTime + longest;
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

    /// <summary>Whether the request ended because it took longer than its whole bound, though never silent too long.</summary>
    public bool Overran { get; private set; }

    /// <summary>Why the request timed out, in the words callers report.</summary>
    public string Reason => Overran ? $"no whole answer within {longest} s" : $"no answer within {seconds} s";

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
                throw new TimeoutException(Reason);
            throw new OperationCanceledException(cancel.Token);
        }
        Restart();
        return await step;
    }

    private async Task Watch()
    {
        await Wait.Until(() => finished || run!.Time.RealTime >= deadline || run.Time.RealTime >= end);
        if (finished)
            return;
        // Set before cancelling: the request's own continuations may run inside Cancel, ahead of the callback.
        TimedOut = true;
        Overran = run!.Time.RealTime < deadline;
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
        whole?.Dispose();
    }
}
