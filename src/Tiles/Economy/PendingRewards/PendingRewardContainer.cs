/*
 * Holds rewards in a list whose index 0 is the oldest, and stores the list, id and global data as
 * JSON. The public constructor loads what is stored under the id: the serializer builds a second,
 * detached instance, and Load copies its entries and data into this one. From then on givers
 * dequeue from the front and sources add at the end.
 */
using System.Collections;

namespace Tiles.Economy.PendingRewards;

/// <summary>
/// A named, durable queue of rewards with optional data of its source. Changes reach its file only on
/// <see cref="Save"/>.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class PendingRewardContainer<TPendingReward, TGlobalData> :
    IPendingRewardContainer, IPendingRewardContainerReader<TPendingReward>, IPendingRewardContainerWriter<TPendingReward>
    where TPendingReward : PendingReward
    where TGlobalData : class
{
    [JsonProperty("id", Order = 0)]
    private string id;

    /// <summary>
    /// Elements are nullable because stored JSON may hold null entries; Load and Enqueue keep them
    /// out of a live container.
    /// </summary>
    [JsonProperty("pending_rewards", Order = 1)]
    private List<TPendingReward?> pendingRewards = [];

    [JsonProperty("global_data", Order = 2)]
    private TGlobalData? globalData;

    /// <summary>
    /// Null in the detached copy, where Save therefore does nothing.
    /// </summary>
    private readonly IPendingRewardContainerStorage? pendingRewardContainerStorage;

    public PendingRewardContainer(string id, IPendingRewardContainerStorage pendingRewardContainerStorage)
    {
        this.id = id;
        this.pendingRewardContainerStorage = pendingRewardContainerStorage;
        // Must follow both assignments, since Load reads the id and the storage.
        Load();
    }

    /// <summary>The detached copy the reader fills; it has no storage and loads nothing.</summary>
    [JsonConstructor]
    protected PendingRewardContainer()
    {
        id = string.Empty;
    }

    public string Id => id;

    public bool IsEmpty => pendingRewards.Count == 0;

    public int Count => pendingRewards.Count;

    public TGlobalData? GlobalData
    {
        get => globalData;
        set => globalData = value;
    }

    public void Enqueue(TPendingReward? pendingReward)
    {
        // Null is dropped because Dequeue and Peek use null to mean an empty queue.
        if (pendingReward is not null)
            pendingRewards.Add(pendingReward);
    }

    public void Enqueue(IEnumerable<TPendingReward?>? rewards)
    {
        foreach (var reward in rewards ?? [])
            Enqueue(reward);
    }

    public TPendingReward? Dequeue()
    {
        if (pendingRewards.Count == 0)
            return null;
        // With A, B, C queued this returns A and leaves B, C.
        var head = pendingRewards[0];
        pendingRewards.RemoveAt(0);
        return head;
    }

    public TPendingReward? Peek() => pendingRewards.Count == 0 ? null : pendingRewards[0];

    public void Clear() => pendingRewards.Clear();

    public void Save() => pendingRewardContainerStorage?.Save(this);

    /// <summary>
    /// Walks the live list, so changing the queue inside a foreach makes the enumerator throw.
    /// </summary>
    public IEnumerator<TPendingReward> GetEnumerator() => pendingRewards.OfType<TPendingReward>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Load()
    {
        // Asks for this class, not the runtime type, so properties a subclass adds are not
        // restored here.
        if (pendingRewardContainerStorage?.Load<PendingRewardContainer<TPendingReward, TGlobalData>>(id) is not { } stored)
            return;
        // An entry without a reward cannot be given and is left out; the file keeps it until the
        // next Save.
        Enqueue(stored.pendingRewards.Where(p => p?.Reward is not null));
        globalData = stored.globalData;
    }
}
