namespace Tiles.Core.Game;

/// <summary>What a game was started with: boosters, level time, remaining time and consecutive revives.</summary>
public sealed class GameStartData
{
    /// <summary>Which pre-game boosters the player chose for this game.</summary>
    public BoostersStartData BoostersStartData { get; } = new();

    /// <summary>The level's time allowance in whole seconds; none when the level runs no timer.</summary>
    public int? LevelTimeSeconds { get; set; }

    /// <summary>Seconds left on the level timer at start, mid-game and end; 0 after it ran out.</summary>
    public float RemainingTime { get; set; }

    public int ConsecutiveRevives { get; set; }
}
