using Tiles.Interim;

namespace Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;

public sealed class LiveOpsEventLoseConfirmBadgeProviderFromProviders(IEnumerable<ILiveOpsEventTemplateProvider<LiveOpsEventLoseConfirmBadge>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<LiveOpsEventLoseConfirmBadge>(providers);
