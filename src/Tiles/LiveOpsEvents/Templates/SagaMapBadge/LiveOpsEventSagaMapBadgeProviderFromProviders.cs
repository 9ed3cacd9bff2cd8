using Tiles.Interim;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

public sealed class LiveOpsEventSagaMapBadgeProviderFromProviders(IEnumerable<ILiveOpsEventTemplateProvider<LiveOpsEventSagaMapBadge>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<LiveOpsEventSagaMapBadge>(providers);
