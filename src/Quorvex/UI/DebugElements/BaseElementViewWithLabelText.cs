/*
 * Writes the caption once in Init, then follows the model's event until Unbind. A derived view
 * that overrides either method must call the base one, or the caption is not bound or stays
 * subscribed.
 */
namespace Quorvex.UI.DebugElements;

/// <summary>A view whose caption follows the model's <see cref="BaseElementModelWithLabelText.LabelText"/>.</summary>
public abstract class BaseElementViewWithLabelText<TModel> : BaseElementView<TModel> where TModel : BaseElementModelWithLabelText
{
    public Engine.UI.Graphics.Label? Caption { get; set; }

    protected override void Init()
    {
        SetCaption(Model!.LabelText);
        Model.OnLabelTextChanged += SetCaption;
    }

    protected override void Unbind() => Model!.OnLabelTextChanged -= SetCaption;

    private void SetCaption(string? text)
    {
        if (Caption is not null)
            Caption.Text = text ?? string.Empty;
    }
}
