
namespace Tiles.Core.Stopwatches;

/// <summary>
/// Stopwatches with no effect: every read gives 0.
/// For a game mode without stopwatches (a replay); the composition binds the real container.
/// </summary>
public sealed class StopwatchesContainerMock : IStopwatchesContainer
{
    public void AddStopwatch(StopwatchSetting setting) { }

    public void StartStopwatch(string id) { }

    public void ResetStopwatch(string id) { }

    public void RestartStopwatch(string id) { }

    public float GetTime(string id) => 0f;

    public int GetTimeSeconds(string id) => 0;

    public int GetTimeMilliseconds(string id) => 0;
}
