/*
 * Acts as a blank progress store: the settable properties keep what they are given in memory,
 * while the maxima stay 0, the win queries answer false and recording a result changes nothing.
 */
using Tiles.Progression.Records;

namespace Tiles.Interim;

/// <summary>Records with nothing won, for a board played on its own without the player's stored records.</summary>
public sealed class NoRecords : IRecords
{
    /// <summary>
    /// Empty accessors drop the handler, so subscribing is allowed but never leads to a call.
    /// </summary>
    public event Action<int, int>? MaxLevelNumberWonChanged { add { } remove { } }

    public event Action? PreviousLevelWon { add { } remove { } }

    public int LastLevelPlayedNumber { get; set; }

    public string? LastLevelPlayedHash { get; set; }

    public string? LastPlayedGameType { get; set; }

    public int LastLevelUnlockShown { get; set; }

    public int MaxLevelNumberRewarded { get; set; }

    public int LastLevelChapterCompleteShown { get; set; }

    /// <summary>
    /// Level 0 still maps to a chapter in MapGame: (0 - 1) / 20 truncates to 0.
    /// </summary>
    public int MaxMapLevelUnlocked => 0;

    public int MaxLevelNumberWon => 0;

    public int MaxLevelNumberOnSagaMapLost => 0;

    public void AddRecord(int levelNumber, bool isVictory) { }

    public bool HasWinRecord(int levelNumber) => false;

    public bool HasWonAtFirstAttempt(int levelNumber) => false;

    public void SetMaxLevelNumberOnSagaMapLostIfHigher(int level) { }
}
