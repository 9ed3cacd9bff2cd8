/*
 * Holds the very dictionary given to Initialize, not a copy; an unknown id gives null on lookup
 * and is ignored on removal.
 */
namespace Tiles.LiveOpsEvents.Model;

public sealed class LiveOpsEventDataStorage : ILiveOpsEventDataStorage
{
    public Dictionary<int, LiveOpsEventModel> EventsData { get; private set; } = [];

    public void Initialize(Dictionary<int, LiveOpsEventModel> eventsData) => EventsData = eventsData;

    public LiveOpsEventModel? GetEventById(int eventId) => EventsData.GetValueOrDefault(eventId);

    public void ClearEventData(int id) => EventsData.Remove(id);
}
