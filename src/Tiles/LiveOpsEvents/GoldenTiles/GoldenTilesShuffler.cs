/*
 * Shuffles a board and keeps its gold: Shuffle records the golden tiles' chipping phases by icon,
 * switches the gold off, lets the configurable shuffler rearrange the board, then deals the
 * recorded phases to random tiles of the same icons. The mechanics' tile list is the source at the
 * start and is replaced at the end.
 */
using Quorvex.UI.Utilities;
using Tiles.Core.Board;
using Tiles.Core.Deal;
using Tiles.Core.Golden;
using Tiles.Core.Tiles;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>
/// The shuffle of a level with golden tiles: each icon keeps how many golden tiles it has and how chipped they
/// are, and hands the gold to other tiles of the same icon.
/// </summary>
public sealed class GoldenTilesShuffler(Func<GoldenTilesMechanics> mechanics, IConfigurableShuffler configurableShuffler, GoldenTileBoardModifier modifier)
    : IShuffler
{
    [Inject]
    public GoldenTilesShuffler(GoldenTileFacade facade, IConfigurableShuffler configurableShuffler, GoldenTileBoardModifier modifier)
        : this(() => facade.Mechanics, configurableShuffler, modifier)
    {
    }

    public void Shuffle(IBoard board)
    {
        var former = mechanics().GoldenTiles.ToList();
        // Read before the clearing and the shuffle, since a tile's icon and chipping phase may
        // both differ afterwards.
        var phases = GetChippingPhasesSortedByIcon(former);
        ClearGoldenTileStatusForFormerGoldenTiles(former);
        configurableShuffler.Shuffle(board, 0, 0, null);
        SetUpNewGoldenTiles(board, phases);
    }

    /// <summary>
    /// Golden tiles of icon 4 in phases 0, 1 and 1 give key 4 a stack of three entries. A tile
    /// without the golden behaviour still adds its icon, but pushes nothing.
    /// </summary>
    public static Dictionary<int, Stack<int>> GetChippingPhasesSortedByIcon(IEnumerable<Tile> formerGoldenTiles)
    {
        var phases = new Dictionary<int, Stack<int>>();
        foreach (var tile in formerGoldenTiles)
        {
            if (!phases.TryGetValue(tile.TileIcon, out var stack))
                phases[tile.TileIcon] = stack = new Stack<int>();
            if (tile.GetBehaviour<GoldenTileBehavior>() is { } golden)
                stack.Push(golden.ChippingPhase);
        }
        return phases;
    }

    public static void ClearGoldenTileStatusForFormerGoldenTiles(IEnumerable<Tile> formerGoldenTiles)
    {
        foreach (var tile in formerGoldenTiles)
        {
            tile.AnimateTileIconChange = false;
            if (tile.GetBehaviour<GoldenTileBehavior>() is not { } golden)
                continue;
            golden.SetGoldenTileEnabled(false);
            golden.SetGoldenTileViewEnabled(false);
        }
    }

    /// <summary>
    /// Uses up the dictionary it is given: each tile tried pops one phase, and an icon is removed
    /// once its stack is empty, so later tiles of that icon are passed over. Shuffling the
    /// candidates first is what makes the choice random.
    /// </summary>
    public void SetUpNewGoldenTiles(IBoard board, Dictionary<int, Stack<int>> chippingPhasesSortedByIcon)
    {
        var candidates = board.Where(t => chippingPhasesSortedByIcon.ContainsKey(t.TileIcon)).ToList();
        candidates.Shuffle();
        var golden = new List<Tile>();
        foreach (var tile in candidates)
        {
            if (!chippingPhasesSortedByIcon.TryGetValue(tile.TileIcon, out var stack))
                continue;
            // An icon whose golden tiles all carried no behaviour has nothing to hand on.
            if (stack.Count > 0 && SetUpNewGoldenTile(tile, stack.Pop()))
                golden.Add(tile);
            if (stack.Count == 0)
                chippingPhasesSortedByIcon.Remove(tile.TileIcon);
        }
        mechanics().OverrideGoldenTiles(golden);
    }

    /// <summary>
    /// A tile that already has the golden behaviour is only switched on again, with the phase
    /// handed to it; the modifier runs just for tiles without one. False means the behaviour is
    /// still missing, and the caller leaves the tile out of the golden list.
    /// </summary>
    public bool SetUpNewGoldenTile(Tile tile, int chippingPhase)
    {
        tile.AnimateTileIconChange = false;
        if (tile.GetBehaviour<GoldenTileBehavior>() is null)
            modifier.Apply(tile);
        if (tile.GetBehaviour<GoldenTileBehavior>() is not { } golden)
            return false;
        golden.SetGoldenTileEnabled(true);
        golden.SetGoldenTileViewEnabled(true, chippingPhase);
        return true;
    }
}
