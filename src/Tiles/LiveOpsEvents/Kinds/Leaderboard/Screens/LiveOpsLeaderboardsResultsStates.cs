namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>The looks of a leaderboard's result: a podium place, or every place below it.</summary>
public enum LiveOpsLeaderboardsResultsStates
{
    FirstPlace = 0,
    SecondPlace = 1,
    ThirdPlace = 2,
    LoseState = 3,
}
