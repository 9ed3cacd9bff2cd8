namespace Tiles.Core.Game;

/// <summary>What a game was started with: boosters, level time, remaining time and consecutive revives.</summary>
public sealed class GameStartData
{
    public List<string> Boosters { get; set; } = [];

    public int LevelTimeSeconds { get; set; }

    public int RemainingTimeSeconds { get; set; }

    public int ConsecutiveRevives { get; set; }
}
