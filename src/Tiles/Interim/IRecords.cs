namespace Tiles.Interim;

/// <summary>The player's saga records as far as the rules need them; until the records land nothing is won.</summary>
public interface IRecords
{
    int MaxLevelNumberWon { get; }

    /// <summary>The number of the last level played, 0 before any.</summary>
    int LastLevelPlayedNumber => 0;
}
