/*
 * Gives four live-ops events their preloaders, which differ only in the address list they return.
 * The constructors just pass the addressables manager and the events manager on to the shared base
 * class, and nothing but Addresses is overridden. Each list is read from AddressablesKeys on
 * access, so no class here holds a copy that could go out of date.
 */
using Tiles.Interim;

namespace Tiles.Assets.Preloaders;

public sealed class GoldenTilesPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager)
{
    public override IReadOnlyList<string?>? Addresses => AddressablesKeys.GoldenTilesKeys.Keys;
}

public sealed class LevelExpressPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager)
{
    public override IReadOnlyList<string?>? Addresses => AddressablesKeys.LevelExpressKeys.Keys;
}

public sealed class WinStreakPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager)
{
    public override IReadOnlyList<string?>? Addresses => AddressablesKeys.WinStreakKeys.Keys;
}

public sealed class LeaderboardPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager)
{
    public override IReadOnlyList<string?>? Addresses => AddressablesKeys.LeaderboardKeys.Keys;
}
