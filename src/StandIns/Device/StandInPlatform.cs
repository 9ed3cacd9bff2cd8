using Engine.Loop;
using Quorvex.Analytics.Hosting;
using Quorvex.Analytics.Telemetry.Helpers;
using Quorvex.Platform.Plugins;
using StandIns.Analytics;
using StandIns.Backend;
using StandIns.Consent;
using StandIns.Push;
using StandIns.Support;
using StandIns.Telemetry;

namespace StandIns.Device;

/// <summary>Installs every stand-in of the platform on a run: device plugins, partner SDKs, the ad SDKs and the local backend.</summary>
public static class StandInPlatform
{
    /// <summary>The device plugins, the partner SDKs and telemetry plugins, and the local backend.</summary>
    public static LocalBackend Install(Runtime run, string dataFolder)
    {
        using (run.Enter())
        {
            InstallPlugins(PlatformPlugins.Current, Path.Combine(dataFolder, "StandInSystem", "notifications.json"));
            var analytics = AnalyticsPlugins.Current;
            analytics.Sdks = AnalyticsSdks();
            analytics.Telemetry = TelemetryPlugins(dataFolder);
            Ads.StandInAds.Install(run);
            var backend = BackendRouter.Install(run, dataFolder);
            Quorvex.InApps.Store.InAppsPlugins.Current.Store = new Store.StandInStore(backend, Path.Combine(dataFolder, "StandInSystem", "store.json"));
            return backend;
        }
    }

    /// <summary>The device plugins only, for a run that brings its own backend; the system's notifications are kept in <paramref name="notificationsFile"/>, or in memory.</summary>
    public static void InstallPlugins(PlatformPlugins plugins, string? notificationsFile = null)
    {
        plugins.Device = new StandInDevice();
        plugins.Logging = new StandInLogLevelPlugin();
        var crashReporter = new StandInCrashReporter();
        plugins.CrashReporter = crashReporter;
        plugins.Crashlytics = crashReporter;
        plugins.NativeData = new StandInNativeData();
        plugins.Memory = new StandInMemory();
        plugins.LanguageCode = new StandInLanguageCode();
        plugins.StartupTime = new StandInStartupTime();
        plugins.CrossPromoAppCheck = new StandInCrossPromo();
        plugins.PackageInfo = new StandInPackageInfo();
        plugins.NativePopup = new StandInNativePopup();
        plugins.InAppReview = new StandInInAppReview();
        plugins.Idfa = new StandInIdfa();
        plugins.PushToken = new StandInPushToken();
        plugins.SetAppId = new StandInSetAppId();
        plugins.Haptics = new StandInHaptics();
        var notifications = new StandInNotifications(notificationsFile);
        plugins.Notifications = notifications;
        plugins.PushNotifications = new StandInPushService(notifications);
        plugins.Consent = new StandInConsent();
        plugins.Support = new StandInSupport();
        plugins.Clipboard = new StandInClipboard();
        plugins.StorageFill = new Storage.StandInStorageFill();
    }

    /// <summary>The partner SDK stand-ins the analytics composition finds in <see cref="AnalyticsPlugins"/>.</summary>
    public static AnalyticsSdks AnalyticsSdks() => new()
    {
        Firebase = new StandInFirebase(),
        AppsFlyer = new StandInAppsFlyer(),
        Adjust = new StandInAdjust(),
    };

    /// <summary>The telemetry plugins of this desktop build over the app's data folder.</summary>
    public static TelemetryPlugins TelemetryPlugins(string dataFolder)
    {
        var resumeTime = new StandInResumeTime();
        return new TelemetryPlugins
        {
            Device = new DesktopDeviceSpecs(dataFolder),
            Trace = new StandInTrace(),
            ResumeTime = () => resumeTime,
            StartupTime = resumeTime,
            Thermal = () => new StandInThermal(),
        };
    }
}
