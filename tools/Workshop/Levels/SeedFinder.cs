using Harness.Solving;
using Tiles.Core.Format;
using Tiles.Core.Levels;

namespace Workshop.Levels;

/// <summary>Finds seeds of a level that the solver wins with no power-up.</summary>
public static class SeedFinder
{
    public const int SeedsPerLevel = 3;
    public const int Candidates = 36;

    public static List<int> WinningSeeds(LevelConfig record, int wanted = SeedsPerLevel)
    {
        var winners = new List<int>();
        var level = LevelConverter.CreateDefault().ConvertFromLevelConfig(record);
        if (level is not { IsValid: true })
            return winners;
        foreach (var seed in CandidateSeeds(record.Id))
        {
            if (Wins(level, seed, out _))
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

    /// <summary>Whether the solver wins this deal through the real game; also whether the greedy player would.</summary>
    public static bool Wins(Level level, int seed, out bool greedyWins)
    {
        greedyWins = false;
        var game = Dealing.Deal(level, seed);
        if (game is null)
            return false;
        var model = DealModel.From(game.Board);
        greedyWins = GreedyPlayer.Play(model) is not null;
        var taps = new Solver().Solve(model);
        return taps is not null && Dealing.Replay(game, model, taps);
    }
}
