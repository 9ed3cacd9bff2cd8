namespace Tiles.UI.Templates;

/// <summary>
/// A second key-to-address table of the same shape as the content's, for a screen stack that looks its screens'
/// templates up in a table of its own; the game binds none.
/// </summary>
public sealed class ScreenTemplateKeyAddressContainer(IEnumerable<KeyValuePair<string, string>>? entries = null)
{
    private readonly List<KeyValuePair<string, string>> entries = entries is null ? [] : [.. entries];

    public int Count => entries.Count;

    public string? Get(string key) => entries.FirstOrDefault(e => string.Equals(e.Key, key, StringComparison.Ordinal)).Value;
}
