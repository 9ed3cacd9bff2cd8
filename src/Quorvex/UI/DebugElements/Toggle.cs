namespace Quorvex.UI.DebugElements;

public sealed class Toggle : BaseElementModelWithLabelText
{
    private bool isOn;

    /// <summary>The tab's reaction to the user switching the toggle.</summary>
    public Action<bool>? OnValueChangedHandler { get; set; }

    /// <summary>Raised after <see cref="IsOn"/> changed; the view follows it.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>The view sets its control silently when this is raised; nothing in the model raises it.</summary>
    public event Action<bool>? OnValueSetWithoutNotify;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            OnValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        OnValueSetWithoutNotify?.Invoke(value);
    }
}
