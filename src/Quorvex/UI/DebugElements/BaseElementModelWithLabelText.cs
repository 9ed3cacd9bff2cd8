/*
 * Stores the caption before raising OnLabelTextChanged, so a handler that reads LabelText sees the
 * new text; an equal value raises nothing.
 */
namespace Quorvex.UI.DebugElements;

/// <summary>A row with a caption beside its control.</summary>
public abstract class BaseElementModelWithLabelText : IElementModel
{
    private string? labelText;

    public event Action<string?>? OnLabelTextChanged;

    public string? LabelText
    {
        get => labelText;
        set
        {
            if (labelText == value)
                return;
            labelText = value;
            OnLabelTextChanged?.Invoke(value);
        }
    }
}
