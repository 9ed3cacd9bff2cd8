/*
 * Keeps templates by event key, filled through chained Add calls; keys compare ordinally, so case
 * matters.
 */
namespace Tiles.Interim;

/// <summary>An editor list of event key to template.</summary>
public class KeyValueTemplateContainer<TTemplate> where TTemplate : class
{
    private readonly Dictionary<string, TTemplate> templates = new(StringComparer.Ordinal);

    public KeyValueTemplateContainer<TTemplate> Add(string key, TTemplate template)
    {
        // A repeated key replaces the earlier template instead of throwing.
        templates[key] = template;
        return this;
    }

    public TTemplate? Get(string key) => templates.GetValueOrDefault(key);
}
