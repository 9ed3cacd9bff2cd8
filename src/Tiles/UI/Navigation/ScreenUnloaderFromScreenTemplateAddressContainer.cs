/*
 * Turns a screen's type name into an asset reference and asks the addressables manager to unload
 * that template. Initialize loads the address container, and UnloadScreen tries again if it is
 * still missing. An empty name, an unknown screen or an absent manager ends the call quietly.
 */
using Tiles.Assets;
using Tiles.UI.Templates;

namespace Tiles.UI.Navigation;

/// <summary>Releases a screen's template found by its type name in the address container.</summary>
public sealed class ScreenUnloaderFromScreenTemplateAddressContainer(
    TemplateKeyAddressContainer templateKeyAddressContainer,
    [Inject(Optional = true)] IAddressablesManager? addressablesManager = null) : IScreenUnloader, IInitializable
{
    private ScreenTemplateAddressContainer? container;

    public void Initialize() => Load();

    public void UnloadScreen(string? typeName, string? id)
    {
        if (container is null)
            Load();
        if (string.IsNullOrEmpty(typeName) || container is null)
            return;
        var reference = container.GetScreenTemplateAssetReference(typeName);
        if (reference is null || addressablesManager is null)
            return;
        // The unload is not awaited: UnloadScreen returns at once, and the text goes with a
        // failure that happens later.
        addressablesManager.UnloadAsset<Quorvex.UI.Navigation.UIScreenTemplate>(reference).Forget("Releasing a screen template failed");
    }

    private void Load() => container = ScreenTemplateContainers.Load<ScreenTemplateAddressContainer>(
        addressablesManager, templateKeyAddressContainer, AddressablesKeys.ScreenTemplateAddressContainer);
}
