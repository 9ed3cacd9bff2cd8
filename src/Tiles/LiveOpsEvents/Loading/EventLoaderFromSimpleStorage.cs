using Newtonsoft.Json.Linq;
using Quorvex.Platform.Json;
using Quorvex.Platform.Storage;
using Tiles.Economy.Journal;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Loading;

/// <summary>
/// One kind's stored events, under the kind's type key. Saves go through the reward journal: goal progress claimed
/// while a goal's reward is given lands in the same lasting write as the reward, so a kill between them claims it once.
/// </summary>
public sealed class EventLoaderFromSimpleStorage(string eventTypeKey, RewardJournal journal) : IEventLoader
{
    private Dictionary<int, LiveOpsEventModel>? events;

    public Dictionary<int, LiveOpsEventModel> LoadEvents() =>
        events ??= SimpleStorage.Instance.Load<Dictionary<int, LiveOpsEventModel>>(eventTypeKey, null) ?? [];

    public void Save(Dictionary<int, LiveOpsEventModel> data)
    {
        events = data;
        journal.SaveFile(eventTypeKey, JToken.Parse(JSON.Serialize(data)));
    }
}
