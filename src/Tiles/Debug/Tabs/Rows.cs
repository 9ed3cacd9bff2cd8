using Engine.UI.Widgets;
using Button = Quorvex.UI.DebugElements.Button;
using InputField = Quorvex.UI.DebugElements.InputField;
using Label = Quorvex.UI.DebugElements.Label;
using Toggle = Quorvex.UI.DebugElements.Toggle;

namespace Tiles.Debug.Tabs;

/// <summary>Short builders of the tabs' rows.</summary>
public static class Rows
{
    public static Label Spacer() => new();

    /// <summary>A label whose format shows <paramref name="copy"/> in place of <c>{0}</c>.</summary>
    public static Label Label(string format, object? copy = null) =>
        new() { LabelTextFormat = format, TextToCopy = copy is null ? null : Convert.ToString(copy, CultureInfo.InvariantCulture) };

    /// <summary>A label that shows a text as it stands, braces and all, with nothing to copy.</summary>
    public static Label Text(string? text) => new() { LabelTextFormat = Quorvex.UI.DebugElements.Label.Literal(text) };

    public static Button Button(string caption, Action onClick, bool interactable = true) =>
        new() { LabelText = caption, OnClick = onClick, Interactable = interactable };

    public static Toggle Toggle(string caption, bool isOn, Action<bool> onChanged)
    {
        var toggle = new Toggle { LabelText = caption, OnValueChangedHandler = onChanged };
        toggle.IsOn = isOn;
        return toggle;
    }

    public static InputField Number(string caption, object? value, Action<string> onEndEdit) => new()
    {
        LabelText = caption,
        ContentType = ContentType.IntegerNumber,
        Text = Convert.ToString(value, CultureInfo.InvariantCulture),
        OnEndEditHandler = onEndEdit,
    };
}
