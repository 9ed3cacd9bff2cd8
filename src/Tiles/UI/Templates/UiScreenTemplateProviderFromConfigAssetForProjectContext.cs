/*
 * Gives the base provider the address of the app-wide template list, searched in any scene.
 */
using Tiles.Assets;

namespace Tiles.UI.Templates;

public sealed class UiScreenTemplateProviderFromConfigAssetForProjectContext(IAddressablesManager addressablesManager)
    : UiScreenTemplateProviderFromConfigAsset(addressablesManager)
{
    protected override string screenTemplatesContainerAddress => "{SkinId}/ProjectContextPrefabsContainer.asset";
}
