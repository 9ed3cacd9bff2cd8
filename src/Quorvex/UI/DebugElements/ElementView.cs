/*
 * Turns one list cell into any of six kinds of row. When the list gives it a model, ModelUpdated
 * hides the six views, picks the one for the model's type, copies that view's preferred size to
 * the cell and binds the model. ActiveView then finds the shown view by its active flag.
 */
using Engine.Scenes;
using Engine.UI.Layout;
using Quorvex.UI.Lists;

namespace Quorvex.UI.DebugElements;

/// <summary>A row of a debug list: it shows its model through the one of its six views that matches the model's kind.</summary>
public sealed class ElementView : ListViewCell<IElementModel>
{
    public LayoutElement? LayoutElement { get; set; }

    public LabelElementView? LabelView { get; set; }

    public ButtonElementView? ButtonView { get; set; }

    public ToggleElementView? ToggleView { get; set; }

    public InputFieldElementView? InputFieldView { get; set; }

    public SliderElementView? SliderView { get; set; }

    public DropdownElementView? DropdownView { get; set; }

    protected override void ModelUpdated()
    {
        // A cell may still show the view of its previous model, so they are hidden before one is
        // chosen. Hiding does not unbind: a view keeps its model until its next SetModel or its
        // destruction.
        foreach (var view in new Behaviour?[] { LabelView, ButtonView, ToggleView, InputFieldView, SliderView, DropdownView })
            view?.GameObject.SetActive(false);
        // A model of another kind, or one whose view is not set, matches no case and leaves the
        // row empty.
        switch (Model)
        {
            case Label label when LabelView is not null:
                Show(LabelView.LayoutElement, () => LabelView.SetModel(label));
                break;
            case Button button when ButtonView is not null:
                Show(ButtonView.LayoutElement, () => ButtonView.SetModel(button));
                break;
            case Toggle toggle when ToggleView is not null:
                Show(ToggleView.LayoutElement, () => ToggleView.SetModel(toggle));
                break;
            case InputField field when InputFieldView is not null:
                Show(InputFieldView.LayoutElement, () => InputFieldView.SetModel(field));
                break;
            case Slider slider when SliderView is not null:
                Show(SliderView.LayoutElement, () => SliderView.SetModel(slider));
                break;
            case Dropdown dropdown when DropdownView is not null:
                Show(DropdownView.LayoutElement, () => DropdownView.SetModel(dropdown));
                break;
        }
    }

    /// <summary>The view that shows the current model, or none.</summary>
    public Behaviour? ActiveView =>
        new Behaviour?[] { LabelView, ButtonView, ToggleView, InputFieldView, SliderView, DropdownView }.FirstOrDefault(v => v is { GameObject.ActiveSelf: true });

    private void Show(LayoutElement? size, Action bind)
    {
        // If either layout element is missing, the cell keeps the size it had.
        if (size is not null && LayoutElement is not null)
        {
            LayoutElement.PreferredHeight = size.PreferredHeight;
            LayoutElement.PreferredWidth = size.PreferredWidth;
        }
        // Binding also makes the view visible again, because SetModel activates its object.
        bind();
    }
}
