/*
 * Gives the base provider the address of the game scene's template list to search.
 */
using Tiles.Assets;

namespace Tiles.UI.Templates;

public sealed class UiScreenTemplateProviderFromConfigAssetForGame(IAddressablesManager addressablesManager)
    : UiScreenTemplateProviderFromConfigAsset(addressablesManager)
{
    protected override string screenTemplatesContainerAddress => "{SkinId}/GamePrefabsContainer.asset";
}
