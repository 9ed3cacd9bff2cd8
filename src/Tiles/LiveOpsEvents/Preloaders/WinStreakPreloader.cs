using Tiles.Assets;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Preloaders;

public sealed class WinStreakPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager)
{
    public override IReadOnlyList<string?>? Addresses => AddressablesKeys.WinStreakKeys.Keys;
}
