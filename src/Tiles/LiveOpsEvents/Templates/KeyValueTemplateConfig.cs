/*
 * Holds a table entry as public fields for JSON, with read-only properties over them.
 */
namespace Tiles.LiveOpsEvents.Templates;

/// <summary>One entry of a key/value table.</summary>
public sealed class KeyValueTemplateConfig<TKey, TValue>
{
    [JsonProperty("key")]
    public TKey? key;

    [JsonProperty("value")]
    public TValue? value;

    /// <summary>
    /// Kept out of the JSON so that the pair is written once, as "key" and "value".
    /// </summary>
    [JsonIgnore]
    public TKey? Key => key;

    [JsonIgnore]
    public TValue? Value => value;
}
