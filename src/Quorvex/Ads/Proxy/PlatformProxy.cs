/*
 * Routes calls and event subscriptions from the ads library to SDKCore, SdkAnalytics and
 * FileDownloader, and keeps no state of its own beyond three small wrappers. SessionStarted and
 * ApplicationPaused hold no subscriber list here: adding or removing a handler acts directly on
 * the platform's event. The static entry points are resolved at each call, so they must be ready
 * by the time a member is used.
 */
using Quorvex.Analytics.Hosting;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.Sdk;
using LibraryAnalytics = Quorvex.Analytics.Library.Pipeline.IAnalytics;

namespace Quorvex.Ads.Proxy;

/// <summary>The ads library's view of the platform core and the analytics library.</summary>
public sealed class PlatformProxy : IProxy
{
    private PlatformAppInfoProxy? appInfo;
    private PlatformRemoteConfigProxy? remoteConfig;
    private PlatformIDFAProxy? idfa;

    public event Action? SessionStarted
    {
        add => SdkAnalytics.Analytics.SessionStarted += value;
        remove => SdkAnalytics.Analytics.SessionStarted -= value;
    }

    public event Action<bool, float>? ApplicationPaused
    {
        add => SDKCore.LifecycleHelper.AppPauseEvent += value;
        remove => SDKCore.LifecycleHelper.AppPauseEvent -= value;
    }

    /// <summary>
    /// Built on first read and then reused, so callers share one wrapper; RemoteConfig and IDFA
    /// work the same way.
    /// </summary>
    public IAppInfoProxy AppInfo => appInfo ??= new PlatformAppInfoProxy();

    public IRemoteConfigProxy RemoteConfig => remoteConfig ??= new PlatformRemoteConfigProxy();

    /// <summary>The analytics library module of the platform's registry, asked at every call; none before it is registered.</summary>
    public LibraryAnalytics? Analytics => SDKCore.GetModule<LibraryAnalytics>();

    public IIDFAProxy IDFA => idfa ??= new PlatformIDFAProxy();

    public void SetCrashMetadata(string key, string? value) => SdkAnalytics.SetCrashMetadata(key, value);

    public void TrackAdRevenue(decimal revenue, string currencyCode, string mediation, string networkName, string adUnitId, string adType) =>
        SdkAnalytics.RevenueTracker.TrackAdRevenue(new AdRevenueData(revenue, currencyCode, mediation, networkName, adUnitId, adType));

    public Task<string?> DownloadFile(string url) => FileDownloader.Instance.DownloadFile(url);

    /// <summary>
    /// Each call wraps the handler in a new processor, and nothing here takes one out again.
    /// </summary>
    public void RegisterPlatformAnalyticsProcessor(Action<string, string?, string?, IDictionary<string, object?>?> handler) =>
        SdkAnalytics.Analytics.AddEventProcessor(new PlatformAnalyticsProcessor(handler));
}
