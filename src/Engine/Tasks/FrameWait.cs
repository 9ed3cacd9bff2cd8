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
/// One pending wait. Continuations always run through the loop's context, so completing several waits in one
/// poll resumes their awaiters in the order the waits were made.
/// </summary>
internal sealed class FrameWait : TaskCompletionSource
{
    private CancellationTokenRegistration registration;

    public FrameWait(WaitKind kind, long madeInFrame, double target, Func<bool>? predicate)
        : base(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        Kind = kind;
        MadeInFrame = madeInFrame;
        Target = target;
        Predicate = predicate;
    }

    public WaitKind Kind { get; }

    public long MadeInFrame { get; }

    public double Target { get; }

    public Func<bool>? Predicate { get; }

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
        // May run on any thread; the scheduler drops completed waits on its next poll.
        TrySetCanceled(registration.Token);
    }
}
