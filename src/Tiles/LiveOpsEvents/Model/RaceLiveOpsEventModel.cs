using Quorvex.LiveOpsClient.Events;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>The model of a race event; the race kind adds its own state to it.</summary>
public class RaceLiveOpsEventModel : LiveOpsEventModel
{
    public RaceLiveOpsEventModel()
    {
    }

    public RaceLiveOpsEventModel(EventModel eventModel, int priority) : base(eventModel, priority)
    {
    }
}
