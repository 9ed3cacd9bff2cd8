using Tiles.Assets;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Preloaders;

/// <summary>The win streak's four pieces, built-in templates found under the templates' addresses.</summary>
public sealed class WinStreakPreloader(IAddressablesManager addressablesManager, LiveOpsEventsManager liveOpsEventsManager)
    : BaseLiveOpsEventPreloader(addressablesManager, liveOpsEventsManager)
{
    public override IReadOnlyList<string?>? Addresses { get; } = [.. AddressablesKeys.WinStreakKeys.Keys.Select(k => TemplateAddresses.AddressPrefix + k)];
}
