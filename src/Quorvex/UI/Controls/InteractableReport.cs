using Engine.UI.Widgets;

namespace Quorvex.UI.Controls;

/// <summary>
/// Tells a kit control's listener when it turns disabled (on every disabled transition) or interactable again (once
/// per change), so buttons and toggles report alike.
/// </summary>
internal sealed class InteractableReport
{
    private bool previouslyEnabled;

    /// <summary>Reports the state; false when the control is disabled.</summary>
    public bool Report(SelectionState state, Action<bool>? onSetInteractable)
    {
        if (state == SelectionState.Disabled)
        {
            previouslyEnabled = false;
            onSetInteractable?.Invoke(false);
            return false;
        }
        if (!previouslyEnabled)
        {
            previouslyEnabled = true;
            onSetInteractable?.Invoke(true);
        }
        return true;
    }
}
