using Engine.Loop;
using Newtonsoft.Json;
using Quorvex.Analytics.Hub;

namespace Quorvex.Analytics.Partners;

/// <summary>Test-automation hook: keeps each event as JSON until a test run takes them. Installed only by tests.</summary>
public sealed class AltTesterTracker : AnalyticsTracker
{
    private static List<string> LoggedEvents
    {
        get => Runtime.Current.Service<Log>().Events;
        set => Runtime.Current.Service<Log>().Events = value;
    }

    protected override void LogEventImplementation(Event e, DateTime? customTimestamp) =>
        LoggedEvents.Add(JsonConvert.SerializeObject(new
        {
            e.Name,
            e.GameType,
            e.ScreenName,
            e.ArgumentType,
            e.ArgumentValue,
            e.Subgame,
            e.Payload,
        }, new JsonSerializerSettings { FloatFormatHandling = FloatFormatHandling.String }));

    /// <summary>The events so far, each handed out once.</summary>
    public static List<string> GetLoggedEvents()
    {
        var events = LoggedEvents;
        LoggedEvents = [];
        return events;
    }

    private sealed class Log
    {
        public List<string> Events { get; set; } = [];
    }
}
