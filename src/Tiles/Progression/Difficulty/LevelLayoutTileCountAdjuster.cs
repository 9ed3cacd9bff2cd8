using Tiles.Core.Layout;

namespace Tiles.Progression.Difficulty;

/// <summary>Changes a layout's number of icon kinds, keeping every count a multiple of three and the tile total.</summary>
public sealed class LevelLayoutTileCountAdjuster
{
    private const int Triple = 3;
    private readonly Stack<TileIcon> removed = new();

    /// <summary>Removes the last kinds and deals their tiles, triple by triple, to the kinds with the fewest tiles first.</summary>
    public void DecreaseTileIconsCountTo(LevelLayout levelLayout, int tileIconsCount)
    {
        var icons = levelLayout.TileIcons;
        while (icons.Count > tileIconsCount && icons.Count > 0)
        {
            removed.Push(icons[^1]);
            icons.RemoveAt(icons.Count - 1);
        }
        if (icons.Count == 0)
        {
            removed.Clear();
            return;
        }
        var sorted = icons.OrderBy(i => i.Count).ToList();
        icons.Clear();
        icons.AddRange(sorted);
        var index = 0;
        while (removed.TryPop(out var icon))
        {
            while (icon.Count > 0)
            {
                icons[index].Count += Triple;
                icon.Count -= Triple;
                index = (index + 1) % icons.Count;
            }
        }
    }

    /// <summary>Adds kinds and deals all tiles round robin; with fewer than three tiles a kind, fewer kinds are made.</summary>
    public void IncreaseTileIconsCountTo(LevelLayout levelLayout, int newTileIconsCount)
    {
        var icons = levelLayout.TileIcons;
        var total = icons.Sum(i => i.Count);
        if (total / newTileIconsCount <= Triple - 1)
        {
            Log.Warning($"Can't increase tileIcons from {icons.Count} to {newTileIconsCount} "
                + $"because numOfTiles({total})/newTilesIconCount({newTileIconsCount}) is less than {Triple}"
                + $"clamping to {total / Triple}");
            newTileIconsCount = total / Triple;
        }
        foreach (var icon in icons)
            icon.Count = 0;
        for (var id = icons.Count; icons.Count < newTileIconsCount; id++)
            icons.Add(new TileIcon(id));
        if (icons.Count == 0)
            return;
        for (var i = 0; i < total / Triple; i++)
            icons[i % icons.Count].Count += Triple;
    }
}
