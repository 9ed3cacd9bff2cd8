/*
 * Contract for the session's number, start, length and breaks, with durations given as TimeSpan.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface ISessionInfo
{
    int SessionNumber { get; }

    DateTime SessionStartTime { get; }

    TimeSpan SessionLength { get; }

    TimeSpan SessionLastBreakLength { get; }

    TimeSpan SessionTotalBreakLength { get; }
}
