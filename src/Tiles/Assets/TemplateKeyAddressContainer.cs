namespace Tiles.Assets;

/// <summary>The content's key-to-address table: stable keys (screen type names, container keys) to addresses.</summary>
public sealed class TemplateKeyAddressContainer
{
    private readonly List<KeyValuePair<string, string>> entries = [];

    public TemplateKeyAddressContainer(IEnumerable<KeyValuePair<string, string>>? entries = null)
    {
        if (entries is not null)
            this.entries.AddRange(entries);
    }

    public int Count => entries.Count;

    /// <summary>The value of the first entry with that key, or null.</summary>
    public string? Get(string key)
    {
        foreach (var entry in entries)
        {
            if (string.Equals(entry.Key, key, StringComparison.Ordinal))
                return entry.Value;
        }
        return null;
    }
}
