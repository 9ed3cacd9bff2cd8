/*
 * Supplies saga map badge templates from the app's own container.
 */
using Tiles.Assets;
using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

public sealed class LiveOpsEventSagaMapBadgeProviderFromConfigAsset(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer)
    : BaseLiveOpsEventTemplateProviderFromConfigAsset<LiveOpsEventSagaMapBadge, LiveOpsEventSagaMapBadgeContainer>(addressablesManager, templateKeyAddressContainer)
{
    /// <summary>
    /// Resolved to an address before loading; while the key has no address, this provider gives
    /// null for every event type.
    /// </summary>
    protected override string AddressableKey => AddressablesKeys.LiveOpsEventSagaMapBadgeContainer;
}
