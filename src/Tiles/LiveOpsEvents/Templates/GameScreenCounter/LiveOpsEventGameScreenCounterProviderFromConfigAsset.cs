/*
 * Supplies game screen counter templates from the app's own container, which the base loads at the
 * first lookup.
 */
using Tiles.Assets;
using Tiles.LiveOpsEvents.Screens.Counter;

namespace Tiles.LiveOpsEvents.Templates.GameScreenCounter;

public sealed class LiveOpsEventGameScreenCounterProviderFromConfigAsset(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer)
    : BaseLiveOpsEventTemplateProviderFromConfigAsset<LiveOpsEventGameScreenCounter, LiveOpsEventGameScreenCounterContainer>(addressablesManager, templateKeyAddressContainer)
{
    /// <summary>
    /// The container is registered under this same key in LiveOpsEventTemplateContainerAddresses; a
    /// different key would load another type.
    /// </summary>
    protected override string AddressableKey => AddressablesKeys.LiveOpsEventGameScreenCounterContainer;
}
