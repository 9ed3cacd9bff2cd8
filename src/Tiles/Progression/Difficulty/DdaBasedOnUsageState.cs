namespace Tiles.Progression.Difficulty;

/// <summary>The last computations of the difficulty adjustment, for the debug menu.</summary>
public sealed class DdaBasedOnUsageState
{
    private readonly List<KeyValuePair<string, LevelDdaBasedOnUsageState>> dailyChallengeStates = [];

    public float TrueWinRate { get; set; }

    public float TotalPain { get; set; }

    public float CurrentPain { get; set; }

    public float PastPain { get; set; }

    public bool ShouldAccountForPastLevels { get; set; }

    public Dictionary<int, LevelDdaBasedOnUsageState> LevelSagaDdaStates { get; } = [];

    public IReadOnlyList<KeyValuePair<string, LevelDdaBasedOnUsageState>> DailyChallengeStates => dailyChallengeStates;

    public void AddDailyChallengeState(int levelId, int scrapbookId, LevelDdaBasedOnUsageState state)
    {
        var key = Key(levelId, scrapbookId);
        var index = dailyChallengeStates.FindIndex(e => e.Key == key);
        if (index >= 0)
            dailyChallengeStates[index] = new(key, state);
        else
            dailyChallengeStates.Add(new(key, state));
    }

    public LevelDdaBasedOnUsageState? GetLevelUsageStateForDailyChallengeSegment(int levelId, int scrapbookId)
    {
        var key = Key(levelId, scrapbookId);
        return dailyChallengeStates.FirstOrDefault(e => e.Key == key).Value;
    }

    public void Store(float trueWinRate, float totalPain, float currentPain, float pastPain, bool shouldAccountForPastLevels)
    {
        TrueWinRate = trueWinRate;
        TotalPain = totalPain;
        CurrentPain = currentPain;
        PastPain = pastPain;
        ShouldAccountForPastLevels = shouldAccountForPastLevels;
    }

    private static string Key(int levelId, int scrapbookId) => $"{levelId}({scrapbookId})";
}
