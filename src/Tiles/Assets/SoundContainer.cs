using Quorvex.Sound;

namespace Tiles.Assets;

/// <summary>The game's effects by id; a lookup takes the first entry with the id.</summary>
public sealed class SoundContainer
{
    private readonly List<KeyValuePair<string, IReadOnlyList<SoundEffect>>> entries = [];

    public IReadOnlyList<KeyValuePair<string, IReadOnlyList<SoundEffect>>> Entries => entries;

    public SoundContainer Add(string id, params SoundEffect[] effects)
    {
        entries.Add(new(id, effects));
        return this;
    }

    public IReadOnlyList<SoundEffect>? Get(string id)
    {
        foreach (var entry in entries)
        {
            if (entry.Key == id)
                return entry.Value;
        }
        return null;
    }
}
