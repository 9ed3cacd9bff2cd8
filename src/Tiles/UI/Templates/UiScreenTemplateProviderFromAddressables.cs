/*
 * Loads the address container on initialization, then takes each lookup from the screen's type
 * name to an asset reference and on to the template.
 */
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Assets;

namespace Tiles.UI.Templates;

/// <summary>Loads a screen's template through the reference that the address container lists for its type name.</summary>
public sealed class UiScreenTemplateProviderFromAddressables(
    TemplateKeyAddressContainer templateKeyAddressContainer,
    IAddressablesManager addressablesManager) : IUIScreenTemplateProvider, IInitializable
{
    private ScreenTemplateAddressContainer? container;

    public void Initialize() => Load();

    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent
    {
        // Covers a lookup that comes before Initialize, and tries again after a load that gave
        // null.
        if (container is null)
            Load();
        var reference = container?.GetScreenTemplateAssetReference(typeof(TScreen).Name);
        // Null for a type without a reference lets the composite go on to its next provider.
        return reference is null ? null : addressablesManager.LoadAssetReference<UIScreenTemplate>(reference);
    }

    private void Load() => container = ScreenTemplateContainers.Load<ScreenTemplateAddressContainer>(
        addressablesManager, templateKeyAddressContainer, AddressablesKeys.ScreenTemplateAddressContainer);
}
