/*
 * Keeps a toggle control and its model in step both ways: the model's two events set the control,
 * one silently and one through its IsOn, and the user's switch goes to the handler and the model.
 */
namespace Quorvex.UI.DebugElements;

public sealed class ToggleElementView : BaseElementViewWithLabelText<Toggle>
{
    public Engine.UI.Widgets.Toggle? Toggle { get; set; }

    protected override void HookControls() => Toggle?.OnValueChanged.AddListener(OnSwitched);

    protected override void Init()
    {
        base.Init();
        GameObject.SetActive(true);
        Toggle?.SetIsOnWithoutNotify(Model!.IsOn);
        Model!.OnValueSetWithoutNotify += SetSilently;
        Model.OnValueChanged += SetWithEvent;
    }

    protected override void Unbind()
    {
        Model!.OnValueSetWithoutNotify -= SetSilently;
        Model.OnValueChanged -= SetWithEvent;
        base.Unbind();
    }

    private void SetSilently(bool isOn) => Toggle?.SetIsOnWithoutNotify(isOn);

    private void SetWithEvent(bool isOn)
    {
        if (Toggle is not null)
            Toggle.IsOn = isOn;
    }

    private void OnSwitched(bool isOn)
    {
        if (Model is null)
            return;
        // The handler runs while the model still holds the old value. Storing it then raises
        // SetWithEvent, and the model's check for an equal value ends the round trip.
        Model.OnValueChangedHandler?.Invoke(isOn);
        Model.IsOn = isOn;
    }
}
