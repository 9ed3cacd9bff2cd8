/*
 * Supplies the leaderboard's template addresses, built once at construction, to the base
 * preloader, which decides when they are loaded and when they may be unloaded.
 */
using Tiles.Assets;
using Tiles.Assets.Preloaders;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Preloaders;

public sealed class LeaderboardPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager, AddressablePreloaderHelper preloaderHelper)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager, preloaderHelper)
{
    public override IReadOnlyList<string?>? Addresses { get; } = TemplatesUnder(AddressablesKeys.LeaderboardKeys.Keys);
}
