/*
 * Turns the events of the button on the same object into clips: pointer events choose the active
 * or normal clip, and a change of the interactable state chooses the enabled or disabled clip
 * after a delay. Awake hooks the handlers and OnDestroy removes the same ones, so the two lists
 * must stay in step. Without a button only the initial pose is set.
 */
using Engine.Tasks;
using Quorvex.UI.Buttons;

namespace Quorvex.UI.Controls;

/// <summary>Presses and releases a button with its clips, and fades it between enabled and disabled.</summary>
public sealed class ButtonAnimation : BaseControlAnimation
{
    private QuorvexButton? button;

    protected override void Awake()
    {
        base.Awake();
        button = GetComponent<QuorvexButton>();
        if (button is null)
            return;
        button.onSetInteractable += OnSetInteractable;
        button.onFingerMoveOutWhilePressed += OnFingerMoveOut;
        button.onPointerDown += OnPointerDown;
        button.onPointerUp += OnPointerUp;
        button.onClearState += SetupInitialState;
    }

    protected override void OnDestroy()
    {
        if (button is null)
            return;
        button.onSetInteractable -= OnSetInteractable;
        button.onFingerMoveOutWhilePressed -= OnFingerMoveOut;
        button.onPointerDown -= OnPointerDown;
        button.onPointerUp -= OnPointerUp;
        button.onClearState -= SetupInitialState;
    }

    public override void SetupInitialState()
    {
        SampleAtEnd(normalStateAnimation);
        // Without a button the fallback is true, which gives the enabled pose.
        SampleAtEnd(button?.IsInteractable() ?? true ? enabledAnimation : disabledAnimation);
    }

    private void OnPointerDown()
    {
        if (button!.IsInteractable())
            PlayClip(activeStateAnimation);
    }

    private void OnPointerUp()
    {
        // A release outside plays nothing, because OnFingerMoveOut has already played the normal
        // clip.
        if (button!.IsInteractable() && !button.FingerMovedOutWhilePressed)
            PlayClip(normalStateAnimation);
    }

    private void OnFingerMoveOut(bool movedOut)
    {
        if (button!.IsInteractable())
            PlayClip(movedOut ? normalStateAnimation : activeStateAnimation);
    }

    private void OnSetInteractable(bool interactable)
    {
        // An inactive object is skipped here; OnEnable poses it for its state later.
        if (GameObject.ActiveInHierarchy)
            PlayInteractableAfter(activeStateAnimation?.Length ?? 0f).Forget("Button animation failed");
    }

    private async Task PlayInteractableAfter(float seconds)
    {
        await Wait.Seconds(seconds, Lifetime);
        // The state is read after the wait, so the clip fits the button as it is then, not as it
        // was when the event came.
        PlayClip(button!.IsInteractable() ? enabledAnimation : disabledAnimation);
    }
}
