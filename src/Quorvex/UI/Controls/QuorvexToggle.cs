using Engine.UI.Widgets;

namespace Quorvex.UI.Controls;

/// <summary>The kit's toggle: reports changes of its interactable state.</summary>
public class QuorvexToggle : Toggle
{
    private bool previouslyEnabled;

    public Action<bool>? onSetInteractable;

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (state == SelectionState.Disabled)
        {
            previouslyEnabled = false;
            onSetInteractable?.Invoke(false);
            return;
        }
        if (!previouslyEnabled)
        {
            previouslyEnabled = true;
            onSetInteractable?.Invoke(true);
        }
    }
}
