using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Manager;

/// <summary>A screen that carries the events' map badges (the home screen), in the words of the state observer.</summary>
public interface ILiveOpsEventBadgeScreen
{
    bool DoesBadgeForLiveOpsEventExist(string eventType);

    /// <summary>The badge area for the event, placed by its lobby orientation; none when the screen has none.</summary>
    ILiveOpsEventBadgeLayout? GetLiveOpsBadgeLayout(LiveOpsEventModel eventModel);
}
