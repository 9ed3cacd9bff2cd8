/*
 * Creates saga map badges from the plain intent, as the event type is their only input.
 */
using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

public sealed class LiveOpsEventSagaMapBadgeFactory : LiveOpsEventIndicatorFactory<LiveOpsEventSagaMapBadge, LiveOpsEventTemplateIntent>;
