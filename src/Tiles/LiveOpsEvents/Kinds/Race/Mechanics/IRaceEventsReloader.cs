namespace Tiles.LiveOpsEvents.Kinds.Race.Mechanics;

/// <summary>Fetches the live-ops events again after a round, so a changed race reaches the next one.</summary>
public interface IRaceEventsReloader
{
    Task ReLoadLiveOpsEventAsync();
}
