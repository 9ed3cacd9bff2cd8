namespace Tiles.LiveOpsEvents.Analytics;

/// <summary>How the item and currency transactions of an event kind's rewards are named in the analytics.</summary>
public static class ItemTransactionTypeConstants
{
    public const string GoldenTilesReward = "golden_tiles_reward";
    public const string WinStreakReward = "win_streak_reward";
}
