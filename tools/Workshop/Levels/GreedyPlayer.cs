using Harness.Solving;
namespace Workshop.Levels;

/// <summary>A simple player: the best-looking open tap each time, no looking ahead, no care for a full hand.</summary>
public static class GreedyPlayer
{
    public static List<int>? Play(DealModel model)
    {
        var state = new PlayState(model);
        var path = new List<int>();
        while (!state.IsWon)
        {
            var moves = Moves.Ranked(model, state, safeOnly: false);
            if (moves.Count == 0)
                return null;
            var move = moves[0];
            var safe = state.IsSafe(move);
            state.Tap(move);
            path.Add(move);
            if (!safe)
                return null;
        }
        return path;
    }
}
