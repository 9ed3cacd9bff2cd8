namespace Tiles.LiveOpsEvents.Model;

/// <summary>Whether a kind keeps an event that ran out while started, so its outcome can still be given.</summary>
public interface ILiveOpsEventCompletedProcessor
{
    void ProcessExpiredEvent(LiveOpsEventModel eventModel);

    bool ShouldEventPersistAfterExpired();
}
