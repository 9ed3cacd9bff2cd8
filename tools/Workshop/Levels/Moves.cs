namespace Workshop.Levels;

/// <summary>The taps open in a position, best first, as a careful player would weigh them.</summary>
public static class Moves
{
    public static bool Completes(DealModel model, PlayState state, int tile) =>
        model.Partner[tile] < 0 && state.InHand(model.Icons[tile]) == 2;

    public static List<int> Ranked(DealModel model, PlayState state, bool safeOnly)
    {
        var free = new List<int>();
        var freeOfIcon = new Dictionary<int, int>();
        for (var t = 0; t < model.Count; t++)
        {
            if (!state.IsFree(t))
                continue;
            freeOfIcon[model.Icons[t]] = freeOfIcon.GetValueOrDefault(model.Icons[t]) + 1;
            if (!state.CanTap(t))
                continue;
            // A pair is one move; take it from its lower index.
            if (model.Partner[t] >= 0 && model.Partner[t] < t)
                continue;
            if (safeOnly && !state.IsSafe(t))
                continue;
            free.Add(t);
        }
        return [.. free.OrderByDescending(t => Score(model, state, freeOfIcon, t)).ThenBy(t => t)];
    }

    private static int Score(DealModel model, PlayState state, Dictionary<int, int> freeOfIcon, int tile)
    {
        var score = 0;
        foreach (var t in state.Moved(tile))
        {
            var icon = model.Icons[t];
            var held = state.InHand(icon);
            score += held switch { 2 => 1000, 1 => 120, _ => 0 };
            var othersFree = freeOfIcon.GetValueOrDefault(icon) - 1;
            score += held + othersFree >= 2 ? 40 : othersFree * 10 - 25;
            foreach (var below in model.Covers[t])
                if (!state.IsRemoved(below))
                    score += 2;
            score += model.Tiles[t].Position.z;
        }
        if (model.Partner[tile] >= 0)
            score -= 30 * Math.Max(0, state.HandSize - 3);
        return score;
    }
}
