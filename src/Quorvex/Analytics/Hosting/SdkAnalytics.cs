using Engine.Loop;
using Engine.Tasks;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Library.Platform;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Hosting;

/// <summary>
/// The analytics services the SDK shares (each made on first use): the hub, the attribution partners, revenue, the
/// library module and the crash keys. Making them binds the platform's view of them, <see cref="SDKCore.PlatformAnalytics"/>.
/// </summary>
public static class SdkAnalytics
{
    private static SdkAnalyticsState State => Runtime.Current.Service(_ =>
    {
        SDKCore.PlatformAnalytics = new HubPlatformAnalytics();
        return new SdkAnalyticsState();
    });

    /// <summary>Binds the platform's view of the analytics, making none of the services yet.</summary>
    public static void BindPlatform() => _ = State;

    /// <summary>The analytics hub; the default one reaches the platform through the analytics' platform view.</summary>
    public static AnalyticsHub Analytics
    {
        get => State.Analytics ??= new AnalyticsHub(PlatformEnvironment.Create());
        set => State.Analytics = value;
    }

    public static AppsFlyerManager AppsFlyer
    {
        get => State.AppsFlyer ??= new AppsFlyerManager(Analytics, new NoAppsFlyerSdk(), AppsFlyerConfig.Load(), Adjust, Analytics.Environment.AdvertisingId, AnalyticsSdks.PlatformPushToken);
        set => State.AppsFlyer = value;
    }

    public static IAdjustManager Adjust
    {
        get => State.Adjust ??= new AdjustManager(new NoAdjustSdk(), AdjustConfig.Load(), Analytics.Environment, AnalyticsSdks.PlatformPushToken);
        set => State.Adjust = value;
    }

    public static IRevenueTracker RevenueTracker
    {
        get => State.RevenueTracker ??= new RevenueTracker(AppsFlyer, Adjust);
        set => State.RevenueTracker = value;
    }

    public static IAdRevenueTracker AdRevenueTracker
    {
        get => State.AdRevenueTracker ??= new AdRevenueTracker(RevenueTracker);
        set => State.AdRevenueTracker = value;
    }

    /// <summary>The analytics library module of the SDK's registry; the default one is registered on first use.</summary>
    public static IAnalytics Library
    {
        get
        {
            if (SDKCore.GetModule<IAnalytics>() is { } library)
                return library;
            library = SDKModule.Analytics(new PlatformAnalyticsProxy(Analytics, AppsFlyer, Adjust));
            SDKCore.SetModule(library);
            return library;
        }
    }

    /// <summary>Sets the key in the crash reporter at once, and as a custom key once the Firebase check has ended.</summary>
    public static void SetCrashMetadata(string key, string? value)
    {
        PlatformPlugins.Current.CrashReporter.SetMetadata(key, value);
        SetCrashlyticsKey(key, value).Forget("[QVXSDK] Crashlytics key");
    }

    private static async Task SetCrashlyticsKey(string key, string? value)
    {
        await FirebaseAnalyticsTracker.CheckDependenciesTCS.Task;
        PlatformPlugins.Current.Crashlytics.SetCustomKey(key, value ?? string.Empty);
    }

    private sealed class SdkAnalyticsState
    {
        public AnalyticsHub? Analytics;
        public AppsFlyerManager? AppsFlyer;
        public IAdjustManager? Adjust;
        public IRevenueTracker? RevenueTracker;
        public IAdRevenueTracker? AdRevenueTracker;
    }

    /// <summary>The platform's view, read from the shared services at each call.</summary>
    private sealed class HubPlatformAnalytics : IPlatformAnalytics
    {
        public int SessionNumber => Sessions.AnalyticsSessionHelper.SessionNumber;

        public PartnerAttribution AppsFlyerAttribution =>
            new(AppsFlyerManager.MediaSource, AppsFlyerManager.Campaign, AppsFlyerManager.RawAttributionData);

        public PartnerAttribution AdjustAttribution => new(Adjust.MediaSource, Adjust.Campaign, Adjust.RawAttributionData);

        public void LogEvent(string eventName, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload) =>
            Analytics.LogEvent(eventName, argumentType, argumentValue, payload);

        public float SessionLength(bool includeBackgroundTime) =>
            Analytics.SessionHelper?.GetSessionLength(includeBackgroundTime) ?? 0f;

        public float LifetimeSessionLength(bool includeBackgroundTime) =>
            Analytics.SessionHelper?.GetLifetimeSessionLength(includeBackgroundTime) ?? 0f;
    }
}
