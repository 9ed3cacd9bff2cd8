using Tiles.App.Containers;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Loading;

/// <summary>One kind's stored events, under the kind's type key.</summary>
public sealed class EventLoaderFromSimpleStorage(string eventTypeKey) : IEventLoader
{
    private SimpleStorageSavedData<Dictionary<int, LiveOpsEventModel>>? savedEventsData;

    public Dictionary<int, LiveOpsEventModel> LoadEvents() => SavedEventsData.Value;

    public void Save(Dictionary<int, LiveOpsEventModel> data)
    {
        var saved = SavedEventsData;
        if (!ReferenceEquals(saved.Value, data))
            saved.Value = data;
        else
            saved.Save();
    }

    private SimpleStorageSavedData<Dictionary<int, LiveOpsEventModel>> SavedEventsData => savedEventsData ??= new(eventTypeKey);
}
