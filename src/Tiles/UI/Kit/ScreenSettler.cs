using Quorvex.UI.Screens;

namespace Tiles.UI.Kit;

/// <summary>
/// The kit's screens start hidden in "Off" and show through their open clip. A screen pushed without its open
/// animation never gets that trigger, so once its stack has finished with it, it is shown in its settled pose.
/// </summary>
public sealed class ScreenSettler : Behaviour
{
    private static readonly int IdleState = Animator.StringToHash("Idle");

    protected override void Start()
    {
        if (GetComponent<UIScreenWithoutIntent>() is null || GetComponent<Animator>() is not { } animator)
            return;
        if (animator.GetCurrentStateInfo(0).ShortNameHash != DefaultScreenController.OffHash || animator.IsTriggerSet(DefaultScreenController.OpenHash))
            return;
        animator.Play(IdleState, 0);
        if (GetComponent<CanvasGroup>() is { } group)
            group.Alpha = 1f;
    }
}
