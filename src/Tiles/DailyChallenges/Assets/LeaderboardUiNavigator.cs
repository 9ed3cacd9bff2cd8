namespace Tiles.Interim;

/// <summary>
/// The leaderboard's screens in their "nothing available" form: no standings, intro or result screen opens yet, so
/// a result closes at once and its reward follows straight away.
/// </summary>
public sealed class LeaderboardUiNavigator
{
    public bool ProgressionScreenShown => false;

    public bool IsGameScreenOpen => false;

    public Task ShowWinScreen(int playerScore, int playerRank) => Task.CompletedTask;

    public Task ShowLoseScreen(int playerScore, int playerRank) => Task.CompletedTask;
}
