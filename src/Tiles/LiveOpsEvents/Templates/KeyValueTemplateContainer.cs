
namespace Tiles.LiveOpsEvents.Templates;

/// <summary>An event type to template table that ships with the app; the first entry of a type wins.</summary>
public class KeyValueTemplateContainer<TKey, T> : BaseKeyValueContainer<TKey, T>, ILiveOpsEventTemplateProvider<T> where T : class
{
    public KeyValueTemplateContainer()
    {
    }

    public KeyValueTemplateContainer(IEnumerable<KeyValuePair<TKey, T>>? entries) : base(entries)
    {
    }

    public T? GetTemplate(string eventType) => Get(eventType);

    /// <summary>Adds an entry after the others, as the table's author would.</summary>
    public KeyValueTemplateContainer<TKey, T> Add(TKey key, T value)
    {
        entries.Add(new KeyValueTemplateConfig<TKey, T> { key = key, value = value });
        return this;
    }
}
