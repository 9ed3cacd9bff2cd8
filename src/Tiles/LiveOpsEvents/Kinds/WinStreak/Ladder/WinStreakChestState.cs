namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>The chest a ladder row carries: none, one still to win, one already paid, or the ladder's last.</summary>
public enum WinStreakChestState
{
    None = 0,
    Pending = 1,
    Claimed = 2,
    Final = 3,
}
