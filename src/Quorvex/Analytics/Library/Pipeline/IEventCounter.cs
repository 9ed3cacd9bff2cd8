/*
 * Contract for counts kept per event name, where a lookup tells a missing count from zero.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IEventCounter
{
    void IncrementCount(string eventName);

    bool TryGetEventCount(string eventName, out int count);

    void SetEventCount(string eventName, int count);
}
