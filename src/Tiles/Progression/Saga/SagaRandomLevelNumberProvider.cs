using Tiles.Chapters;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;

namespace Tiles.Progression.Saga;

/// <summary>
/// After every level is won: random levels from the middle of the saga, never the one just played and never the
/// tutorial level.
/// </summary>
public sealed class SagaRandomLevelNumberProvider(ITileGameChapterLevelManager chapterLevelManager, IRecords records) : ILevelNumberProvider
{
    public const int ExcludeLevelsFromStart = 500;
    public const int ExcludeLevelsFromEnd = 500;

    /// <summary>The fallback range starts here, past the tutorial level.</summary>
    private const int FallbackFirst = 2;

    public int CurrentLevelNumber => records.MaxLevelNumberWon;

    public int GetNextLevelNumber(int levelNumber)
    {
        var total = chapterLevelManager.ChaptersConfig?.LevelsCount ?? 0;
        var lower = ExcludeLevelsFromStart + 1;
        var upper = total - ExcludeLevelsFromEnd;
        // Seeded afresh from the run's clock on each call, as the random flow has it; a run on a set clock draws the same.
        var random = new Random(Time.UtcNow.GetHashCode());
        int first, last;
        if (upper > lower)
        {
            (first, last) = (lower, upper);
        }
        else
        {
            Log.Error($"Expected limits for a random level number are impossible [{lower},{upper})");
            (first, last) = (FallbackFirst, total);
        }
        // A range with no level other than the current one would draw for ever: replay what there is instead.
        if (last < first || (last == first && first == levelNumber))
            return Math.Max(Math.Min(first, total), 1);
        int drawn;
        do
            drawn = random.Next(first, last + 1);
        while (drawn == levelNumber);
        return drawn;
    }
}
