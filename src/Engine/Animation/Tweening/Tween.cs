using Engine.Logging;
using Engine.Scenes;

namespace Engine.Animation.Tweening;

/// <summary>
/// Something that changes over time: a value tween, a shake, a path or a sequence of them. Runs in the tweens phase
/// (or late in the frame), in scaled or real time, with delay, loops and easing. Awaiting a tween ends when it completes
/// or is killed; a tween linked to an object ends when the object is destroyed or its lifetime ends (despawned).
/// </summary>
public abstract class Tween
{
    private TaskCompletionSource? completion;
    private bool begun;
    private bool ended;
    private int lastLoop = -1;

    public object? Target { get; internal set; }

    public float Delay { get; internal set; }

    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    public AnimationCurve? EaseCurve { get; internal set; }

    /// <summary>Real time: runs on while the game's time scale is 0.</summary>
    public bool Unscaled { get; internal set; }

    /// <summary>Runs after late updates instead of in the tweens phase.</summary>
    public bool Late { get; internal set; }

    public bool IsPaused { get; internal set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Neither complete nor killed, nor ended with its sequence.</summary>
    public bool IsActive => !ended && !IsComplete && !IsKilled;

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>Seconds since the tween started, delay and passes included.</summary>
    public float Elapsed { get; private set; }

    public int CompletedLoops { get; private set; }

    /// <summary>Seconds of one pass.</summary>
    public abstract float Duration { get; }

    /// <summary>Delay plus every pass; infinite with infinite loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    internal GameObject? LinkedObject { get; set; }

    internal CancellationToken LinkedLifetime { get; set; }

    internal Sequence? Parent { get; set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>True when the linked object is gone or its lifetime has ended.</summary>
    internal bool LinkBroken =>
        (LinkedObject is { } linked && (linked.IsDestroyed || linked.IsDestroyPending)) || LinkedLifetime.IsCancellationRequested;

    /// <summary>A task that ends when the tween completes or is killed (a tween is not itself awaitable, so making one never asks to be awaited).</summary>
    public Task AsTask()
    {
        if (!IsActive)
            return Task.CompletedTask;
        completion ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return completion.Task;
    }

    /// <summary>Stops the tween where it is (or at its end with <paramref name="complete"/>); awaiters resume.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
        {
            Complete();
            return;
        }
        IsKilled = true;
        Finish();
    }

    /// <summary>Jumps to the end (of the current pass when looping forever), raising the completion.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;
        GotoInternal(Loops < 0 ? Delay + (Duration * (CompletedLoops + 1)) : FullDuration, forceEnd: true);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Moves the tween by <paramref name="seconds"/> as a frame would.</summary>
    internal void Advance(float seconds) => GotoInternal(Elapsed + seconds, forceEnd: false);

    /// <summary>Moves to a time of the tween's own timeline (used by sequences).</summary>
    internal void Goto(float elapsed) => GotoInternal(elapsed, forceEnd: false);

    /// <summary>Back before the first pass without losing the captured start (for restarting loops of a sequence).</summary>
    internal virtual void Rewind()
    {
        IsComplete = false;
        Elapsed = 0f;
        lastLoop = -1;
        CompletedLoops = 0;
    }

    private void GotoInternal(float elapsed, bool forceEnd)
    {
        if (IsKilled || (IsComplete && Parent is null))
            return;
        Elapsed = MathF.Max(0f, elapsed);
        if ((elapsed < Delay || elapsed < 0f) && !forceEnd)
        {
            if (begun && Parent is not null)
                ApplyProgress(0, 0f);
            return;
        }
        if (!begun)
        {
            begun = true;
            Begin();
            Invoke(StartCallback);
        }
        var local = Elapsed - Delay;
        var duration = Duration;
        var finished = forceEnd;
        int loop;
        float t;
        if (duration <= 0f)
        {
            loop = Math.Max(0, Loops - 1);
            t = 1f;
            finished = true;
        }
        else
        {
            loop = (int)MathF.Floor(local / duration);
            t = (local / duration) - loop;
            if (Loops >= 0 && loop >= Loops)
            {
                loop = Loops - 1;
                t = 1f;
                finished = true;
            }
            else if (forceEnd)
            {
                loop = Math.Max(0, (int)MathF.Ceiling(local / duration) - 1);
                t = 1f;
            }
        }
        ApplyProgress(loop, t);
        Invoke(UpdateCallback);
        var passesDone = finished ? loop + 1 : loop;
        while (lastLoop + 1 < passesDone)
        {
            lastLoop++;
            CompletedLoops = lastLoop + 1;
            Invoke(StepCompleteCallback);
        }
        if (finished && !IsComplete && !IsKilled)
        {
            IsComplete = true;
            Invoke(CompleteCallback);
            if (Parent is null)
                Finish();
        }
    }

    private void ApplyProgress(int loop, float t)
    {
        var backwards = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        var shaped = backwards ? 1f - t : t;
        Apply(EaseCurve is { } curve ? curve.Evaluate(shaped) : Easing.Evaluate(Ease, shaped), loop, t);
    }

    /// <summary>Captures start values when the tween first runs (after its delay).</summary>
    protected virtual void Begin() { }

    /// <summary>Writes the tween's state at eased progress <paramref name="progress"/> of pass <paramref name="loop"/>.</summary>
    protected abstract void Apply(float progress, int loop, float rawProgress);

    /// <summary>Ends a tween for good: kill callback, awaiters.</summary>
    internal void Finish()
    {
        if (ended)
            return;
        ended = true;
        Invoke(KillCallback);
        completion?.TrySetResult();
        OnFinished();
    }

    protected virtual void OnFinished() { }

    private void Invoke(Action? callback)
    {
        if (callback is null)
            return;
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A callback of a tween of {Target ?? "nothing"} threw");
        }
    }
}
