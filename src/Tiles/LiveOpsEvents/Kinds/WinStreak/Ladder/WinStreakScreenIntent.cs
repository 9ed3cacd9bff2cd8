using Tiles.LiveOpsEvents.Screens;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>The ladder opened after a level or before giving the streak up: which streak to show, and what to do when it closes.</summary>
public sealed class WinStreakScreenIntent : LiveOpsEventIntent
{
    public bool ShouldAutoClose { get; set; }

    public bool GrantRewardsOnClose { get; set; }

    public string EventTypeKey { get; set; } = string.Empty;

    public int CollectedAmount { get; set; }

    public int CurrentWinStreak { get; set; }

    public bool IsGameInProgress { get; set; }

    public bool DoBalloonMoveAnimation { get; set; }
}
