/*
 * Turns an authored level into a new layout without changing the level. Tiles follow the order of
 * layers and cells, then icon ids and counts are copied into fresh objects.
 */
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Layout;

/// <summary>Flattens a level into its deal plan: layer by layer, cell by cell, a stack's tiles in place of its cell, top first.</summary>
public sealed class LevelLayoutFactory
{
    public LevelLayout? Create(Level level)
    {
        var layout = new LevelLayout();
        foreach (var layer in level.Layers)
        {
            foreach (var cell in layer)
            {
                var size = new Vector2Int(cell.Width, cell.Height);
                if (cell.TileType != TileType.Stack)
                {
                    layout.Tiles.Add(new TileInfo(cell.Position, cell.TileType, size));
                    continue;
                }
                var p = cell.Position;
                var stack = level.CustomDataStackTiles.GetStackedTileTypesOnCellPosition((Vector3Int)p);
                // One stack cell without data voids the whole plan: the tiles gathered so far are
                // dropped and the caller gets null.
                if (stack is null)
                {
                    Log.Exception($"Stacked tiles on level with id {level.Id}, in cell at position {p} is null");
                    return null;
                }
                // The index in the stack becomes the fourth coordinate: three tiles at (2, 3, 1)
                // get w 0, 1 and 2, with 0 on top.
                for (var i = 0; i < stack.Length; i++)
                    layout.Tiles.Add(new TileInfo(new Vector4Int(p.x, p.y, p.z, i), stack[i], size));
            }
        }
        foreach (var icon in level.TileIcons)
            layout.TileIcons.Add(new TileIcon(icon.Id, icon.Count));
        layout.IsTutorial = level.IsTutorial;
        return layout;
    }
}
