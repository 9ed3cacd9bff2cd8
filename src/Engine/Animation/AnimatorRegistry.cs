/*
 * Drives the enabled animators and clip players once per frame and completes the tasks of code
 * waiting on animators. RunFrame updates the animators first, then the players, and settles waits
 * last, so polled waits see the state reached in this frame. Waits also complete through
 * OnStateChanged and EndWaitsOf. Removal only blanks a slot, and RunFrame drops blanks after each
 * loop.
 */
using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>The run's enabled animators and clip players, and the waits pending on animators.</summary>
public sealed class AnimatorRegistry
{
    private readonly List<Animator?> animators = [];
    private readonly List<ClipPlayer?> players = [];
    private readonly List<AnimatorWait> waits = [];
    private bool animatorsDirty;
    private bool playersDirty;
    private HashSet<Animator>? failed;

    internal static AnimatorRegistry? ForRun => Runtime.HasCurrent ? Runtime.Current.Service<AnimatorRegistry>() : null;

    public int AnimatorCount => animators.Count;

    public int PendingWaits => waits.Count;

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator)
    {
        var index = animators.IndexOf(animator);
        if (index < 0)
            return;
        // Blanking keeps the indices of later entries, so an animator that removes itself or
        // another during RunFrame makes the loop skip nobody.
        animators[index] = null;
        animatorsDirty = true;
    }

    internal void Add(ClipPlayer player) => players.Add(player);

    internal void Remove(ClipPlayer player)
    {
        var index = players.IndexOf(player);
        if (index < 0)
            return;
        players[index] = null;
        playersDirty = true;
    }

    internal void AddWait(AnimatorWait wait) => waits.Add(wait);

    /// <summary>Advances every enabled animator and clip player, then settles the waits.</summary>
    internal void RunFrame(FrameTime time)
    {
        // The count is taken before the loop, so an animator added during an update gets its first
        // one next frame.
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            if (animators[i] is { } animator && animator.IsActiveAndEnabled)
                Guard(animator, time);
        }
        if (animatorsDirty)
        {
            animators.RemoveAll(static a => a is null);
            animatorsDirty = false;
        }
        count = players.Count;
        for (var i = 0; i < count; i++)
        {
            if (players[i] is { } player && player.IsActiveAndEnabled)
                player.Advance(player.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
        }
        if (playersDirty)
        {
            players.RemoveAll(static p => p is null);
            playersDirty = false;
        }
        SettleWaits(time);
    }

    /// <summary>
    /// An exception is caught here so that the remaining animators, players and waits still run;
    /// the failing animator is updated again next frame.
    /// </summary>
    private void Guard(Animator animator, FrameTime time)
    {
        try
        {
            animator.Update(animator.UpdateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
        }
        catch (Exception exception)
        {
            // Once per animator: a broken one would otherwise fill the log every frame.
            if ((failed ??= []).Add(animator))
                Log.Exception(exception, $"The animator on '{animator.Name}' threw");
        }
    }

    private void SettleWaits(FrameTime time)
    {
        if (waits.Count == 0)
            return;
        for (var i = 0; i < waits.Count; i++)
        {
            var wait = waits[i];
            if (wait.IsDone)
                continue;
            // A lost animator completes the wait normally rather than cancelling it, so the
            // awaiting code resumes without an exception.
            if (!EngineObject.IsAlive(wait.Animator) || wait.Animator.GameObjectOrNull is null or { IsDestroyed: true } || wait.Lifetime.IsCancellationRequested)
            {
                wait.Complete();
                continue;
            }
            switch (wait.Kind)
            {
                case AnimatorWaitKind.InState:
                    wait.Elapsed += wait.Unscaled ? time.UnscaledDeltaTime : time.DeltaTime;
                    // The tolerance absorbs float rounding: with a 0.1 s poll and 0.02 s frames,
                    // the check falls on the fifth frame even if the sum lands just under 0.1.
                    if (wait.Elapsed + 1e-5f < wait.PollSeconds)
                        break;
                    wait.Elapsed = 0f;
                    if (wait.Animator.GetCurrentStateInfo(wait.Layer).ShortNameHash == wait.Hash)
                        wait.Complete();
                    break;
                case AnimatorWaitKind.StateEnd:
                    var info = wait.Animator.GetCurrentStateInfo(wait.Layer);
                    var inState = info.ShortNameHash == wait.Hash;
                    // Seen separates a state that was left from one not yet entered: outside the
                    // state, the wait ends only if the state was current before.
                    if ((inState && info.NormalizedTime >= 1f) || (wait.Seen && !inState))
                        wait.Complete();
                    wait.Seen |= inState;
                    break;
                case AnimatorWaitKind.TriggerConsumed:
                    // IsTriggerSet alone is not enough: without the HasParameter test, a wait on a
                    // parameter the animator lacks could end as if consumed.
                    if (wait.Animator.HasParameter(wait.Hash) && !wait.Animator.IsTriggerSet(wait.Hash))
                        wait.Complete();
                    break;
            }
        }
        waits.RemoveAll(static w => w.IsDone);
    }

    /// <summary>
    /// Entered and Exited waits have no case in SettleWaits and depend on this call to meet their
    /// condition. Completed waits stay listed until the next sweep.
    /// </summary>
    internal void OnStateChanged(Animator animator, int layer, int stateHash, bool entered)
    {
        for (var i = 0; i < waits.Count; i++)
        {
            var wait = waits[i];
            if (wait.Animator != animator || wait.Layer != layer || wait.Hash != stateHash)
                continue;
            if ((entered && wait.Kind == AnimatorWaitKind.Entered) || (!entered && wait.Kind is AnimatorWaitKind.Exited or AnimatorWaitKind.StateEnd))
                wait.Complete();
            else if (entered && wait.Kind == AnimatorWaitKind.StateEnd)
                wait.Seen = true;
        }
    }

    internal void EndWaitsOf(Animator animator)
    {
        for (var i = 0; i < waits.Count; i++)
        {
            if (waits[i].Animator == animator)
                waits[i].Complete();
        }
        waits.RemoveAll(static w => w.IsDone);
    }
}
