using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Ads.Proxy;

/// <summary>Everything the ads library needs of the platform.</summary>
public interface IProxy
{
    event Action? SessionStarted;

    /// <summary>Pause flag and, on resume, the pause's length in seconds.</summary>
    event Action<bool, float>? ApplicationPaused;

    IAppInfoProxy AppInfo { get; }

    IRemoteConfigProxy RemoteConfig { get; }

    /// <summary>The analytics library; none while the platform has not registered it.</summary>
    IAnalytics? Analytics { get; }

    IIDFAProxy IDFA { get; }

    void SetCrashMetadata(string key, string? value);

    void TrackAdRevenue(decimal revenue, string currencyCode, string mediation, string networkName, string adUnitId, string adType);

    /// <summary>The local path of the downloaded (or already cached) file; null or empty on failure.</summary>
    Task<string?> DownloadFile(string url);

    void RegisterPlatformAnalyticsProcessor(Action<string, string?, string?, IDictionary<string, object?>?> handler);
}
