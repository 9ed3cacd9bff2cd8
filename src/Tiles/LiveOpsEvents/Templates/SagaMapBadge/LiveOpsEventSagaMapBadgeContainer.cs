using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

/// <summary>The app's own saga map badge templates by event type.</summary>
public sealed class LiveOpsEventSagaMapBadgeContainer : KeyValueTemplateContainer<string, LiveOpsEventSagaMapBadge>
{
    public LiveOpsEventSagaMapBadgeContainer()
    {
    }

    public LiveOpsEventSagaMapBadgeContainer(IEnumerable<KeyValuePair<string, LiveOpsEventSagaMapBadge>> entries) : base(entries)
    {
    }
}
