/*
 * Connects the analytics library to the app by forwarding its questions to the hub's environment
 * and its partner calls to the AppsFlyer and Adjust managers. The environment is looked up through
 * the hub at each call, while ConfigData keeps the remote values object it got at construction.
 * Optional services that are absent are mostly skipped or answered with false or null, but a
 * missing memory plugin throws. Event posts report failure by exception, which the server sink's
 * retry depends on.
 */
using System.Globalization;
using Engine.Logging;
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Library.Platform;

/// <summary>The library's host contract over the platform: its server, remote config, sessions and partners.</summary>
public sealed class PlatformAnalyticsProxy : IAnalyticsProxy
{
    private readonly AnalyticsHub hub;
    /// <summary>
    /// Null when the app runs without AppsFlyer; its calls then do nothing.
    /// </summary>
    private readonly AppsFlyerManager? appsFlyer;
    private readonly IAdjustManager adjust;

    public PlatformAnalyticsProxy(AnalyticsHub hub, AppsFlyerManager? appsFlyer, IAdjustManager adjust)
    {
        this.hub = hub;
        this.appsFlyer = appsFlyer;
        this.adjust = adjust;
        // Environment reads the hub field, so this must come after hub is assigned.
        ConfigData = new PlatformAnalyticsConfigData(Environment.Remote);
    }

    /// <summary>
    /// Handlers go directly onto the advertising id helper and are not kept here. With no helper
    /// present, adding or removing one does nothing.
    /// </summary>
    public event Action? IdfaUpdated
    {
        add
        {
            if (Environment.AdvertisingId is { } helper)
                helper.ForceRefreshed += value;
        }
        remove
        {
            if (Environment.AdvertisingId is { } helper)
                helper.ForceRefreshed -= value;
        }
    }

    private AnalyticsEnvironment Environment => hub.Environment;

    public PlatformAnalyticsConfigData ConfigData { get; }

    /// <summary>
    /// True only when an earlier version is recorded and differs from the running one: "1.2" then
    /// "1.3" gives true, while an empty earlier version gives false.
    /// </summary>
    public bool UpdatingUser
    {
        get
        {
            var previous = Environment.Stats.PreviousVersion;
            return !string.IsNullOrEmpty(previous) && previous != Environment.AppVersion;
        }
    }

    public string Token => Environment.Server.Token;

    public Task InitCallTask => Environment.Server.InitCallTask;

    public string AppVersion => Environment.AppVersion;

    public NetworkReachability Reachability => Environment.Reachability();

    public string DataFolder => Environment.DataFolder;

    public bool IsIdfaAuthorized => Environment.AdvertisingId?.IsTrackingAuthorized ?? false;

    public async Task SendAnalyticsEventsAsync(string postContent)
    {
        var path = string.Format(CultureInfo.InvariantCulture, "/api/v{0}/events/log", Environment.Server.ApiLevel);
        var status = await Environment.Server.PostRawAsync(path, postContent);
        // AnalyticsSinkCore.SendLoop removes a batch when this method returns and retries it when
        // it throws, so a status other than 200 must become an exception.
        if (status != 200)
            throw new HttpRequestException("Failed to send events to server");
    }

    /// <summary>
    /// The session helper may be null here; PlatformSessionInfo then reports zero for the values
    /// that need it.
    /// </summary>
    public ISessionInfo GetSessionInfo() => new PlatformSessionInfo(hub.SessionHelper);

    public IAnalyticsData GetAnalyticsData() => new PlatformAnalyticsData();

    /// <summary>
    /// Nothing is left to store, because the setters of PlatformAnalyticsData have already saved
    /// each value.
    /// </summary>
    public void SetAnalyticsData(IAnalyticsData data)
    {
    }

    public void InitAppsFlyer() => appsFlyer?.Init();

    public IMemoryInfo GetMemoryInfo()
    {
        var memory = Environment.Memory ?? throw new InvalidOperationException("No memory plugin is available.");
        // The plugin reports megabytes but IMemoryInfo carries bytes, so 512 becomes 536,870,912.
        // MemoryInfoDecorator divides by the same factor.
        return new PlatformMemoryInfo(memory.TotalMegabytes * 1048576, memory.AvailableMegabytes * 1048576, memory.IsLow);
    }

    public DateTime GetDateTimeNowUtc() => Environment.UtcNow();

    public void SendAppsFlyerEvent(string eventName) => appsFlyer?.SendEvent(eventName, new Dictionary<string, string>());

    public void SendAppsFlyerPurchaseEvent(string currencyIsoCode, decimal revenue, string? contentType) =>
        appsFlyer?.SendPurchaseEvent(currencyIsoCode, revenue, contentType);

    public void InitAdjust() => adjust.Init();

    public void SendAdjustEvent(string eventName, IReadOnlyDictionary<string, string> payload) => adjust.SendEvent(eventName, payload);

    public IAnalyticsConfigData GetConfigData() => ConfigData;

    /// <summary>
    /// Returns null for a missing section and for an unreadable one, and logs a warning only for
    /// the latter, so a bad section does not stop the caller.
    /// </summary>
    public IFirebaseConfig? GetFirebaseConfig()
    {
        var text = Environment.Sections.Get(FirebaseAnalyticsTracker.ConfigSection);
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return JsonConvert.DeserializeObject<PlatformFirebaseConfig>(text);
        }
        catch (JsonException exception)
        {
            Log.Warning("[QVXSDK][Analytics] The \"firebase_config\" section cannot be read: " + exception.Message);
            return null;
        }
    }

    /// <summary>The platform Firebase tracker's check, which the library's Firebase sink waits for.</summary>
    public static TaskCompletionSource<bool> FirebaseInitTCS() => FirebaseAnalyticsTracker.CheckDependenciesTCS;
}
