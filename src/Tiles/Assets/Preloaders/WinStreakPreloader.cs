/*
 * Supplies the win streak's address list to the live-ops base class, which receives both managers
 * unchanged.
 */
using Tiles.Interim;

namespace Tiles.Assets.Preloaders;

public sealed class WinStreakPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager)
{
    public override IReadOnlyList<string?>? Addresses => AddressablesKeys.WinStreakKeys.Keys;
}
