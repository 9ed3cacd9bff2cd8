/*
 * Resolves an id and a screen type in two steps: the container, loaded at the first lookup and
 * then kept, gives an asset reference, and the addressables manager loads the template from it.
 */
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Assets;

namespace Tiles.UI.Templates;

/// <summary>Loads an id-keyed screen's template through the by-id address container; the id is the composed one.</summary>
public sealed class UiScreenTemplateByIdProviderFromAddressables(
    IAddressablesManager addressablesManager,
    TemplateKeyAddressContainer templateKeyAddressContainer) : IUiScreenTemplateByIdProvider
{
    private ScreenTemplateByIdAddressContainer? container;

    public UIScreenTemplate? GetTemplateFor<TScreen>(string id) where TScreen : UIScreenWithoutIntent
    {
        // A load that gives null is not kept, so the next lookup tries again.
        container ??= ScreenTemplateContainers.Load<ScreenTemplateByIdAddressContainer>(
            addressablesManager, templateKeyAddressContainer, AddressablesKeys.ScreenTemplateByIdAddressContainer);
        var reference = container?.GetScreenTemplateByIdAssetReference(typeof(TScreen).Name, id);
        return reference is null ? null : addressablesManager.LoadAssetReference<UIScreenTemplate>(reference);
    }
}
