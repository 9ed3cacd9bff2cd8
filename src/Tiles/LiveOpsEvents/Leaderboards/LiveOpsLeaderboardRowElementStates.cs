using Quorvex.UI.StateMachine;

namespace Tiles.LiveOpsEvents.Leaderboards;

/// <summary>The looks of one leaderboard row; the numbers are stored in templates, so 2 stays unused.</summary>
public enum LiveOpsLeaderboardRowElementStates
{
    OtherPlayer = 0,
    CurrentPlayer = 1,
    TopTenPlayer = 3,
    Empty = 4,
}

/// <summary>One look per row state.</summary>
public sealed class LiveOpsLeaderboardsRowElementState : UIState<LiveOpsLeaderboardRowElementStates>;
