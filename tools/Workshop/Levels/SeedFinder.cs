using Tiles.Core.Format;

namespace Workshop.Levels;

/// <summary>Finds seeds of a level that the solver wins with no power-up.</summary>
public static class SeedFinder
{
    public const int SeedsPerLevel = 3;
    public const int Candidates = 36;

    public static List<int> WinningSeeds(LevelConfig record, int wanted = SeedsPerLevel)
    {
        var winners = new List<int>();
        foreach (var seed in CandidateSeeds(record.Id))
        {
            if (Wins(record, seed))
                winners.Add(seed);
            if (winners.Count == wanted)
                break;
        }
        return winners;
    }

    /// <summary>The first level's first seed is the tutorial's own, so the guided game is winnable too.</summary>
    public static IEnumerable<int> CandidateSeeds(int levelNumber)
    {
        if (levelNumber == 1)
            yield return 1;
        for (var i = 0; i < Candidates; i++)
            yield return (levelNumber * 97 + i * 131) % 10000 + 2;
    }

    public static bool Wins(LevelConfig record, int seed)
    {
        var game = Dealing.Deal(record, seed, out _);
        if (game is null)
            return false;
        var model = DealModel.From(game.Board);
        var taps = new Solver().Solve(model);
        return taps is not null && Dealing.Replay(game, model, taps);
    }
}
