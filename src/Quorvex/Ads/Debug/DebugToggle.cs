/*
 * Holds the on/off state behind a plain button: a click flips it and reports it through Changed,
 * while SetWithoutNotify sets it silently.
 */
using Engine.Scenes;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Quorvex.Ads.Debug;

/// <summary>A labelled on/off switch of the debug screen.</summary>
public sealed class DebugToggle : Behaviour
{
    private bool isOn;

    public Button? Button { get; set; }

    public Label? Caption { get; set; }

    public string Text { get; set; } = string.Empty;

    public Action<bool>? Changed { get; set; }

    public bool IsOn => isOn;

    protected override void Awake() => Button?.OnClick.AddListener(() =>
    {
        // Runs before Changed, so a handler that reads IsOn sees the new value.
        SetWithoutNotify(!isOn);
        Changed?.Invoke(isOn);
    });

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        if (Caption is not null)
            Caption.Text = Text + (isOn ? ": on" : ": off");
    }
}
