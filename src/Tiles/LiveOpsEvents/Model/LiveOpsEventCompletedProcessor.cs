namespace Tiles.LiveOpsEvents.Model;

/// <summary>By default an expired event is not kept.</summary>
public sealed class LiveOpsEventCompletedProcessor : ILiveOpsEventCompletedProcessor
{
    public void ProcessExpiredEvent(LiveOpsEventModel eventModel)
    {
    }

    public bool ShouldEventPersistAfterExpired() => false;
}
