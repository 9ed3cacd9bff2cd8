using Tiles.Core.Game;

namespace Tiles.Aids.Timer;

/// <summary>The timer of the board alone, outside the app: no level is timed.</summary>
public sealed class NoLevelTimer : ILevelTimerProcessor
{
    public event Action? TimerExpired { add { } remove { } }

    public int TotalLevelTime => 0;

    public bool CanRunTimer() => false;
}
