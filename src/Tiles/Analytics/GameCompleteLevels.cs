/*
 * Builds the milestone level numbers in ascending order, from every level up to 25 to widening
 * steps further on.
 */
namespace Tiles.Analytics;

/// <summary>The level counts whose wins are milestone events.</summary>
public static class GameCompleteLevels
{
    public static IReadOnlyList<int> Build()
    {
        var levels = new List<int>();
        levels.AddRange(Enumerable.Range(1, 25));
        levels.AddRange([30, 31, 32, 33, 34, 35]);
        for (var n = 40; n <= 80; n += 5)
            levels.Add(n);
        levels.AddRange([90, 100, 110, 125, 140, 150, 175, 200, 225, 250, 255, 265, 280, 300, 325, 350, 400, 450, 500, 601, 700, 800, 900, 1000,
            1100, 1200, 1250, 1300, 1400, 1500, 1750, 2000]);
        // Goes on from 2000 in steps of 250, with 12000 included, which adds 40 levels.
        for (var n = 2250; n <= 12000; n += 250)
            levels.Add(n);
        return levels;
    }
}
