using Engine.Loop;

namespace Engine.Tasks;

/// <summary>
/// Frame-based waits of the current run. They resume in the frame's continuations phase, before updates; a timed
/// wait never finishes in the frame that made it. Pass an object's <c>Lifetime</c> to end the wait with it: the
/// task is then cancelled. Nothing sleeps: every wait is polled by the loop.
/// </summary>
public static class Wait
{
    private static WaitScheduler Scheduler => Runtime.Current.Waits;

    public static Task NextFrame(CancellationToken cancellation = default) => Frames(1, cancellation);

    /// <summary>Resumes <paramref name="count"/> frames later; zero or less is already done.</summary>
    public static Task Frames(int count, CancellationToken cancellation = default)
    {
        if (count <= 0)
            return cancellation.IsCancellationRequested ? Task.FromCanceled(cancellation) : Task.CompletedTask;
        return Scheduler.Add(WaitKind.Frames, Runtime.Current.Time.Frame + count, null, cancellation);
    }

    /// <summary>Scaled game time: stops while the time scale is 0.</summary>
    public static Task Seconds(double seconds, CancellationToken cancellation = default) =>
        Scheduler.Add(WaitKind.ScaledTime, Runtime.Current.Time.Time + seconds, null, cancellation);

    /// <summary>Game time that ignores the time scale.</summary>
    public static Task UnscaledSeconds(double seconds, CancellationToken cancellation = default) =>
        Scheduler.Add(WaitKind.UnscaledTime, Runtime.Current.Time.UnscaledTime + seconds, null, cancellation);

    /// <summary>The clock's real time, as read at the start of each frame.</summary>
    public static Task RealSeconds(double seconds, CancellationToken cancellation = default) =>
        Scheduler.Add(WaitKind.RealTime, Runtime.Current.Time.RealTime + seconds, null, cancellation);

    /// <summary>Seconds as the whole milliseconds a delay takes: nearest value, halves to the even number.</summary>
    public static int ToMilliseconds(double seconds) => (int)Math.Round(seconds * 1000.0, MidpointRounding.ToEven);

    /// <summary>A delay in whole milliseconds, in the given kind of time.</summary>
    public static Task Delay(int milliseconds, TimeKind kind = TimeKind.Scaled, CancellationToken cancellation = default)
    {
        var seconds = milliseconds / 1000.0;
        return kind switch
        {
            TimeKind.Unscaled => UnscaledSeconds(seconds, cancellation),
            TimeKind.Real => RealSeconds(seconds, cancellation),
            _ => Seconds(seconds, cancellation),
        };
    }

    /// <summary>Done at once when the condition already holds, else checked once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(condition);
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);
        try
        {
            if (condition())
                return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
        return Scheduler.Add(WaitKind.Predicate, 0, condition, cancellation);
    }

    public static Task While(Func<bool> condition, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Until(() => !condition(), cancellation);
    }

    /// <summary>Resumes at the end of this frame, after drawing; from the end phase itself, at the end of the next.</summary>
    public static Task EndOfFrame(CancellationToken cancellation = default) =>
        Scheduler.Add(WaitKind.EndOfFrame, 0, null, cancellation);
}

/// <summary>Which time a delay counts.</summary>
public enum TimeKind
{
    /// <summary>Game time, scaled by the time scale.</summary>
    Scaled,

    /// <summary>Game time without the time scale.</summary>
    Unscaled,

    /// <summary>The clock's real seconds.</summary>
    Real,
}
