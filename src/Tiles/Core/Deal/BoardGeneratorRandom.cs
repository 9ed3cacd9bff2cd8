/*
 * Fills a board from a layout in one pass: icon counts become a draw pool, each planned tile takes
 * its icon from that pool, and the modifiers then run on the placed tiles. Draws follow the order
 * of the layout's tiles, so reordering them changes the deal that a given seed produces.
 */
using Tiles.Core.Board;
using Tiles.Core.Connected;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Deal;

/// <summary>Places every tile of the plan, gives each classic tile a random icon, then applies the level's cell modifiers.</summary>
public sealed class BoardGeneratorRandom : BoardIconsRandomizer, IBoardGenerator
{
    private readonly Dictionary<string, IBoardCellModifier> boardCellModifiers = [];

    public BoardGeneratorRandom(IRandomNumberProvider randomNumberProvider, TileFactory tileFactory, IEnumerable<IBoardCellModifier> cellModifiers)
        : base(randomNumberProvider, tileFactory)
    {
        // Add throws on a repeated key, so two modifiers may not share a type.
        foreach (var modifier in cellModifiers)
            boardCellModifiers.Add(modifier.Type, modifier);
    }

    public void SetBoardTiles(IBoard board, LevelLayout levelLayout, Level level)
    {
        var pool = BuildPool(levelLayout.TileIcons);
        board.InitializeStacks(level.CustomDataStackTiles.StacksByCellPosition);
        foreach (var info in levelLayout.Tiles)
        {
            // A failed draw ends the deal here, before modifiers, seed and the recalculation; the
            // tiles placed so far stay on the board.
            if (!GetRandomIcon(pool, info.Type, out var icon))
                return;
            board.AddTile(TileFactory.Create(info.Position, icon, info.Type));
        }
        // Modifiers look tiles up by position, so they can run only after the loop has placed
        // them.
        if (level.CustomDataCellModifiers is { } modifiers)
            ApplyTileModifiers(board, modifiers.CellModifiersData);
        board.IsSeedRestricted = RandomNumberProvider.IsSeedRestricted;
        board.Seed = RandomNumberProvider.Seed;
        board.MarkAsRegenerated();
        board.RecalculateAllTilesAbove();
        CheckLeftovers(pool);
    }

    private void ApplyTileModifiers(IBoard board, Dictionary<Vector4Int, List<ICellModifier>> cellModifiers)
    {
        foreach (var (position, list) in cellModifiers)
        {
            // A position without a tile costs only its own modifiers; the other positions are
            // still handled.
            if (board[position] is not { } tile)
            {
                Log.Warning($"Incorrect tile modifier at {position}");
                continue;
            }
            foreach (var modifier in list)
            {
                if (modifier.Type is { } type && boardCellModifiers.TryGetValue(type, out var handler))
                    handler.Apply(board, tile, modifier);
                else
                    Log.Exception($"Unknown tile modifier of type {modifier.Type} at {position}");
            }
        }
    }
}
