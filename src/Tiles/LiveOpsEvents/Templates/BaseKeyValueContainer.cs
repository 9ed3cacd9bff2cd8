namespace Tiles.LiveOpsEvents.Templates;

/// <summary>A key/value table authored as content; the first entry with a key wins.</summary>
public abstract class BaseKeyValueContainer<TKey, TValue>
{
    [JsonProperty("entries")]
    protected List<KeyValueTemplateConfig<TKey, TValue>> entries = [];

    protected BaseKeyValueContainer()
    {
    }

    /// <summary>A table made in code, in the given order (tests, tools and built-in tables).</summary>
    protected BaseKeyValueContainer(IEnumerable<KeyValuePair<TKey, TValue>>? entries)
    {
        if (entries is not null)
            this.entries.AddRange(entries.Select(e => new KeyValueTemplateConfig<TKey, TValue> { key = e.Key, value = e.Value }));
    }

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
