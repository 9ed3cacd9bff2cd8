/*
 * Supplies lose confirm badge templates from the app's own container, loaded at the first lookup
 * that reaches this provider.
 */
using Tiles.Assets;
using Tiles.LiveOpsEvents.Screens.Confirmation;

namespace Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;

public sealed class LiveOpsEventLoseConfirmBadgeProviderFromConfigAsset(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer)
    : BaseLiveOpsEventTemplateProviderFromConfigAsset<LiveOpsEventLoseConfirmBadge, LiveOpsEventLoseConfirmBadgeContainer>(addressablesManager, templateKeyAddressContainer)
{
    /// <summary>
    /// LiveOpsEventTemplateContainerAddresses must list this key with the same container type, or
    /// the load gives no container.
    /// </summary>
    protected override string AddressableKey => AddressablesKeys.LiveOpsEventLoseConfirmBadgeContainer;
}
