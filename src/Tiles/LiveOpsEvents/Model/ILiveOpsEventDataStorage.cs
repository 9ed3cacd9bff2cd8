namespace Tiles.LiveOpsEvents.Model;

/// <summary>One kind's events in memory, by event id; the same dictionary is what gets stored.</summary>
public interface ILiveOpsEventDataStorage
{
    Dictionary<int, LiveOpsEventModel> EventsData { get; }

    void Initialize(Dictionary<int, LiveOpsEventModel> eventsData);

    LiveOpsEventModel? GetEventById(int eventId);

    void ClearEventData(int id);
}
