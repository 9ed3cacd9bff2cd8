/*
 * Closes the generic composite for saga map badges, so that bindings can name it as a concrete
 * type.
 */
using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

public sealed class LiveOpsEventSagaMapBadgeProviderFromProviders(IEnumerable<ILiveOpsEventTemplateProvider<LiveOpsEventSagaMapBadge>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<LiveOpsEventSagaMapBadge>(providers);
