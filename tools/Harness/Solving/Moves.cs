/*
 * Orders a position's taps by a heuristic: one pass counts the free tiles of each icon and gathers
 * candidates, then each candidate is scored against the hand and those finished counts, and
 * sorted.
 */
namespace Harness.Solving;

/// <summary>The taps open in a position, best first, as a careful player would weigh them.</summary>
public static class Moves
{
    /// <summary>
    /// A linked tile gives false even when the hand holds two of its icon.
    /// </summary>
    public static bool Completes(DealModel model, PlayState state, int tile) =>
        model.Partner[tile] < 0 && state.InHand(model.Icons[tile]) == 2;

    public static List<int> Ranked(DealModel model, PlayState state, bool safeOnly)
    {
        var freeOfIcon = new int[model.Kinds];
        var open = new List<int>();
        for (var t = 0; t < model.Count; t++)
        {
            if (!state.IsFree(t))
                continue;
            // Counted before the filters below, so free tiles that are left out as moves still
            // raise their icon's score.
            freeOfIcon[model.Icons[t]]++;
            // A pair is one move; take it from its lower index.
            if (!state.CanTap(t) || (model.Partner[t] >= 0 && model.Partner[t] < t) || (safeOnly && !state.IsSafe(t)))
                continue;
            open.Add(t);
        }
        var scored = new (int Score, int Tile)[open.Count];
        for (var i = 0; i < open.Count; i++)
            scored[i] = (Score(model, state, freeOfIcon, open[i]), open[i]);
        // Equal scores fall back to the lower index, since Array.Sort is not stable and the order
        // would otherwise be unspecified.
        Array.Sort(scored, (a, b) => a.Score != b.Score ? b.Score.CompareTo(a.Score) : a.Tile.CompareTo(b.Tile));
        open.Clear();
        foreach (var (_, tile) in scored)
            open.Add(tile);
        return open;
    }

    private static int Score(DealModel model, PlayState state, int[] freeOfIcon, int tile)
    {
        var score = TileScore(model, state, freeOfIcon, tile);
        var partner = model.Partner[tile];
        // A pair sums both tiles' scores, less 30 for each tile in hand beyond three: a hand of
        // five costs 60.
        if (partner >= 0)
            score += TileScore(model, state, freeOfIcon, partner) - 30 * Math.Max(0, state.HandSize - 3);
        return score;
    }

    private static int TileScore(DealModel model, PlayState state, int[] freeOfIcon, int t)
    {
        var icon = model.Icons[t];
        var held = state.InHand(icon);
        var score = held switch { 2 => 1000, 1 => 120, _ => 0 };
        var othersFree = freeOfIcon[icon] - 1;
        // With one held and one other free, a triple is in reach: 120 + 40 = 160; with neither,
        // the tile scores -25.
        score += held + othersFree >= 2 ? 40 : othersFree * 10 - 25;
        foreach (var below in model.Covers[t])
            if (!state.IsRemoved(below))
                score += 2;
        return score + model.Tiles[t].Position.z;
    }
}
