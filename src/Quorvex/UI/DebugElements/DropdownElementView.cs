/*
 * Fills the control from the model's options and index, follows later index changes silently, and
 * passes the user's picks back to the model.
 */
using Engine.UI.Widgets;

namespace Quorvex.UI.DebugElements;

public sealed class DropdownElementView : BaseElementViewWithLabelText<Dropdown>
{
    public Engine.UI.Widgets.Dropdown? Control { get; set; }

    protected override void HookControls() => Control?.OnValueChanged.AddListener(OnPicked);

    protected override void Init()
    {
        base.Init();
        Control?.SetOptions(Model!.Options.Select(o => new DropdownOption(o)));
        Control?.SetValueWithoutNotify(Model!.CurrentIndex);
        Model!.CurrentIndexChanged += Follow;
    }

    protected override void Unbind()
    {
        Model!.CurrentIndexChanged -= Follow;
        base.Unbind();
    }

    private void Follow() => Control?.SetValueWithoutNotify(Model!.CurrentIndex);

    private void OnPicked(int index)
    {
        if (Model is null)
            return;
        // An index outside the options skips the handler but is still stored. The handler runs
        // before the store, so CurrentIndex still holds the old pick during the call.
        if (Model.OnValueChanged is { } handler && index >= 0 && index < Model.Options.Count)
            handler(index, Model.Options[index]);
        Model.StorePicked(index);
    }
}
