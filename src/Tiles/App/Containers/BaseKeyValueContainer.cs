using Newtonsoft.Json;

namespace Tiles.App.Containers;

/// <summary>A key/value table authored as content; the first entry with a key wins.</summary>
public abstract class BaseKeyValueContainer<TKey, TValue>
{
    [JsonProperty("entries")]
    protected List<KeyValueTemplateConfig<TKey, TValue>> entries = [];

    public int Count => entries.Count;

    /// <summary>The value of the first entry whose key equals <paramref name="key"/>, or nothing.</summary>
    public TValue? Get<T>(T key)
    {
        foreach (var entry in entries)
        {
            if (entry.Key is not null && entry.Key.Equals(key))
                return entry.Value;
        }
        return default;
    }
}
