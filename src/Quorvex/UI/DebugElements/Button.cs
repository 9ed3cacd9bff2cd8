/*
 * Holds a button row's click callback and interactable state, and raises OnInteractableChanged
 * after storing a value that differs from the old one.
 */
namespace Quorvex.UI.DebugElements;

public sealed class Button : BaseElementModelWithLabelText
{
    private bool interactable = true;

    public Action? OnClick { get; set; }

    public event Action<bool>? OnInteractableChanged;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            OnInteractableChanged?.Invoke(value);
        }
    }
}
