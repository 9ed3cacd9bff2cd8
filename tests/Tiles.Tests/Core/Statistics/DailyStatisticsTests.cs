/*
 * Daily level counts are checked across simulated days by moving the test clock's date. Each new
 * DailyStatistics stands for another launch and must pick up what the previous one stored in a
 * temporary folder unique to the test.
 */
using Engine.Settings;
using Engine.Tests.Support;
using Tiles.Core.Statistics;

namespace Tiles.Tests.Core.Statistics;

public sealed class DailyStatisticsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilegame-daily-" + Guid.NewGuid().ToString("N"));
    private readonly TestRun run = new();

    /// <summary>
    /// Must come before a test creates statistics, so that they read and write this folder.
    /// </summary>
    public DailyStatisticsTests() => StoredSettings.Install(run.Run, folder);

    public void Dispose()
    {
        run.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, true);
    }

    [Fact]
    public void The_first_launch_starts_a_day_whose_count_joins_the_list_on_the_next_day()
    {
        var first = new DailyStatistics();
        Assert.Equal(0f, first.GetAverageLevelsPerDay());
        first.IncrementLevelCount();
        first.IncrementLevelCount();
        first.IncrementLevelCount();

        Assert.Equal(3, new DailyStatistics().CurrentLevelsPlayed);

        run.Clock.ShiftDate(TimeSpan.FromDays(1));
        var nextDay = new DailyStatistics();
        Assert.Equal([3], nextDay.PreviousDays);
        Assert.Equal(0, nextDay.CurrentLevelsPlayed);
        nextDay.IncrementLevelCount();

        run.Clock.ShiftDate(TimeSpan.FromDays(1));
        // The finished days hold 3 and 1 levels, so the average is 4 / 2 = 2; the new day's zero
        // is left out.
        Assert.Equal(2f, new DailyStatistics().GetAverageLevelsPerDay());
    }
}
