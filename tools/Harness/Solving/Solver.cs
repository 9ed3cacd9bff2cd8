namespace Harness.Solving;

/// <summary>
/// Finds a way to clear a deal with no power-up: a depth-first search that takes a completing tile at once,
/// tries the most promising other taps first and never enters a position twice.
/// </summary>
public sealed class Solver(int nodeBudget = 20000, int branching = 3)
{
    public List<int>? Solve(DealModel model)
    {
        var state = new PlayState(model);
        var path = new List<int>();
        var visited = new HashSet<ulong>();
        var nodes = 0;
        return Search(model, state, path, visited, ref nodes) ? path : null;
    }

    private bool Search(DealModel model, PlayState state, List<int> path, HashSet<ulong> visited, ref int nodes)
    {
        if (state.IsWon)
            return true;
        if (++nodes > nodeBudget || !visited.Add(state.Hash))
            return false;
        var moves = Moves.Ranked(model, state, safeOnly: true);
        if (moves.Count == 0)
            return false;
        var completing = moves[0];
        var tries = Moves.Completes(model, state, completing) ? 1 : Math.Min(branching, moves.Count);
        for (var i = 0; i < tries; i++)
        {
            var move = moves[i];
            state.Tap(move);
            path.Add(move);
            if (Search(model, state, path, visited, ref nodes))
                return true;
            path.RemoveAt(path.Count - 1);
            state.Untap(move);
        }
        return false;
    }
}
