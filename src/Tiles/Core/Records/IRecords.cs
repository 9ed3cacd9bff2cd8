
namespace Tiles.Core.Records;

/// <summary>The player's saga progress: what was won, lost and played, and how far the map has shown it.</summary>
public interface IRecords
{
    event Action<int, int>? MaxLevelNumberWonChanged;

    event Action? PreviousLevelWon;

    int LastLevelPlayedNumber { get; set; }

    string? LastLevelPlayedHash { get; set; }

    string? LastPlayedGameType { get; set; }

    int LastLevelUnlockShown { get; set; }

    int MaxLevelNumberRewarded { get; set; }

    int LastLevelChapterCompleteShown { get; set; }

    int MaxMapLevelUnlocked { get; }

    void AddRecord(int levelNumber, bool isVictory);

    bool HasWinRecord(int levelNumber);

    bool HasWonAtFirstAttempt(int levelNumber);

    void SetMaxLevelNumberOnSagaMapLostIfHigher(int level);

    int MaxLevelNumberWon { get; }

    int MaxLevelNumberOnSagaMapLost { get; }
}
