using System.Globalization;
using Engine.Logging;
using Engine.Loop;

namespace Engine.Animation;

/// <summary>
/// Awaitable waits on an animator's states and triggers. They have no time-out: a wait for a state or a trigger
/// that the controller lacks is logged as an error at once and then never ends, unless the animator is destroyed or
/// despawned (every wait on a destroyed animator ends) or the token is cancelled. Waits are settled by <see cref="AnimatorSystem"/>.
/// </summary>
public static class AnimatorWaits
{
    /// <summary>The poll interval of state waits: screens and reward flows look at their animators this often.</summary>
    public const float DefaultPollSeconds = 0.1f;

    /// <summary>
    /// Ends when the layer's current state is <paramref name="stateHash"/> at a check. Checks run every
    /// <paramref name="pollSeconds"/> (the first one after the first interval), so a state passed through between two
    /// checks is missed. Real time by default, unaffected by the time scale.
    /// </summary>
    public static Task WaitForState(this Animator animator, int stateHash, int layer = 0, float pollSeconds = DefaultPollSeconds,
        bool unscaledTime = true, CancellationToken cancel = default)
    {
        CheckState(animator, stateHash, layer, null);
        return Start(new AnimatorWait(animator, AnimatorWaitKind.InState, stateHash, layer, pollSeconds, unscaledTime), cancel);
    }

    public static Task WaitForState(this Animator animator, string stateName, int layer = 0, float pollSeconds = DefaultPollSeconds,
        bool unscaledTime = true, CancellationToken cancel = default)
    {
        var hash = Animator.StringToHash(stateName);
        CheckState(animator, hash, layer, stateName);
        return Start(new AnimatorWait(animator, AnimatorWaitKind.InState, hash, layer, pollSeconds, unscaledTime), cancel);
    }

    /// <summary>Ends at the next entry into the state on the layer.</summary>
    public static Task WaitForStateEnter(this Animator animator, int stateHash, int layer = 0, CancellationToken cancel = default)
    {
        CheckState(animator, stateHash, layer, null);
        return Start(new AnimatorWait(animator, AnimatorWaitKind.Entered, stateHash, layer, 0f, true), cancel);
    }

    /// <summary>Ends at the next exit from the state on the layer (raised before the next state's enter).</summary>
    public static Task WaitForStateExit(this Animator animator, int stateHash, int layer = 0, CancellationToken cancel = default)
    {
        CheckState(animator, stateHash, layer, null);
        return Start(new AnimatorWait(animator, AnimatorWaitKind.Exited, stateHash, layer, 0f, true), cancel);
    }

    /// <summary>
    /// Ends when the state (current now or entered later) has played one whole pass, or when it is left before that,
    /// so a short state is never missed. Checked each frame.
    /// </summary>
    public static Task WaitForStateEnd(this Animator animator, int stateHash, int layer = 0, CancellationToken cancel = default)
    {
        CheckState(animator, stateHash, layer, null);
        return Start(new AnimatorWait(animator, AnimatorWaitKind.StateEnd, stateHash, layer, 0f, true), cancel);
    }

    /// <summary>Ends once the trigger is no longer pending: a transition took it, or it was reset (checked each frame).</summary>
    public static Task WaitForTriggerConsumed(this Animator animator, int triggerHash, CancellationToken cancel = default)
    {
        if (animator.Controller is not { } controller)
            Log.Error($"Animator on '{animator.Name}' waits for trigger {Hex(triggerHash)} but has no controller");
        else if (!controller.HasParameter(triggerHash, AnimatorParameterType.Trigger))
            Log.Error($"Animator on '{animator.Name}' waits for trigger {Hex(triggerHash)} that its controller '{controller.Name}' does not have");
        return Start(new AnimatorWait(animator, AnimatorWaitKind.TriggerConsumed, triggerHash, 0, 0f, true), cancel);
    }

    private static void CheckState(Animator animator, int stateHash, int layer, string? name)
    {
        var what = name is null ? Hex(stateHash) : $"'{name}'";
        if (animator.Controller is not { } controller)
            Log.Error($"Animator on '{animator.Name}' waits for state {what} but has no controller");
        else if (!controller.HasState(layer, stateHash))
            Log.Error($"Animator on '{animator.Name}' waits for state {what} that its controller '{controller.Name}' does not have on layer {layer}");
    }

    private static Task Start(AnimatorWait wait, CancellationToken cancel)
    {
        if (wait.Animator.IsDestroyed)
            return Task.CompletedTask;
        wait.ObserveCancellation(cancel);
        Runtime.Current.Service<AnimatorRegistry>().AddWait(wait);
        return wait.Task;
    }

    private static string Hex(int hash) => "#" + hash.ToString("x8", CultureInfo.InvariantCulture);
}
