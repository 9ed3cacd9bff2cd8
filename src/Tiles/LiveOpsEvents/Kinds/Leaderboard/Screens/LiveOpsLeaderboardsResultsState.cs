using Quorvex.UI.StateMachine;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>One look per result state.</summary>
public sealed class LiveOpsLeaderboardsResultsState : UIState<LiveOpsLeaderboardsResultsStates>;
