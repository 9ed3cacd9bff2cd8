/*
 * Carries the interactable state from the model to the control, at binding and on each change
 * event, and carries clicks back to the model's callback.
 */
namespace Quorvex.UI.DebugElements;

public sealed class ButtonElementView : BaseElementViewWithLabelText<Button>
{
    public Engine.UI.Widgets.Button? Button { get; set; }

    protected override void HookControls() => Button?.OnClick.AddListener(OnPress);

    protected override void Init()
    {
        base.Init();
        SetInteractable(Model!.Interactable);
        Model.OnInteractableChanged += SetInteractable;
    }

    protected override void Unbind()
    {
        Model!.OnInteractableChanged -= SetInteractable;
        base.Unbind();
    }

    private void SetInteractable(bool interactable)
    {
        if (Button is not null)
            Button.Interactable = interactable;
    }

    /// <summary>
    /// Model is read at the click, so the one listener serves whichever model is bound.
    /// </summary>
    private void OnPress() => Model?.OnClick?.Invoke();
}
