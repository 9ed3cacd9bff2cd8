
namespace Tiles.Core.Modes;

/// <summary>The leaderboard mode of one game: whether the leaderboard counts the level being started.</summary>
public sealed class Leaderboard(LeaderboardConfig config)
{
    public Leaderboard() : this(new LeaderboardConfig(false)) { }

    public static Leaderboard DisabledLeaderboard => new();

    public LeaderboardConfig Config { get; } = config;
}

/// <summary>The leaderboard settings of one game.</summary>
public sealed record LeaderboardConfig(bool IsActive);
