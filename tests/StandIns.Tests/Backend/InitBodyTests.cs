/*
 * Checks what the init request carries, such as device ids, time zone and attribution, and which
 * server the launch values choose. Most of the tests step a run until InitCallTask has completed
 * and then parse the bodies that the fixture returns from InitRequests. Where the clock, the
 * device or the analytics must be changed first, the run starts with init: false and the test
 * calls SDK.Init itself, so that the change is in place before the first request is built. One
 * test looks at the permissions of the stored settings file instead.
 */
using Engine.Settings;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Plugins;
using Quorvex.Sdk;
using StandIns.Device;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class InitBodyTests
{
    [Fact]
    public void TheInitBodyDescribesTheDeviceAndEachAttemptIsReported()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        // Set before SDK.Init so that the first body already uses it. A zone eight hours behind
        // UTC has to come out with its sign and seconds, as "-08:00:00".
        run.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("minus8", TimeSpan.FromHours(-8), "minus8", "minus8");
        SDK.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        var body = JObject.Parse(fixture.InitRequests()[0].Body);
        Assert.Equal("-08:00:00", body.Value<string>("utc_offset"));
        Assert.Equal("", body["attribution"]!["appsflyer"]!.Value<string>("media_source"));
        // The member must be present and hold a JSON null. Were it missing, the indexer would
        // return a null reference and reading Type would throw.
        Assert.Equal(JTokenType.Null, body["attribution"]!["appsflyer"]!["raw"]!.Type);
        Assert.Equal("", body["attribution"]!["adjust"]!.Value<string>("campaign"));
        Assert.Equal("{}", body["custom_attributes"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(StoredSettings.GetString(StandIns.Device.StandInDevice.DeviceIdKey), body.Value<string>("idfv"));
        Assert.Equal(1080, body["screen"]!.Value<int>("width"));

        // Single throws unless there is exactly one such event, so this also shows that one
        // attempt gives one report.
        var reported = run.Analytics.Events.Select(e => e.Event).Single(e => e.Name == "Install_Init_Call_Completed");
        Assert.Equal(200, reported.Payload!["http_code"]);
        Assert.Equal(1, reported.Payload["count"]);
        Assert.Contains("RemoteConfigSaved", run.Analytics.Names);
    }

    [Theory]
    [InlineData("production", null, "https://11111111-2222-4333-8444-555555555555.game.backend.invalid")]
    [InlineData("development", null, "https://staging.game.backend.invalid")]
    [InlineData(null, "http://127.0.0.1:9999", "http://127.0.0.1:9999")]
    public void LaunchValuesChooseTheServer(string? env, string? gsurl, string expected)
    {
        using var fixture = new PlatformFixture();
        var values = new Dictionary<string, string> { ["qvxloglevel"] = "warning" };
        if (env is not null)
            values["server_env"] = env;
        if (gsurl is not null)
            values["gsurl"] = gsurl;
        using var run = fixture.Start(init: false, launchValues: values);
        // The configuration is loaded directly, so the chosen address can be checked without
        // SDK.Init and without a request to it.
        var config = GameServerConfig.LoadDefault(false)!;
        Assert.Equal(expected, config.ServerUrl);
        Assert.True(config.Validate());
        // "development" is not a name the configuration accepts: the row expects the staging
        // address, and the log has to say that the override is unknown.
        if (env == "development")
            Assert.Contains(run.Entries, e => e.Message.Contains("Unknown server environment override", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStoredSettingsFileIsTheOwnersAlone()
    {
        using var fixture = new PlatformFixture();
        using (var run = fixture.Start())
            Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        // File.GetUnixFileMode is not supported on Windows, so the test ends here on that system.
        if (OperatingSystem.IsWindows())
            return;
        // The mode is compared as a whole, not bit by bit: it must be 0600, and one further bit,
        // such as group read in 0640, fails the test.
        var mode = File.GetUnixFileMode(Path.Combine(fixture.DataFolder, SettingsStore.DefaultFileName));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
    }

    [Fact]
    public void TheDeviceStandInsAnswerAtOnceWithRandomIdsKeptAcrossRestarts()
    {
        using var fixture = new PlatformFixture();
        using (var first = fixture.Start(init: false))
        {
            ((StandInCrossPromo)PlatformPlugins.Current.CrossPromoAppCheck).Installed.Add("placeholder.sibling.second");
            SDK.Init();
            // The request must be recorded after this one short step. A device answer that came
            // later would hold the request back and fail the check below.
            first.Step();
            Assert.Single(fixture.InitRequests());
        }
        using (var second = fixture.Start())
            Assert.True(second.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        var bodies = fixture.InitRequests().Select(r => JObject.Parse(r.Body)).ToList();
        Assert.Equal(2, bodies.Count);
        foreach (var key in new[] { "idfa", "idfv", "set_app_id" })
        {
            var id = bodies[0].Value<string>(key);
            // An all-zero id parses as a GUID too, so it is ruled out separately. The key is
            // passed as the message, so that a failure names the id concerned.
            Assert.True(Guid.TryParse(id, out var parsed) && parsed != Guid.Empty, key);
            Assert.Equal(id, bodies[1].Value<string>(key));
        }
        // The sibling app was added before SDK.Init in the first run only, so only the first body
        // is checked for it.
        Assert.Equal(["placeholder.sibling.second"], bodies[0]["installed_applications"]!.Values<string>());
        Assert.True(bodies[0].Value<long>("ram_capacity") > 0);
        Assert.Equal(160f, bodies[0]["screen"]!.Value<float>("dpi"));
    }

    [Fact]
    public void AttributionThatArrivesIsCarriedByTheNextInitCall()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        // The SDK objects are kept because the test later raises the partners' answers on these
        // same instances; other instances would not be connected to the installed analytics.
        var sdks = StandInPlatform.AnalyticsSdks();
        Quorvex.Analytics.Hosting.AnalyticsStack.Install(sdks, StandInPlatform.TelemetryPlugins(fixture.DataFolder));
        SDK.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        ((StandIns.Analytics.StandInAppsFlyer)sdks.AppsFlyer).DeliverConversionData("standin_network", "spring");
        ((StandIns.Analytics.StandInAdjust)sdks.Adjust).ReportAttribution(new Quorvex.Analytics.Partners.Adjust.AdjustAttribution(TrackerToken: "t1", Network: "adnet", Campaign: "autumn"));
        // The first request was built before either partner had answered. Both answers were given
        // with no frame between them, and the one further request has to carry the two together.
        Assert.True(run.StepUntil(() => fixture.InitRequests().Count == 2, 10));
        var attribution = JObject.Parse(fixture.InitRequests()[^1].Body)["attribution"]!;
        Assert.Equal(("standin_network", "spring"), (attribution["appsflyer"]!.Value<string>("media_source"), attribution["appsflyer"]!.Value<string>("campaign")));
        Assert.Equal("standin_network", attribution["appsflyer"]!["raw"]!.Value<string>("media_source"));
        // Adjust's Network value, "adnet", is expected under media_source, the same member name
        // that the AppsFlyer block uses.
        Assert.Equal(("adnet", "autumn"), (attribution["adjust"]!.Value<string>("media_source"), attribution["adjust"]!.Value<string>("campaign")));
    }
}
