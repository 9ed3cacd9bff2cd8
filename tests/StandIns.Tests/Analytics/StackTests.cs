using Quorvex.Analytics.Hosting;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Telemetry.Helpers;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;
using Quorvex.Sdk;
using Quorvex.Tests.Analytics.Support;
using StandIns.Analytics;
using StandIns.Device;
using StandIns.Telemetry;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace StandIns.Tests.Analytics;

/// <summary>The whole analytics stack over the stand-ins, as the app composes it.</summary>
public sealed class StackTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_first_start_reports_its_install_device_and_ids_once_and_the_referrer_only_once()
    {
        // Shared by both starts, so its Record counts the referrer requests of the two together.
        var installData = new StandInNativeData();
        using (var run = new AnalyticsRun(folder.Path))
        {
            run.Server.CompleteInitCall();
            var stack = Compose(run, installData);
            stack.InitHub();
            stack.InitLibrary();
            stack.LogStartupEvents();
            stack.StartTelemetry();
            run.StepSeconds(3);
            var events = run.Server.PostedEvents();
            var names = events.Select(e => (string)e["name"]!).ToList();
            // BinaryQueue events are left out and only the first five names compared, so later
            // events may come in another order.
            Assert.Equal(["Session_Start", "SessionStart_1", "App_Start_Time_First", "App_First_Open", "NOT_LAT"], names.Where(n => !n.StartsWith("BinaryQueue", StringComparison.Ordinal)).Take(5));
            Assert.Contains("GP_Install_Referrer", names);
            Assert.Equal("firstopen", (string)events.Single(e => (string)e["name"]! == "DeviceInfo")["payload"]!["trigger"]!);
            var ids = events.Single(e => (string)e["name"]! == "User_IDs")["payload"]!;
            // The ids vary, so the check is that each partner supplied one.
            Assert.All(new[] { "firebase_instance_id", "appsflyer_id", "adjust_id" }, k => Assert.False(string.IsNullOrEmpty((string?)ids[k])));
            Assert.DoesNotContain("App_Update", names);
        }
        using (var run = new AnalyticsRun(folder.Path))
        {
            var stack = Compose(run, installData);
            stack.InitHub();
            stack.LogStartupEvents();
            run.Step();
            Assert.Equal(1, installData.Record.Count(r => r == nameof(StandInNativeData.RequestReferrerInstallData)));
        }
    }

    [Fact]
    public void The_installed_stack_starts_with_the_sdk_and_its_events_reach_the_backend()
    {
        using var fixture = new StandIns.Tests.Support.PlatformFixture();
        using var run = fixture.Start(init: false);
        var sdks = StandInPlatform.AnalyticsSdks();
        AnalyticsPlugins.Current.Sdks = sdks;
        AnalyticsPlugins.Current.Telemetry = StandInPlatform.TelemetryPlugins(fixture.DataFolder);
        var stack = AnalyticsStack.Install();
        Assert.Same(stack.Hub, SDK.Analytics);
        Assert.Same(stack.AppsFlyer, SDK.AppsFlyer);
        Assert.Same(stack.Library, SDK.GetModule<Quorvex.Analytics.Library.Pipeline.IAnalytics>());
        SDK.Init();
        var adjust = (StandInAdjust)sdks.Adjust;
        // No frame has been stepped since Init, so the served section is not stored yet and the
        // built-in table gives plc001. The same call after the wait below gives srv001.
        stack.Adjust.SendPurchaseEvent("EUR", 1.99m, "t-1");
        Assert.True(stack.StartTelemetry().WasInitialized);
        // The conversion-data helper object has to sit under the SDK's scene object.
        Assert.Equal(SDKCore.SceneObjectName, Engine.Scenes.GameObject.Find(AppsFlyerConversionDataHelper.ObjectName)?.Transform.Parent?.GameObject.Name);
        Assert.True(run.StepUntil(() => fixture.Backend.Events().Any(e => (string?)e["name"] == "App_First_Open"), 60));

        // Adjust's event tokens come from the init call's section: the built-in table until the served one is adopted.
        Assert.True(run.StepUntil(() => Engine.Settings.StoredSettings.HasKey(Quorvex.Configs.InitSectionConfigProvider<object>.PrefsKeyPrefix + AdjustManager.ConfigSection)));
        stack.Adjust.SendPurchaseEvent("EUR", 1.99m, "t-2");
        Assert.Equal([("plc001", "t-1"), ("srv001", "t-2")], adjust.Events.Select(e => (e.Token, e.DeduplicationId)));
        Assert.True(run.StepUntil(() => adjust.PushToken is not null, 15));
        // The push token is the stored device id without its hyphens, so "ab-12" would give
        // "ab12". AppsFlyer is told of a token too, as its UninstallToken record shows.
        Assert.Equal(StoredDeviceId.Get(StandInPushToken.Key).Replace("-", "", StringComparison.Ordinal), adjust.PushToken);
        Assert.Contains(((StandInAppsFlyer)sdks.AppsFlyer).Record, r => r.StartsWith("UninstallToken ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_partner_settings_assets_ship_with_placeholder_ids()
    {
        using var run = new AnalyticsRun(folder.Path);
        Assert.Equal("placeholder-android-token", AdjustConfig.Load()!.AppToken);
        Assert.True(AdjustConfig.Load()!.EnableSandboxEnvironment);
        Assert.Equal("placeholder-appsflyer-dev-key", AppsFlyerConfig.Load()!.DevKey);
    }

    /// <summary>
    /// The native data goes into the process-wide plugins before the stack is built, and replaces
    /// what an earlier call put there. The partner SDKs are new on each call, so their records do
    /// not carry over to the next start.
    /// </summary>
    private static AnalyticsStack Compose(AnalyticsRun run, StandInNativeData installData)
    {
        PlatformPlugins.Current.NativeData = installData;
        var hub = new AnalyticsHub(run.Environment);
        var sdks = new AnalyticsSdks
        {
            Firebase = new StandInFirebase(),
            AppsFlyer = new StandInAppsFlyer(),
            Adjust = new StandInAdjust(),
            AppsFlyerConfig = new AppsFlyerConfig { DevKey = "placeholder-dev-key" },
            AdjustConfig = new AdjustConfig { AndroidAppToken = "placeholder-app-token" },
        };
        return new AnalyticsStack(hub, sdks, new TelemetryPlugins { Device = new DesktopDeviceSpecs(run.Folder), StartupTime = new StandInResumeTime() });
    }
}
