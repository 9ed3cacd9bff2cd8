
/*
 * Drives and reads stopwatches by string id, the one in the setting given to AddStopwatch.
 */
namespace Tiles.Core.Stopwatches;

public interface IStopwatchesContainer
{
    void AddStopwatch(StopwatchSetting setting);

    void StartStopwatch(string id);

    void ResetStopwatch(string id);

    void RestartStopwatch(string id);

    float GetTime(string id);

    int GetTimeSeconds(string id);

    int GetTimeMilliseconds(string id);
}
