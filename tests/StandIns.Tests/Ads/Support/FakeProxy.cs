/*
 * Plays the platform for the ads library with one object that is the proxy and also its app info,
 * remote configuration and IDFA parts. Tests set the facts through plain properties and raise the
 * platform's events through SetConfig, StartSession and Pause. What the library reports back is
 * collected in CrashKeys, Revenues, PlatformProcessors and the Recorder for later assertions.
 */
using Newtonsoft.Json;
using Quorvex.Ads.Config;
using Quorvex.Ads.Proxy;
using Quorvex.Platform.Downloads;
using LibraryAnalytics = Quorvex.Analytics.Library.Pipeline.IAnalytics;

namespace StandIns.Tests.Ads.Support;

/// <summary>The platform as the ads library sees it, with every fact settable and every report kept.</summary>
public sealed class FakeProxy : IProxy, IAppInfoProxy, IRemoteConfigProxy, IIDFAProxy
{
    /// <summary>
    /// Backs FetchingTask, which stays pending until the first SetConfig. Assigning AdsConfig
    /// directly leaves it pending.
    /// </summary>
    private readonly TaskCompletionSource fetched = new();

    public event Action? SessionStarted;

    public event Action<bool, float>? ApplicationPaused;

    public event Action? Updated;

    /// <summary>
    /// Implemented explicitly to keep it apart from the public Updated event. Handlers are dropped,
    /// so a configuration change does not reach an IDFA subscriber.
    /// </summary>
    event Action? IIDFAProxy.Updated { add { } remove { } }

    public RecordingAdAnalytics Recorder { get; } = new();

    public IAppInfoProxy AppInfo => this;

    public IRemoteConfigProxy RemoteConfig => this;

    public LibraryAnalytics? Analytics => Recorder.Analytics;

    public IIDFAProxy IDFA => this;

    public Dictionary<string, string?> CrashKeys { get; } = [];

    public List<(decimal Revenue, string Mediation, string Network, string AdUnit, string Format)> Revenues { get; } = [];

    public List<Action<string, string?, string?, IDictionary<string, object?>?>> PlatformProcessors { get; } = [];

    public bool FirstStartup { get; set; }

    public string AppId { get; set; } = "tilegame";

    public string GameServerExternalId { get; set; } = "external-1";

    public float TotalPauseTime { get; set; }

    public bool DebugMode { get; set; }

    public bool ProductionServerEnvironment { get; set; }

    public int SessionCount { get; set; } = 1;

    public DateTime InstallDate { get; set; } = new(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    public DateTime SessionStartTime { get; set; } = new(2026, 12, 28, 9, 0, 0, DateTimeKind.Utc);

    public float SessionLength { get; set; } = 60;

    public float Lifetime { get; set; } = 600;

    /// <summary>
    /// Gives the same Lifetime whether or not background time is asked for.
    /// </summary>
    public float LifetimeSessionLength(bool includeBackgroundTime) => Lifetime;

    public Task FetchingTask => fetched.Task;

    public AdsConfig? AdsConfig { get; set; }

    public string AdvertisingId { get; set; } = "6f1c0d4e-2a1b-4c3d-9e8f-7a6b5c4d3e2f";

    /// <summary>Replaces the ads configuration and raises the update, as a remote fetch would.</summary>
    public void SetConfig(string json)
    {
        // The new configuration is in place and the fetch complete before the event is raised, so
        // a handler sees both. TrySetResult lets later calls replace the configuration again,
        // where SetResult would throw.
        AdsConfig = JsonConvert.DeserializeObject<AdsConfig>(json);
        fetched.TrySetResult();
        Updated?.Invoke();
    }

    public void StartSession() => SessionStarted?.Invoke();

    public void Pause(bool paused, float duration) => ApplicationPaused?.Invoke(paused, duration);

    /// <summary>
    /// The last value per key wins, and a null value is kept as an entry, not removed.
    /// </summary>
    public void SetCrashMetadata(string key, string? value) => CrashKeys[key] = value;

    /// <summary>
    /// The currency code is not recorded, so Revenues cannot tell two currencies apart.
    /// </summary>
    public void TrackAdRevenue(decimal revenue, string currencyCode, string mediation, string networkName, string adUnitId, string adType) =>
        Revenues.Add((revenue, mediation, networkName, adUnitId, adType));

    /// <summary>
    /// Goes to the shared downloader, not to a fake.
    /// </summary>
    public Task<string?> DownloadFile(string url) => FileDownloader.Instance.DownloadFile(url);

    public void RegisterPlatformAnalyticsProcessor(Action<string, string?, string?, IDictionary<string, object?>?> handler) => PlatformProcessors.Add(handler);

    public Task<string> Get() => Task.FromResult(AdvertisingId);

    public string Status() => "Authorized";

    public Task RequestAuthorization() => Task.CompletedTask;
}
