/*
 * Converts a level's placeholder positions between short texts and vectors. Filling appends to
 * what the level already holds, and a text that fails to parse is logged and still added as the
 * zero vector.
 */
using Tiles.Core.Levels;

namespace Tiles.Core.CustomData;

/// <summary>Placeholder positions, read and written as they stand.</summary>
public sealed class LevelPlaceholderConverter
{
    public void FillFromList(List<string>? list, Level? level)
    {
        if (list is null || list.Count == 0 || level is null)
            return;
        foreach (var text in list)
            level.PlaceholderTiles.Add(text.ToVector4IntFromShortString());
    }

    public List<string>? ToList(Level level)
    {
        if (level.PlaceholderTiles is not { Count: > 0 } store)
            return null;
        return [.. store.Select(p => p.ToShortString())];
    }
}
