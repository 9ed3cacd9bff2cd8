
namespace Tiles.Core.Game;

/// <summary>What the game needs of the level timer.</summary>
public interface ILevelTimerProcessor
{
    event Action? TimerExpired;

    int TotalLevelTime { get; }

    bool CanRunTimer();
}
