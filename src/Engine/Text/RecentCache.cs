namespace Engine.Text;

/// <summary>
/// The last <see cref="Capacity"/> values asked for, the least recently used one making room for a new one. Full, it
/// stays full: its size no longer follows how long the game has been played, and it allocates nothing more, as the
/// evicted entry's node carries the new one.
/// </summary>
internal sealed class RecentCache<TKey, TValue>(int capacity)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> byKey = new(capacity);
    private readonly LinkedList<(TKey Key, TValue Value)> byUse = [];

    public int Capacity { get; } = capacity;

    public int Count => byKey.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (!byKey.TryGetValue(key, out var node))
        {
            value = default!;
            return false;
        }
        if (node != byUse.First)
        {
            byUse.Remove(node);
            byUse.AddFirst(node);
        }
        value = node.Value.Value;
        return true;
    }

    public void Store(TKey key, TValue value)
    {
        if (byKey.TryGetValue(key, out var node))
        {
            byUse.Remove(node);
        }
        else if (byKey.Count >= Capacity)
        {
            node = byUse.Last!;
            byUse.RemoveLast();
            byKey.Remove(node.Value.Key);
        }
        if (node is null)
            node = new LinkedListNode<(TKey Key, TValue Value)>((key, value));
        else
            node.Value = (key, value);
        byKey[key] = node;
        byUse.AddFirst(node);
    }
}
