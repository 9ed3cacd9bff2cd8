using Quorvex.UI.Navigation;
using Tiles.Assets;
using Tiles.UI.Templates;

namespace Tiles.UI.Navigation;

/// <summary>Releases an id-keyed screen's template found by type name and id in the by-id address container.</summary>
public sealed class ScreenUnloaderFromScreenTemplateByIdAddressContainer(
    TemplateKeyAddressContainer templateKeyAddressContainer,
    [Inject(Optional = true)] IAddressablesManager? addressablesManager = null) : IScreenUnloader
{
    private ScreenTemplateByIdAddressContainer? container;

    public void UnloadScreen(string? typeName, string? id)
    {
        container ??= ScreenTemplateContainers.Load<ScreenTemplateByIdAddressContainer>(
            addressablesManager, templateKeyAddressContainer, AddressablesKeys.ScreenTemplateByIdAddressContainer);
        // A container that did not load counts as empty.
        if (string.IsNullOrEmpty(typeName) || string.IsNullOrEmpty(id) || container is null)
            return;
        var reference = container.GetScreenTemplateByIdAssetReference(typeName, id);
        if (reference is null || addressablesManager is null)
            return;
        addressablesManager.UnloadAsset<UIScreenTemplate>(reference).Forget("Releasing a screen template failed");
    }
}
