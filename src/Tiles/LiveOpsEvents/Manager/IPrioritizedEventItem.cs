namespace Tiles.LiveOpsEvents.Manager;

/// <summary>A widget or step that shows one event, ranked by that event's priority.</summary>
public interface IPrioritizedEventItem
{
    int EventPriority { get; }
}
