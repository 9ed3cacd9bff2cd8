/*
 * Lookups over a dictionary that is held by reference, not copied, so whether keys match by case
 * depends on the comparer it was built with.
 */
namespace Engine.Hosting;

/// <summary>The launch values of this run (every <c>--key value</c> that is not a host option).</summary>
public sealed class LaunchValues
{
    private readonly IReadOnlyDictionary<string, string> values;

    public LaunchValues() : this(new Dictionary<string, string>()) { }

    public LaunchValues(IReadOnlyDictionary<string, string> values) => this.values = values;

    public IReadOnlyDictionary<string, string> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    public string? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    public string Get(string key, string fallback) => values.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>
    /// A missing key sets the value to an empty string, not null, so only the return value tells it
    /// from a key given with an empty value.
    /// </summary>
    public bool TryGet(string key, out string value)
    {
        var found = values.TryGetValue(key, out var raw);
        value = raw ?? string.Empty;
        return found;
    }
}
