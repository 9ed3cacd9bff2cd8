using Engine.Settings;
using Quorvex.Platform.Storage;

namespace Tiles.Core.Statistics;

/// <summary>
/// Levels played per day: the counts of the last 20 days before today and today's so far. For the level process to
/// count each level it starts and for whatever reads the player's daily average; no scene binds it and nothing calls it
/// yet.
/// </summary>
public sealed class DailyStatistics
{
    public const string PreviousDaysStatisticsKey = "previousDaysStatistics";
    public const string LastDayLevelsPlayedKey = "lastDayLevelsPlayed";
    public const string LastDayAppLaunchedKey = "lastDayAppLaunched";
    public const int MaxDays = 20;

    private readonly List<int> previousDaysStatistics;
    private int currentLevelsPlayed;

    public DailyStatistics()
    {
        var stored = PlayerPrefsEx.GetObject<List<int>>(PreviousDaysStatisticsKey, null) ?? [];
        previousDaysStatistics = stored.Count > MaxDays ? stored[^MaxDays..] : stored;
        var now = Engine.Loop.Time.UtcNow;
        var firstLaunch = !StoredSettings.HasKey(LastDayAppLaunchedKey);
        var lastDay = PlayerPrefsEx.GetDateTime(LastDayAppLaunchedKey, now);
        if (lastDay.Date != now.Date)
        {
            previousDaysStatistics.Add(StoredSettings.GetInt(LastDayLevelsPlayedKey));
            if (previousDaysStatistics.Count > MaxDays)
                previousDaysStatistics.RemoveAt(0);
            PlayerPrefsEx.SetObject(PreviousDaysStatisticsKey, previousDaysStatistics);
            StartDay(now);
        }
        else if (firstLaunch)
        {
            // The first launch is a day of its own, or the next day would never be told apart from it.
            StartDay(now);
        }
        else
        {
            currentLevelsPlayed = StoredSettings.GetInt(LastDayLevelsPlayedKey);
        }
    }

    public IReadOnlyList<int> PreviousDays => previousDaysStatistics;

    public int CurrentLevelsPlayed => currentLevelsPlayed;

    public void IncrementLevelCount()
    {
        currentLevelsPlayed++;
        StoredSettings.SetInt(LastDayLevelsPlayedKey, currentLevelsPlayed);
        StoredSettings.Save();
    }

    /// <summary>The mean over the previous days; 0 before there is one.</summary>
    public float GetAverageLevelsPerDay() => previousDaysStatistics.Count == 0 ? 0f : (float)previousDaysStatistics.Average();

    private void StartDay(DateTime now)
    {
        PlayerPrefsEx.SetDateTime(LastDayAppLaunchedKey, now);
        currentLevelsPlayed = 0;
        StoredSettings.SetInt(LastDayLevelsPlayedKey, 0);
        StoredSettings.Save();
    }
}
