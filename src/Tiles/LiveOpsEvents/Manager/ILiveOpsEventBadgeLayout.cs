using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Manager;

/// <summary>One area of map badges.</summary>
public interface ILiveOpsEventBadgeLayout
{
    Transform Transform { get; }

    void AddBadge(LiveOpsEventSagaMapBadge badge);
}
