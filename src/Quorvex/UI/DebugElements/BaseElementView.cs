using Engine.Scenes;
using Engine.UI.Layout;

namespace Quorvex.UI.DebugElements;

/// <summary>
/// A row's control bound to its model. Binding again (a refresh) first drops the previous subscriptions, so a
/// model never reaches a view twice, nor one that is gone.
/// </summary>
public abstract class BaseElementView<TModel> : Behaviour where TModel : class, IElementModel
{
    public LayoutElement? LayoutElement { get; set; }

    public TModel? Model { get; private set; }

    private bool controlsHooked;

    public void SetModel(TModel model)
    {
        if (!controlsHooked)
        {
            controlsHooked = true;
            HookControls();
        }
        if (Model is not null)
            Unbind();
        Model = model;
        GameObject.SetActive(true);
        Init();
    }

    /// <summary>Listens to the controls, once, before the first model is bound.</summary>
    protected virtual void HookControls() { }

    /// <summary>Binds <see cref="Model"/> to the controls.</summary>
    protected abstract void Init();

    /// <summary>Removes every subscription made on <see cref="Model"/>.</summary>
    protected virtual void Unbind() { }

    protected override void OnDestroy()
    {
        if (Model is not null)
            Unbind();
        Model = null;
    }
}
