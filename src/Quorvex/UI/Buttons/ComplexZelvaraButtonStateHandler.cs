namespace Quorvex.UI.Buttons;

/// <summary>A state handler whose button decides by its own rule whether it is active.</summary>
public abstract class ComplexZelvaraButtonStateHandler : BaseZelvaraButtonStateHandler
{
    protected virtual bool ShouldButtonBeActive() => true;

    public void RecalculateButtonVisuals()
    {
        var isActive = ShouldButtonBeActive();
        if (Button is not null)
            Button.Interactable = isActive;
        UpdateVisualsBasedOnState(isActive);
    }
}
