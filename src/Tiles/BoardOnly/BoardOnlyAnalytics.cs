using Quorvex.Analytics.Environment;
using Tiles.Analytics;

namespace Tiles.BoardOnly;

/// <summary>
/// The game's analytics for the board alone, outside the app: no server, no remote values, no lifecycle, so
/// events are built and dropped (unless a processor added to the hub keeps them). The app itself takes the one its SDK runs.
/// </summary>
public static class BoardOnlyAnalytics
{
    public static TileGameAnalytics Create(string? dataFolder = null) => new(new AnalyticsEnvironment
    {
        Server = new NoServer(),
        Remote = new NoRemote(),
        Lifecycle = new NoLifecycle(),
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "tilegame-board-analytics"),
    });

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
