using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Assets;

namespace Tiles.UI.Templates;

/// <summary>Loads a screen's template from the address that the key-to-address table gives for its type name.</summary>
public sealed class UiScreenTemplateProviderFromAddressablesByAddress(
    TemplateKeyAddressContainer templateKeyAddressContainer,
    IAddressablesManager addressablesManager) : IUIScreenTemplateProvider
{
    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent
    {
        var address = templateKeyAddressContainer.Get(typeof(TScreen).Name);
        return string.IsNullOrEmpty(address) ? null : addressablesManager.LoadAsset<UIScreenTemplate>(address);
    }
}
