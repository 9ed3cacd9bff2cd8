namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>How the player plays, as the live-ops server is told of it.</summary>
public interface ILiveOpsPlayStats
{
    /// <summary>A level type and its new number of plays.</summary>
    event Action<string, int>? NumberOfPlaysChanged;

    event Action<int>? SessionGamesPlayedChanged;

    event Action<int>? NumberSagaMapOpenedPerSessionChanged;

    event Action<int>? VictoryStreakChanged;

    int VictoryStreak { get; }

    int ConsecutiveLosses { get; }
}
