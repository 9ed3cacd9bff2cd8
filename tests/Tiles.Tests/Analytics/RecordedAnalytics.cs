using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hub;
using Tiles.Analytics;

namespace Tiles.Tests.Analytics;

/// <summary>The game's analytics over a tracker that keeps what it was given, with no server behind it.</summary>
public static class RecordedAnalytics
{
    public static (TileGameAnalytics Analytics, List<Event> Events) Create()
    {
        var analytics = new TileGameAnalytics(new AnalyticsEnvironment
        {
            Server = new NoServer(),
            Remote = new NoRemote(),
            Lifecycle = new NoLifecycle(),
            DataFolder = Path.GetTempPath(),
        });
        var events = new List<Event>();
        analytics.AddEventProcessor(new Recorder(events));
        return (analytics, events);
    }

    private sealed class Recorder(List<Event> events) : IAnalyticsEventProcessor
    {
        public Event ProcessEvent(Event e)
        {
            events.Add(e);
            return e;
        }
    }

    private sealed class NoServer : IAnalyticsServer
    {
        public int ApiLevel => 4;

        public string Token => string.Empty;

        public Task InitCallTask => Task.CompletedTask;

        public Task<int> PostRawAsync(string path, string body) => Task.FromResult(0);
    }

    private sealed class NoRemote : IRemoteValues
    {
        public int GetInt(string key, int defaultValue) => defaultValue;

        public bool GetBool(string key, bool defaultValue) => defaultValue;

        public string? GetString(string key, string? defaultValue) => defaultValue;

        public IReadOnlyList<string>? GetStringList(string key) => null;
    }

    private sealed class NoLifecycle : IAppLifecycle
    {
        public event Action<bool, float>? Paused { add { } remove { } }

        public event Action<float>? Updated { add { } remove { } }
    }
}
