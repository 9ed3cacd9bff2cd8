using Quorvex.UI.Screens;
using Tiles.Assets;
using Tiles.UI.Templates;

namespace Tiles.UI.Navigation;

/// <summary>A screen whose template came from addressable content: its template is released when it goes.</summary>
public abstract class AddressableUiScreen<TIntent> : UIScreen<TIntent>
{
    private IScreenUnloader? screenUnloader;

    protected IAddressablesManager? AddressablesManager { get; private set; }

    /// <summary>Release the template when this screen is destroyed.</summary>
    public bool UnloadOnDestroy { get; set; } = true;

    [Inject]
    public void Inject([Inject(Optional = true)] IScreenUnloader? screenUnloader = null,
        [Inject(Optional = true)] IAddressablesManager? addressablesManager = null)
    {
        this.screenUnloader = screenUnloader;
        AddressablesManager = addressablesManager;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (UnloadOnDestroy)
            screenUnloader?.UnloadScreen(GetType().Name, (Intent as UiScreenTemplateWithIdIntent)?.Id);
    }
}
