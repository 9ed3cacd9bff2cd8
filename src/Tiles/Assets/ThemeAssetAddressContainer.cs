
/*
 * Copies the index and address pairs at construction, null giving an empty list, and searches them
 * in order.
 */
namespace Tiles.Assets;

/// <summary>The built-in themes' addresses by chapter index.</summary>
public sealed class ThemeAssetAddressContainer(IEnumerable<KeyValuePair<int, string>>? entries)
{
    private readonly List<KeyValuePair<int, string>> entries = entries?.ToList() ?? [];

    public ThemeAssetAddressContainer() : this(null)
    {
    }

    public int Count => entries.Count;

    public IReadOnlyList<KeyValuePair<int, string>> Entries => entries;

    /// <summary>
    /// With (3, a) and (3, b) in the list, Get(3) returns a.
    /// </summary>
    public string? Get(int key)
    {
        foreach (var entry in entries)
        {
            if (entry.Key == key)
                return entry.Value;
        }
        return null;
    }
}
