/*
 * Turns a dealt board into a guided one, or hands it back unchanged with a null result.
 * PrepareBoardForTutorial adds three tiles of one icon, trades two of their icons with board tiles
 * so the hand holds three different ones, then lets GetHighlightableTiles choose the three taps.
 * Trades made through Swap are logged in swaps, which Restore undoes on failure. Both swaps and
 * rand are reset by each preparation, so one must end before the next begins.
 */
using Tiles.Core.Board;
using Tiles.Core.Layout;
using Tiles.Core.Tiles;

namespace Tiles.Aids.Tutorial;

/// <summary>
/// Prepares the dealt first board: three tiles of the rarest icon are added for the hand, and three free tiles of
/// two other icons are chosen for the guided taps, swapping icons where a guided icon has no free tile. A board on
/// which no such swap can be found is put back as dealt and played unguided, so the redraws never spin.
/// </summary>
public sealed class TutorialBoardConfigurator(TileFactory tileFactory)
{
    private readonly List<(Tile First, Tile Second)> swaps = [];
    /// <summary>
    /// Seed 1 only serves public methods called before a preparation has set its own seed.
    /// </summary>
    private Random rand = new(1);

    public TutorialBoardInfo? PrepareBoardForTutorial(IBoard board, int seed)
    {
        if (!IsBoardValidForTutorial(board))
            return null;
        rand = new Random(seed);
        swaps.Clear();
        var icons = board.InitialTileIcons!;
        // On equal counts the earlier icon wins, as OrderBy is stable. With counts 6, 3 and 9 the
        // second icon is taken and its count becomes 6.
        var increased = icons.OrderBy(i => i.Count).First();
        increased.Count += 3;
        var buffer = new List<Tile>(3);
        for (var i = 0; i < 3; i++)
        {
            var position = GetFreePositionOnBoard(board);
            var tile = tileFactory.Create(new Vector4Int(position.x, position.y, position.z, 0), increased.Id, TileType.Classic);
            buffer.Add(tile);
            // The tile goes on the board before the next position is sought, or the same free cell
            // would be found again.
            board.AddTile(tile);
        }
        // Sorting by one random key per icon shuffles the rest. The order matters later: the first
        // guided icon gets one tap, the second gets two.
        var guided = icons.Where(i => i != increased).Select(i => (Icon: i, Key: rand.Next())).OrderBy(p => p.Key).Take(2).Select(p => p.Icon).ToList();
        // If the hand trade fails, the hand tiles are still on the board; if the search for taps
        // fails, they are already off it. Restore handles both.
        var highlighted = SwapSecondAndThirdTilesWithBoard(buffer, board, guided) ? PrepareHighlights(buffer, board, guided) : null;
        if (highlighted is null)
        {
            Restore(board, buffer, increased);
            return null;
        }
        foreach (var tile in buffer)
        {
            board.AddTile(tile);
            tile.AffectsLevelBoundingBox = false;
        }
        return new TutorialBoardInfo(buffer, highlighted);
    }

