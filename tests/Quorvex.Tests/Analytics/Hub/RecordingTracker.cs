/*
 * Keeps the events a hub hands it in arrival order, with their custom timestamps, for tests to
 * inspect; with failInit it throws from Init instead.
 */
using Quorvex.Analytics.Hub;

namespace Quorvex.Tests.Analytics.Hub;

public sealed class RecordingTracker(List<string>? order = null, bool failInit = false) : AnalyticsTracker
{
    public List<(Event Event, DateTime? Time)> Events { get; } = [];

    public override void Init()
    {
        if (failInit)
            throw new InvalidOperationException("no start");
    }

    protected override void LogEventImplementation(Event e, DateTime? customTimestamp)
    {
        // The hash code tells trackers apart when several share one order list.
        order?.Add(GetHashCode() + ":" + e.Name);
        Events.Add((e, customTimestamp));
    }

    public List<string> Names => Events.Select(e => e.Event.Name).ToList();
}
