/*
 * Keeps the marks of how far the player has come: the highest level won, lost, rewarded and shown
 * as unlocked, plus what was played last. The constructor loads them in a fixed order, since some
 * defaults are taken from marks loaded earlier. Wins enter through AddRecord or SetLastLevelWon,
 * which raise the win mark or leave it alone and fire one of two events; the win queries are then
 * answered from single marks, not from a list per level.
 */
using Engine.Settings;
using Tiles.App.StoredValues;
using Tiles.Core.Records;

namespace Tiles.Progression.Records;

/// <summary>
/// The player's saga progress in the settings store. Note the key pairing: "tiles_map_last_level_unlock_shown" holds
/// the chapter-completed mark and "TilesMapLastLevelUnlockShown" the unlock mark; stored installs rely on both. Each
/// change is written and flushed at once, so a win is never lost to a crash.
/// </summary>
public sealed class Records : IRecords
{
    public const string LastLevelPlayedNumberKey = "tiles_last_level_played_number";
    public const string LastLevelPlayedHashKey = "tiles_last_level_played_hash";
    public const string LastPlayedGameTypeKey = "tiles_last_played_game_type";
    public const string MaxLevelNumberWonKey = "tiles_last_level_won";
    public const string MaxLevelNumberOnSagaMapLostKey = "tiles_max_level_on_saga_map_lost";
    public const string LastLevelUnlockShownKey = "TilesMapLastLevelUnlockShown";
    /// <summary>
    /// Not the key RewardsModel uses for its property of the same name, so the two marks are stored
    /// apart and move independently.
    /// </summary>
    public const string MaxLevelNumberRewardedKey = "tiles_max_level_number_rewarded";
    public const string LastLevelChapterCompleteShownKey = "tiles_map_last_level_unlock_shown";

    private readonly PlayerPrefsValueInt lastLevelPlayedNumber;
    private readonly PlayerPrefsValueString lastLevelPlayedHash;
    private readonly PlayerPrefsValueString lastPlayedGameType;
    private readonly PlayerPrefsValueInt maxLevelNumberWon;
    private readonly PlayerPrefsValueInt maxLevelNumberOnSagaMapLost;
    private readonly PlayerPrefsValueInt lastLevelUnlockShown;
    private readonly PlayerPrefsValueInt maxLevelNumberRewarded;
    private readonly PlayerPrefsValueInt lastLevelChapterCompleteShown;

    public Records()
    {
        lastLevelPlayedNumber = new(LastLevelPlayedNumberKey, 0, true);
        lastLevelPlayedHash = new(LastLevelPlayedHashKey, null, true);
        lastPlayedGameType = new(LastPlayedGameTypeKey, null, true);
        maxLevelNumberWon = new(MaxLevelNumberWonKey, 0, true);
        maxLevelNumberOnSagaMapLost = new(MaxLevelNumberOnSagaMapLostKey, 0, true);
        lastLevelUnlockShown = new(LastLevelUnlockShownKey, 1, true);
        // Needs lastLevelUnlockShown loaded first: with nothing stored that is 1, making this 0;
        // an unlock mark of 8 makes it 7.
        maxLevelNumberRewarded = new(MaxLevelNumberRewardedKey, lastLevelUnlockShown.Value - 1, true);
        // Falls back to the win mark, so it must follow it. The write below pins that value, as a
        // bare fallback would rise with later wins.
        lastLevelChapterCompleteShown = new(LastLevelChapterCompleteShownKey, maxLevelNumberWon.Value, true);
        // A player with progress from before this mark existed counts every chapter completed so far as shown.
        if (!StoredSettings.HasKey(LastLevelChapterCompleteShownKey))
            lastLevelChapterCompleteShown.Value = maxLevelNumberWon.Value;
        // A negative mark is replaced by one less than the unlock mark.
        if (maxLevelNumberRewarded.Value < 0)
            RecalculateMaxLevelNumberRewarded();
    }

    /// <summary>
    /// Carries the old and the new highest win, and is raised after the new one is stored, so
    /// handlers read the new value.
    /// </summary>
    public event Action<int, int>? MaxLevelNumberWonChanged;

    public event Action? PreviousLevelWon;

    public int LastLevelPlayedNumber { get => lastLevelPlayedNumber.Value; set => lastLevelPlayedNumber.Value = value; }

    public string? LastLevelPlayedHash { get => lastLevelPlayedHash.Value; set => lastLevelPlayedHash.Value = value; }

    public string? LastPlayedGameType { get => lastPlayedGameType.Value; set => lastPlayedGameType.Value = value; }

    public int LastLevelUnlockShown { get => lastLevelUnlockShown.Value; set => lastLevelUnlockShown.Value = value; }

    public int MaxLevelNumberRewarded { get => maxLevelNumberRewarded.Value; set => maxLevelNumberRewarded.Value = value; }

    public int LastLevelChapterCompleteShown { get => lastLevelChapterCompleteShown.Value; set => lastLevelChapterCompleteShown.Value = value; }

    /// <summary>
    /// With no wins this is 1, the first level. Nothing here checks that the level exists.
    /// </summary>
    public int MaxMapLevelUnlocked => MaxLevelNumberWon + 1;

    public int MaxLevelNumberWon => maxLevelNumberWon.Value;

    public int MaxLevelNumberOnSagaMapLost => maxLevelNumberOnSagaMapLost.Value;

    public void AddRecord(int levelNumber, bool isVictory)
    {
        // A defeat changes nothing here; losses are recorded through
        // SetMaxLevelNumberOnSagaMapLostIfHigher.
        if (isVictory)
            SetLastLevelWon(levelNumber);
    }

    public void SetLastLevelWon(int levelNumber)
    {
        var old = MaxLevelNumberWon;
        // With 5 won, winning 8 stores 8 and raises the change event with (5, 8); winning 5 again,
        // or 3, raises PreviousLevelWon instead.
        if (old < levelNumber)
        {
            maxLevelNumberWon.Value = levelNumber;
            MaxLevelNumberWonChanged?.Invoke(old, levelNumber);
        }
        else
        {
            PreviousLevelWon?.Invoke();
        }
    }

    public void RecalculateMaxLevelNumberRewarded() => MaxLevelNumberRewarded = LastLevelUnlockShown - 1;

    /// <summary>
    /// One mark stands for all lower levels: once 8 is won, 6 and 7 count as won too.
    /// </summary>
    public bool HasWinRecord(int levelNumber) => MaxLevelNumberWon >= levelNumber;

    /// <summary>
    /// Looks at the loss mark alone, not at whether the level was won: with 7 as the highest loss,
    /// 8 gives true and 7 or lower gives false.
    /// </summary>
    public bool HasWonAtFirstAttempt(int levelNumber) => MaxLevelNumberOnSagaMapLost < levelNumber;

    public void SetMaxLevelNumberOnSagaMapLostIfHigher(int level)
    {
        // The mark only rises here, so losing an older level again leaves it unchanged.
        if (level > MaxLevelNumberOnSagaMapLost)
            maxLevelNumberOnSagaMapLost.Value = level;
    }
}
