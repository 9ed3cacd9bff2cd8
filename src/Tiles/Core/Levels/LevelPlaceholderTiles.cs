/*
 * Keeps placeholder positions in the order they were added and raises an event after each add or
 * remove call. Lookups scan the list from the start.
 */
using System.Collections;
using Tiles.Core.Tiles;

namespace Tiles.Core.Levels;

public sealed class LevelPlaceholderTiles : IEnumerable<Vector4Int>
{
    private readonly List<Vector4Int> positions = [];

    public event Action<Vector4Int>? PlaceholderAdded;

    public event Action<Vector4Int>? PlaceholderRemoved;

    public int Count => positions.Count;

    public void Add(Vector4Int position)
    {
        // Duplicates are kept: after adding a position twice, one Remove leaves the other and
        // ContainsKey stays true.
        positions.Add(position);
        PlaceholderAdded?.Invoke(position);
    }

    public void Remove(Vector4Int position)
    {
        positions.Remove(position);
        PlaceholderRemoved?.Invoke(position);
    }

    public bool ContainsKey(Vector4Int position) => positions.Contains(position);

    public IEnumerator<Vector4Int> GetEnumerator() => positions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
