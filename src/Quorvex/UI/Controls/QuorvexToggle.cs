using Engine.UI.Widgets;

namespace Quorvex.UI.Controls;

/// <summary>The kit's toggle: reports changes of its interactable state.</summary>
public class QuorvexToggle : Toggle
{
    private readonly InteractableReport interactable = new();

    public Action<bool>? onSetInteractable;

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        interactable.Report(state, onSetInteractable);
    }
}
