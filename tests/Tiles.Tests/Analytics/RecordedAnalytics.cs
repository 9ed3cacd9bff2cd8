using Quorvex.Analytics.Hub;
using Tiles.Analytics;
using Tiles.BoardOnly;

namespace Tiles.Tests.Analytics;

/// <summary>The game's analytics over a tracker that keeps what it was given, with no server behind it.</summary>
public static class RecordedAnalytics
{
    public static (TileGameAnalytics Analytics, List<Event> Events) Create()
    {
        var analytics = BoardOnlyAnalytics.Create(Path.GetTempPath());
        var events = new List<Event>();
        analytics.AddEventProcessor(new Recorder(events));
        return (analytics, events);
    }

    internal sealed class Recorder(List<Event> events) : IAnalyticsEventProcessor
    {
        public Event ProcessEvent(Event e)
        {
            events.Add(e);
            return e;
        }
    }
}
