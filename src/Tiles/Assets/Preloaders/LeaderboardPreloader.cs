/*
 * Supplies the leaderboard's address list to the live-ops base class, reading it again on each
 * access.
 */
using Tiles.Interim;

namespace Tiles.Assets.Preloaders;

public sealed class LeaderboardPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager)
{
    public override IReadOnlyList<string?>? Addresses => AddressablesKeys.LeaderboardKeys.Keys;
}
