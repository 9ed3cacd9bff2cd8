namespace Engine.Animation;

internal enum AnimatorWaitKind
{
    /// <summary>Looks at the current state every poll interval; done when it is the awaited one.</summary>
    InState,

    /// <summary>Done at the next entry into the state.</summary>
    Entered,

    /// <summary>Done at the next exit from the state.</summary>
    Exited,

    /// <summary>Done once no trigger of that name is pending.</summary>
    TriggerConsumed,

    /// <summary>Done when the state has played one pass, or was left after it began (checked each frame).</summary>
    StateEnd,
}

/// <summary>One pending wait on an animator. Ends when its condition is met, when the animator is destroyed or when cancelled.</summary>
internal sealed class AnimatorWait
{
    private readonly TaskCompletionSource completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private CancellationTokenRegistration cancelRegistration;

    public AnimatorWait(Animator animator, AnimatorWaitKind kind, int hash, int layer, float pollSeconds, bool unscaled)
    {
        Animator = animator;
        Kind = kind;
        Hash = hash;
        Layer = layer;
        PollSeconds = pollSeconds;
        Unscaled = unscaled;
        Lifetime = animator.GameObjectOrNull?.Lifetime ?? new CancellationToken(true);
    }

    /// <summary>The animated object's lifetime when the wait began: a despawn ends the wait.</summary>
    public CancellationToken Lifetime { get; }

    public Animator Animator { get; }

    public AnimatorWaitKind Kind { get; }

    public int Hash { get; }

    public int Layer { get; }

    public float PollSeconds { get; }

    public bool Unscaled { get; }

    public float Elapsed { get; set; }

    /// <summary>The awaited state was current at some check.</summary>
    public bool Seen { get; set; }

    public Task Task => completion.Task;

    public bool IsDone => completion.Task.IsCompleted;

    public void ObserveCancellation(CancellationToken cancel)
    {
        if (cancel.CanBeCanceled)
            cancelRegistration = cancel.Register(static state => ((AnimatorWait)state!).completion.TrySetCanceled(), this);
    }

    public void Complete()
    {
        cancelRegistration.Dispose();
        completion.TrySetResult();
    }
}
