/*
 * Loads the model's content type and text into the field, follows later text changes silently, and
 * hands the finished edit back to the model.
 */
namespace Quorvex.UI.DebugElements;

public sealed class InputFieldElementView : BaseElementViewWithLabelText<InputField>
{
    public Engine.UI.Widgets.InputField? Field { get; set; }

    protected override void HookControls() => Field?.OnEndEdit.AddListener(OnEndEdit);

    protected override void Init()
    {
        base.Init();
        if (Field is not null)
        {
            Field.ContentType = Model!.ContentType;
            Field.SetTextWithoutNotify(Model.Text ?? string.Empty);
        }
        Model!.OnValueChanged += SetText;
    }

    protected override void Unbind()
    {
        Model!.OnValueChanged -= SetText;
        base.Unbind();
    }

    private void SetText(string? text) => Field?.SetTextWithoutNotify(text ?? string.Empty);

    private void OnEndEdit(string text)
    {
        if (Model is null)
            return;
        // The text is stored first, so the handler already finds it in the model. A changed text
        // also comes back through SetText, which does not notify.
        Model.Text = text;
        Model.OnEndEditHandler?.Invoke(text);
    }
}
