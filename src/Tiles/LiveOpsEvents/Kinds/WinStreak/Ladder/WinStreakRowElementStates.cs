namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>Where a ladder row stands against the streak.</summary>
public enum WinStreakRowElementStates
{
    Locked = 0,
    Current = 1,
    Completed = 2,
}
