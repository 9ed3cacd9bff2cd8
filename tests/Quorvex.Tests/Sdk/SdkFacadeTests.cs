/*
 * Covers the SDK facade: its shared services, its modules, and where platform events and crash
 * keys end up. Events logged through SDKCore reach a tracker only once a hub is assigned to
 * SDK.Analytics. For crash keys one recorder stands in as both reporter and crash SDK, keeping the
 * two routes in separate dictionaries so their timing can be compared.
 */
using Quorvex.Analytics.Hosting;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;
using Quorvex.Sdk;
using Quorvex.Tests.Analytics.Hub;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Sdk;

public sealed class SdkFacadeTests
{
    [Fact]
    public void EachSharedServiceIsMadeOnceOnFirstReadAndTheAnalyticsLibraryIsADefaultModule()
    {
        using var run = new QuorvexRun();
        Assert.Same(SDK.AppsFlyer, SDK.AppsFlyer);
        Assert.Same(SDK.Adjust, SDK.Adjust);
        Assert.Same(SDK.RevenueTracker, SDK.RevenueTracker);
        Assert.Same(SDK.AdRevenueTracker, SDK.AdRevenueTracker);
        var library = SDK.GetModule<IAnalytics>();
        Assert.NotNull(library);
        Assert.Same(library, SDK.GetModule<IAnalytics>());
        // A type with no module behind it gives null rather than an exception.
        Assert.Null(SDK.GetModule<string>());
    }

    [Fact]
    public void ThePlatformsServicesReportToTheSharedHubOnceTheAnalyticsAreMadeAndNowhereBefore()
    {
        using var run = new QuorvexRun();
        // Logging without a hub must not throw, and the event is dropped, not queued: it is still
        // absent after the hub is assigned.
        SDKCore.PlatformAnalytics.LogEvent("Before", null, null, null);
        var tracker = new RecordingTracker();
        var hub = new Quorvex.Analytics.Hub.Analytics(PlatformEnvironment.Create());
        hub.SetTrackers([tracker]);
        hub.Init();

        SDK.Analytics = hub;
        SDKCore.PlatformAnalytics.LogEvent("After", "endpoint", "init", null);

        Assert.DoesNotContain("Before", tracker.Names);
        var reported = Assert.Single(tracker.Events, e => e.Event.Name == "After").Event;
        Assert.Equal(("After", "endpoint", "init"), (reported.Name, reported.ArgumentType, reported.ArgumentValue));
    }

    [Fact]
    public void CrashKeysReachTheReporterAtOnceAndTheCrashSdkAfterTheFirebaseCheck()
    {
        using var run = new QuorvexRun();
        var reporter = new RecordingCrashReporter();
        PlatformPlugins.Current.CrashReporter = reporter;
        PlatformPlugins.Current.Crashlytics = reporter;
        SDK.Init();
        run.Step();
        // The comparison covers order as well as names, so moving a key in the startup sequence
        // fails here.
        Assert.Equal(["external_id", "idfv", "total_disk_space", "free_disk_space", "idfa"], reporter.Metadata.Select(m => m.Key));
        Assert.Equal("0.00 b", reporter.Metadata["total_disk_space"]);
        Assert.Equal(IDFAHelper.ZeroIDFA, reporter.Metadata["idfa"]);
        Assert.Empty(reporter.CustomKeys);
        // The check's end is what releases the keys, not its verdict: they arrive even though the
        // result is false.
        FirebaseAnalyticsTracker.CheckDependenciesTCS.TrySetResult(false);
        run.Step();
        // The two disk space keys go to the reporter only.
        Assert.Equal(["external_id", "idfv", "idfa"], reporter.CustomKeys.Keys);
    }

    private sealed class RecordingCrashReporter : ICrashReporter, ICrashlytics
    {
        public Dictionary<string, string?> Metadata { get; } = [];

        public Dictionary<string, string> CustomKeys { get; } = [];

        public void SetMetadata(string key, string? value) => Metadata[key] = value;

        public void SetCustomKey(string key, string value) => CustomKeys[key] = value;
    }
}
