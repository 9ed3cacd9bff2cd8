/*
 * Gives the base provider the address of the meta scene's template list to search.
 */
using Tiles.Assets;

namespace Tiles.UI.Templates;

public sealed class UiScreenTemplateProviderFromConfigAssetForMeta(IAddressablesManager addressablesManager)
    : UiScreenTemplateProviderFromConfigAsset(addressablesManager)
{
    protected override string screenTemplatesContainerAddress => "{SkinId}/MetaPrefabsContainer.asset";
}
