using Engine.UI.Widgets;

namespace Quorvex.UI.DebugElements;

public sealed class InputField : BaseElementModelWithLabelText
{
    private string? text;

    public ContentType ContentType { get; set; } = ContentType.Standard;

    /// <summary>The tab's reaction when the user finishes editing, also when the text did not change.</summary>
    public Action<string>? OnEndEditHandler { get; set; }

    public event Action<string?>? OnValueChanged;

    public string? Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value;
            OnValueChanged?.Invoke(value);
        }
    }
}
