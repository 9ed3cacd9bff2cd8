namespace Engine.Tasks;

/// <summary>What a pending wait is waiting for.</summary>
internal enum WaitKind
{
    Frames,
    ScaledTime,
    UnscaledTime,
    RealTime,
    Predicate,
    EndOfFrame,
}

/// <summary>
/// One pending wait. It completes on the loop's thread while the loop polls, so its awaiters and whatever joins
/// it (when-all, when-any) go on within that frame, in order. A cancellation, which may come from any thread or
/// from the middle of a destroy, is handed to the loop and lands at its next drain.
/// </summary>
internal sealed class FrameWait : TaskCompletionSource
{
    private readonly SynchronizationContext loop;
    private CancellationTokenRegistration registration;

    public FrameWait(WaitKind kind, long madeInFrame, double target, Func<bool>? predicate, SynchronizationContext loop)
    {
        Kind = kind;
        MadeInFrame = madeInFrame;
        Target = target;
        Predicate = predicate;
        this.loop = loop;
    }

    public WaitKind Kind { get; }

    public long MadeInFrame { get; }

    public double Target { get; }

    public Func<bool>? Predicate { get; }

    /// <summary>Its token was cancelled and the cancellation is on its way to the loop: it must not finish now.</summary>
    public bool IsCancelling => registration.Token.IsCancellationRequested;

    public void Observe(CancellationToken token)
    {
        if (token.CanBeCanceled)
            registration = token.Register(static state => ((FrameWait)state!).Cancel(), this);
    }

    public void Finish()
    {
        registration.Dispose();
        TrySetResult();
    }

    public void Fail(Exception exception)
    {
        registration.Dispose();
        TrySetException(exception);
    }

    private void Cancel()
    {
        var token = registration.Token;
        loop.Post(static state =>
        {
            var (wait, cancelled) = ((FrameWait, CancellationToken))state!;
            wait.TrySetCanceled(cancelled);
        }, (this, token));
    }
}