    /// <summary>
    /// Three icons are needed because one is added and two are guided, and three selectable tiles
    /// because there are three taps.
    /// </summary>
    public static bool IsBoardValidForTutorial(IBoard board)
    {
        if (board.InitialTileIcons is not { Count: >= 3 })
        {
            Log.Error("Can't prepare board for tutorial: Not enough tile icons in the level!");
            return false;
        }
        if (board.IterateFromTopToBottom(t => t.IsSelectable()).Take(3).Count() < 3)
        {
            Log.Error("Can't prepare board for tutorial: Not enough selectable tiles!");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Takes the first empty cell from the top layer down, over columns 0 to 31 and rows 0 to 39.
    /// With three layers and no empty cell it answers (0, 0, 3), one layer above the top.
    /// </summary>
    public static Vector3Int GetFreePositionOnBoard(IBoard board)
    {
        for (var layer = board.LayerCount - 1; layer >= 0; layer--)
            for (var column = 0; column < 32; column++)
                for (var row = 0; row < 40; row++)
                    if (board[new Vector4Int(column, row, layer, 0)] is null)
                        return new Vector3Int(column, row, layer);
        return new Vector3Int(0, 0, board.LayerCount);
    }

    public static void SwapTilesIcons(Tile firstTile, Tile secondTile) => (firstTile.TileIcon, secondTile.TileIcon) = (secondTile.TileIcon, firstTile.TileIcon);

    /// <summary>Gives the second and third hand tiles the two guided icons, taking them from random board tiles.</summary>
    public bool SwapSecondAndThirdTilesWithBoard(IReadOnlyList<Tile> tilesBuffer, IBoard board, IReadOnlyList<TileIcon> highlightableTypes)
    {
        // A hand of A, A, A with guided icons B and C becomes A, B, C, and two board tiles turn
        // into A. If C is missing, the trade for B has already happened and is left for Restore to
        // undo.
        for (var index = 1; index <= 2; index++)
        {
            var id = highlightableTypes[index - 1].Id;
            if (!board.Any(t => t.TileIcon == id && !tilesBuffer.Contains(t)))
                return false;
            var other = board.GetRandomTile(rand, t => t.TileIcon == id && !tilesBuffer.Contains(t))!;
            Swap(tilesBuffer[index], other);
        }
        return true;
    }

    public List<Tile>? GetHighlightableTiles(IBoard board, IReadOnlyList<TileIcon> highlightableTypes)
    {
        var ids = highlightableTypes.Select(i => i.Id).ToList();
        // Covered tiles are listed too: they cannot be tapped, but they can give their icon to a
        // free tile.
        var all = ids.ToDictionary(id => id, id => board.Where(t => t.TileIcon == id).ToList());
        var chosen = new List<Tile>(3);
        var first = all[ids[0]].Where(IsCandidate).ToList();
        if (first.Count > 0)
            chosen.Add(first[rand.Next(first.Count)]);
        else if (!SwapHighlightableTile(board, all[ids[0]], highlightableTypes, chosen, all))
            return null;
        var second = all[ids[1]].Where(IsCandidate).Where(t => !chosen.Contains(t)).ToList();
        if (second.Count >= 2)
        {
            chosen.AddRange(second.Select(t => (Tile: t, Key: rand.Next())).OrderBy(p => p.Key).Take(2).Select(p => p.Tile));
            return chosen;
        }
        if (second.Count == 1)
        {
            chosen.Add(second[0]);
            // A chosen tile must leave the donor list, or the next swap could take its guided icon
            // away.
            all[ids[1]].Remove(second[0]);
        }
        // Each pass adds one tile or gives up, so it runs once when one free tile was found and
        // twice when none was.
        while (chosen.Count < 3)
            if (!SwapHighlightableTile(board, all[ids[1]], highlightableTypes, chosen, all))
                return null;
        return chosen;
    }

    /// <summary>Moves a guided icon onto a random free tile of another icon; false when no such tile is left.</summary>
    public bool SwapHighlightableTile(IBoard board, List<Tile> currentHighlightableTiles, IReadOnlyCollection<TileIcon> highlightableTypes, List<Tile> highlightableTiles,
        IReadOnlyDictionary<int, List<Tile>> allTilesOfHighlightableTypes)
    {
        if (currentHighlightableTiles.Count == 0)
            return false;
        var picked = currentHighlightableTiles[rand.Next(currentHighlightableTiles.Count)];
        bool Filter(Tile t) => t.IsSelectable() && highlightableTypes.All(i => i.Id != t.TileIcon) && !highlightableTiles.Contains(t);
        if (!board.Any(Filter))
            return false;
        var other = SwapWithRandomOtherTile(board, picked, Filter);
        // After the swap the guided icon sits on other, so that is the tile to tap; picked has
        // lost it and can no longer be a donor.
        highlightableTiles.Add(other);
        currentHighlightableTiles.Remove(picked);
        allTilesOfHighlightableTypes[other.TileIcon].Remove(picked);
        return true;
    }

    public Tile SwapWithRandomOtherTile(IBoard board, Tile tile, Func<Tile, bool>? filter)
    {
        var other = board.GetRandomTile(rand, filter)!;
        Swap(tile, other);
        return other;
    }

    private static bool IsCandidate(Tile tile) => tile.IsSelectable() && !tile.HasElementAbove;

    private List<Tile>? PrepareHighlights(List<Tile> buffer, IBoard board, IReadOnlyList<TileIcon> guided)
    {
        // The hand tiles come off first, so the search can neither choose them for a tap nor use
        // them as donors.
        foreach (var tile in buffer)
            board.RemoveTile(tile);
        return GetHighlightableTiles(board, guided);
    }

    private void Swap(Tile first, Tile second)
    {
        SwapTilesIcons(first, second);
        swaps.Add((first, second));
    }

    /// <summary>
    /// Trades are undone newest first, because a board tile that took the added icon in the hand
    /// trade may be swapped again for a tap. Only hand tiles still on the board are removed.
    /// </summary>
    private void Restore(IBoard board, List<Tile> buffer, TileIcon increased)
    {
        for (var i = swaps.Count - 1; i >= 0; i--)
            SwapTilesIcons(swaps[i].First, swaps[i].Second);
        swaps.Clear();
        foreach (var tile in buffer)
            if (tile.State == TileStates.OnBoard && ReferenceEquals(board[tile.Position], tile))
                board.RemoveTile(tile);
        increased.Count -= 3;
    }
}
