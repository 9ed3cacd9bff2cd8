/*
 * Turns the toolkit's state changes and pointer events into callbacks that
 * BaseZelvaraButtonStateHandler subscribes to. Between pointer down and up, DoStateTransition
 * takes Highlighted to mean that the finger left the button and Pressed that it came back.
 * FingerMovedOutWhilePressed lets each crossing be reported once.
 */
using Engine.Input;
using Engine.UI.Widgets;
using Quorvex.UI.Controls;

namespace Quorvex.UI.Buttons;

/// <summary>
/// The kit's button: reports changes of its interactable state, the finger sliding off the pressed button and
/// back, and its pointer down, up and cleared state, after the toolkit's own handling.
/// </summary>
public class QuorvexButton : Button
{
    private readonly InteractableReport interactable = new();
    private bool pressed;

    /// <summary>
    /// Plain delegates, not events: subscribe with +=, as = would drop the other listeners.
    /// </summary>
    public Action<bool>? onSetInteractable;

    public Action<bool>? onFingerMoveOutWhilePressed;

    public Action? onPointerUp;

    public Action? onPointerDown;

    public Action? onClearState;

    public bool FingerMovedOutWhilePressed { get; private set; }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        // When Report returns false, the slide check is skipped for this transition.
        if (!interactable.Report(state, onSetInteractable))
            return;
        if (state == SelectionState.Highlighted && pressed && !FingerMovedOutWhilePressed)
        {
            onFingerMoveOutWhilePressed?.Invoke(true);
            FingerMovedOutWhilePressed = true;
        }
        else if (state == SelectionState.Pressed && pressed && FingerMovedOutWhilePressed)
        {
            onFingerMoveOutWhilePressed?.Invoke(false);
            FingerMovedOutWhilePressed = false;
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        onPointerDown?.Invoke();
        pressed = true;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        // Called before the reset, so a listener can still see whether the finger was off.
        onPointerUp?.Invoke();
        pressed = false;
        FingerMovedOutWhilePressed = false;
    }

    public override void ClearState()
    {
        base.ClearState();
        onClearState?.Invoke();
    }
}
