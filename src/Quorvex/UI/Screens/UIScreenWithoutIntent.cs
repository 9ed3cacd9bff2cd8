using Engine.Animation;
using Engine.Scenes;
using Engine.Tasks;
using Quorvex.Analytics.Hub;
using Quorvex.UI.Navigation;

namespace Quorvex.UI.Screens;

/// <summary>
/// The base of every screen: open and close animations on the screen's own animator, suspend and resume from its
/// stack, the back key, and a close task that completes once the screen has gone.
/// </summary>
public abstract class UIScreenWithoutIntent : Behaviour
{
    public static readonly int AnimatorTriggerOpen = Animator.StringToHash("Open");
    public static readonly int AnimatorTriggerClose = Animator.StringToHash("Close");
    public static readonly int AnimatorStateIdle = Animator.StringToHash("Idle");
    public static readonly int AnimatorStateClose = Animator.StringToHash("Close");
    public static readonly int AnimatorStateOff = Animator.StringToHash("Off");

    private readonly TaskCompletionSource<bool> closeTCS = new();
    private Animator? animator;

    /// <summary>Leaves the screens below visible: the stack never hides behind it.</summary>
    public bool Transparent { get; set; }

    public bool AndroidBackClosesScreen { get; set; } = true;

    public bool IsSuspended { get; private set; }

    public UIScreenWithoutIntent? Parent { get; set; }

    public INavigation? Navigation { get; set; }

    /// <summary>Set by the stack when it fast-forwards the screen while hiding it; ends the open wait.</summary>
    public bool FinishAnimationsTriggered { get; set; }

    /// <summary>What the close task completes with; screens that report a choice set it before they close.</summary>
    protected bool closeTaskResult;

    public Task<bool> CloseTask => closeTCS.Task;

    /// <summary>Completes the close task with the current result; later calls change nothing.</summary>
    internal void CompleteCloseTask() => closeTCS.TrySetResult(closeTaskResult);

    public virtual void OnClose() { }

    public virtual void OnResume() => IsSuspended = false;

    public virtual void OnSuspend() => IsSuspended = true;

    public virtual async Task StartOpenAnimation()
    {
        animator = GetComponent<Animator>();
        if (animator is null)
            return;
        // A screen settled in its shown pose before its open began takes no trigger: a pending "Open" would
        // bring it back from its close and the close would never end.
        if (animator.GetCurrentStateInfo(0).ShortNameHash == AnimatorStateIdle)
            return;
        animator.SetTrigger(AnimatorTriggerOpen);
        var lifetime = Lifetime;
        while (true)
        {
            if (CloseTask.IsCompleted || FinishAnimationsTriggered || !IsAlive(animator))
                return;
            var state = animator.GetCurrentStateInfo(0).ShortNameHash;
            if (state == AnimatorStateIdle || state == AnimatorStateClose)
                return;
            if (!await ScreenWaits.Poll(lifetime))
                return;
        }
    }

    public virtual async Task StartCloseAnimation()
    {
        // An animator that does not run (the screen was hidden while open) would never reach its end pose.
        if (!IsAlive(animator) || !animator!.IsActiveAndEnabled)
            return;
        var current = animator;
        current.ResetTrigger(AnimatorTriggerOpen);
        current.SetTrigger(AnimatorTriggerClose);
        var lifetime = current.Lifetime;
        while (IsAlive(current) && current.IsActiveAndEnabled && current.GetCurrentStateInfo(0).ShortNameHash != AnimatorStateOff)
        {
            if (!await ScreenWaits.Poll(lifetime))
                return;
        }
    }

    /// <summary>Used instead of the open animation when a screen is pushed without one.</summary>
    public virtual Task SkipOpenAnimation() => Task.CompletedTask;

    /// <summary>
    /// Pops the top of the owning stack, whichever screen on it calls it. A screen already off the stack (the back key
    /// closed it before its own close animation ended) pops nothing, or it would take the screen below with it.
    /// </summary>
    public virtual void Close()
    {
        if (Navigation is { } navigation && navigation.Stack.Contains(this))
            navigation.Pop(true).Forget("Closing a screen failed");
    }

    /// <summary>
    /// Waits until this screen is the top of its stack: true then, false once it has gone or left the stack. A screen
    /// that closes by itself (a timer ran out, a state was reached) waits for this first, as a close pops the top and
    /// would otherwise take a screen the player opened over this one.
    /// </summary>
    public async Task<bool> UntilOnTop()
    {
        while (!IsDestroyed && Navigation is { } navigation && navigation.Stack.Contains(this))
        {
            if (ReferenceEquals(navigation.Stack[^1], this))
                return true;
            await Wait.NextFrame();
        }
        return false;
    }

    /// <summary>The close a screen makes by itself: once it is the top of its stack again (see <see cref="UntilOnTop"/>).</summary>
    public async Task CloseWhenOnTop()
    {
        if (await UntilOnTop())
            Close();
    }

    public virtual void OnAndroidBackPressed()
    {
        if (AndroidBackClosesScreen)
            Close();
    }

    /// <summary>An event the stack logs as screen-shown when it pushes the screen.</summary>
    public virtual Event? ScreenShownEvent() => null;

    /// <summary>A screen destroyed without a pop (its scene unloaded) still lets its awaiters go on.</summary>
    protected override void OnDestroy() => CompleteCloseTask();
}
