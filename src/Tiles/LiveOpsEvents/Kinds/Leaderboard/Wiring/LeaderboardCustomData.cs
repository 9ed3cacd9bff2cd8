using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>The leaderboard's custom data: the shared flags alone.</summary>
public sealed class LeaderboardCustomData : LiveOpsEventCustomData;
