/*
 * Supplies the hashed trigger, parameter and state names of the transition animators, and turns
 * reaching a state into an awaitable task: Idle marks the mid point of a transition, Off its end.
 */
using Engine.Animation;
using Quorvex.UI.Animation;

namespace Quorvex.UI.Transitions;

/// <summary>The names both views' animators share, hashed once.</summary>
public static class TransitionAnimator
{
    public const string ShowTrigger = "Show";
    public const string StopOnIdleBool = "Stop On Idle";
    public static readonly int Show = Animator.StringToHash(ShowTrigger);
    public static readonly int StopOnIdle = Animator.StringToHash(StopOnIdleBool);
    public static readonly int Idle = Animator.StringToHash("Idle");
    public static readonly int Off = Animator.StringToHash("Off");

    /// <summary>
    /// Idle is the state between showing and leaving, so it serves as the mid point.
    /// </summary>
    public static Task WaitForMidPoint(Animator? animator) => AnimatorExtensions.WaitForState(animator, Idle, 0);

    public static Task WaitForEndPoint(Animator? animator) => AnimatorExtensions.WaitForState(animator, Off, 0);
}
