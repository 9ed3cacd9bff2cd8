/*
 * Supplies flying icon templates from the app's own container.
 */
using Tiles.Assets;

namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

public sealed class LiveOpsEventFlyingIconProviderFromConfigAsset(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer)
    : BaseLiveOpsEventTemplateProviderFromConfigAsset<LiveOpsEventFlyingIcon, LiveOpsEventFlyingIconContainer>(addressablesManager, templateKeyAddressContainer)
{
    /// <summary>
    /// LiveOpsEventTemplateContainerAddresses builds the container under this same key, and its
    /// type must be the one named above.
    /// </summary>
    protected override string AddressableKey => AddressablesKeys.LiveOpsEventFlyingIconContainer;
}
