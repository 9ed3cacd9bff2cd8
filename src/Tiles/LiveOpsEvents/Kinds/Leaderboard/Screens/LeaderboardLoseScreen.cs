using Engine.Localization;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>The end of a leaderboard below the podium: the place reached; it waits for the player to close it.</summary>
public sealed class LeaderboardLoseScreen : LeaderboardWinScreen
{
    public LocalizationParams? CurrentRank { get; set; }

    protected override void OnScreenLoaded()
    {
        CurrentRank?.SetParameterValue(RankParameter, ((Intent?.Rank ?? 0) + 1).ToString(CultureInfo.InvariantCulture));
        UiState?.SetState(LiveOpsLeaderboardsResultsStates.LoseState);
        LogShown();
    }

    /// <summary>The screen's close button.</summary>
    public void ExternalClose() => Close();
}
