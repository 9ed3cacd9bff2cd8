using Tiles.Aids.Timer;

namespace Tiles.Interim;

/// <summary>No level timer yet: no level is timed and the timer never expires.</summary>
public sealed class LevelTimerProcessor : ILevelTimerProcessor
{
    public event Action? TimerExpired { add { } remove { } }

    public int TotalLevelTime => 0;

    public bool CanRunTimer() => false;
}
