/*
 * Runs the analytics hub with its default trackers over in-memory Firebase, AppsFlyer and Adjust
 * SDKs, and checks what each partner receives. Start builds the two managers, registers the
 * trackers, initialises the hub and steps a frame; tests then log events or revenue and read the
 * SDKs' recorded calls. Ad and purchase revenue goes through a RevenueTracker over the same
 * managers. Where the game server matters, a test completes the init call and steps time before it
 * reads the posted events.
 */
using Engine.Settings;
using Quorvex.Analytics.Partners;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.Tests.Analytics.Support;
using StandIns.Analytics;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace StandIns.Tests.Analytics;

/// <summary>The hub with its default trackers over the partner stand-ins.</summary>
public sealed class PartnerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the folder and the SDK records are not shared
    /// between tests.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly StandInFirebase firebase = new();
    private readonly StandInAppsFlyer appsFlyerSdk = new();
    private readonly StandInAdjust adjustSdk = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Remote values that a test depends on are set before this call. The trackers are added before
    /// Init so that they take part in it, and Adjust is built first because the AppsFlyer manager
    /// takes it as an argument.
    /// </summary>
    private (AnalyticsHub Hub, AppsFlyerManager AppsFlyer, AdjustManager Adjust) Start(AnalyticsRun run, string? adjustSection = null)
    {
        run.Sections.Values["adjust_config"] = adjustSection ?? "{\"android_token_remap\":{\"Game_Start\":\"tok1\",\"client_ad_revenue\":\"tok2\",\"iap_purchase\":\"tok3\"}}";
        var hub = new AnalyticsHub(run.Environment);
        var adjust = new AdjustManager(adjustSdk, new AdjustConfig { AndroidAppToken = "adjust-app-token" }, run.Environment);
        var appsFlyer = new AppsFlyerManager(hub, appsFlyerSdk, new AppsFlyerConfig { DevKey = "dev-key-1234" }, adjust, run.Environment.AdvertisingId);
        PartnerTrackers.AddDefaults(hub, firebase, appsFlyer, adjust);
        hub.Init();
        run.Step();
        return (hub, appsFlyer, adjust);
    }

    [Fact]
    public void Events_reach_each_partner_in_its_own_shape()
    {
        using var run = new AnalyticsRun(folder.Path);
        // The list is in lower case while the event is Game_Start, so matching ignores case.
        // GC_pro is not listed and still goes out, as the assertion on AppsFlyer's names shows.
        run.Remote.Values["appsflyer_event_whitelist"] = "game_start,level_up";
        var (hub, _, _) = Start(run);
        hub.LogEvent("Game_Start", "a", "1", "daily", "Shop", new Dictionary<string, object?> { ["level"] = 5, ["win"] = true, ["price"] = 1.5m, ["note"] = null });
        hub.LogEvent("Level Won - [Hard]", null);
        hub.LogEvent("GC_pro", null);

        var start = firebase.Events.Single(e => e.Name == "Game_Start");
        // Firebase gets level as the long 5 and win as the text True, while price and the null
        // note are left out. The hub adds game_round_id, whose value differs per run, so it is
        // blanked before comparing.
        Assert.Equal([new FirebaseParameter("level", 5L), new FirebaseParameter("win", "True"), new FirebaseParameter("game_round_id", null!)],
            start.Parameters!.Select(p => p.Name == "game_round_id" ? p with { Value = null! } : p));
        // The space, the hyphen and the brackets each become one underscore, so " - [" turns into
        // four.
        Assert.Contains(firebase.Events, e => e.Name == "Level_Won____Hard_");
        // The filter also names the form the unlisted level event would have, so it would show up
        // here if it got past the whitelist.
        Assert.Equal(["Game_Start", "GC_pro"], appsFlyerSdk.Events.Select(e => e.Name).Where(n => n is "Game_Start" or "GC_pro" or "Level_Won_-_[Hard]"));
        // AppsFlyer gets the four named arguments and none of the payload.
        Assert.Equal(new Dictionary<string, string> { ["game_type"] = "daily", ["screen_name"] = "Shop", ["argument_type"] = "a", ["argument_value"] = "1" },
            appsFlyerSdk.Events.Single(e => e.Name == "Game_Start").Values);
        var adjusted = Assert.Single(adjustSdk.Events, e => e.Token == "tok1");
        Assert.Equal("Shop", adjusted.CallbackParameters.Single(p => p.Key == "screen_name").Value);
        Assert.Equal("adjust-app-token", adjustSdk.Configuration!.AppToken);
        Assert.DoesNotContain(run.Entries, e => e.Message.Contains("dev-key-1234") || e.Message.Contains("adjust-app-token"));

        // The token table is the section's current one: a changed section is read again, a broken one maps nothing.
        run.Sections.Values["adjust_config"] = "{\"android_token_remap\":{\"Game_Start\":\"tok9\"}}";
        hub.LogEvent("Game_Start", null);
        Assert.Equal(["tok1", "tok9"], adjustSdk.Events.Select(e => e.Token).Where(t => t is "tok1" or "tok9"));
        run.Sections.Values["adjust_config"] = "{broken";
        hub.LogEvent("Game_Start", null);
        Assert.Equal(2, adjustSdk.Events.Count(e => e.Token is "tok1" or "tok9"));
        Assert.Contains(run.Entries, e => e.Message.Contains("cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_failed_firebase_check_is_reported_as_such_and_firebase_stays_silent()
    {
        // Set before Start, because the dependency check runs during start-up.
        firebase.DependenciesAvailable = false;
        using var run = new AnalyticsRun(folder.Path);
        var (hub, _, _) = Start(run);
        Assert.True(FirebaseAnalyticsTracker.CheckDependenciesTCS.Task.IsCompleted);
        Assert.False(await FirebaseAnalyticsTracker.CheckDependenciesTCS.Task);
        hub.LogEvent("Game_Start", null);
        Assert.Empty(firebase.Events);
        // The id request completes as well, so a caller awaiting it is not left hanging when
        // Firebase is unavailable.
        Assert.True(FirebaseAnalyticsTracker.GetInstanceId().IsCompleted);
    }

    [Fact]
    public void Ad_revenue_is_rounded_to_five_places_and_crosses_the_cumulative_thresholds_once_each()
    {
        using var run = new AnalyticsRun(folder.Path);
        var (_, appsFlyer, adjust) = Start(run);
        var revenue = new RevenueTracker(appsFlyer, adjust);
        // What rounding leaves over is carried forward. 0.0000123 goes out as 0.00001 and leaves
        // 0.0000023; adding 0.0000099 makes 0.0000122, which goes out as 0.00001 and leaves
        // 0.0000022. The cumulative sum holds the two rounded amounts, 0.00002.
        revenue.TrackAdRevenue(new AdRevenueData(0.0000123m, "USD", "max", "net", "unit", "interstitial"));
        revenue.TrackAdRevenue(new AdRevenueData(0.0000099m, "USD", "max", "net", "unit", "rewarded"));
        Assert.Equal(["0.00001", "0.00001"], appsFlyerSdk.Events.Where(e => e.Name == "client_ad_revenue").Select(e => e.Values["af_revenue"]));
        Assert.Equal(0.0000022m, decimal.Parse(StoredSettings.GetString(AppsFlyerKeys.RevenueReminder), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(0.00002m, decimal.Parse(StoredSettings.GetString(AppsFlyerKeys.CumulativeRevenue), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("applovin_max_sdk", adjustSdk.AdRevenues[0].Source);

        // Nine payments of 0.01 lift the sum from 0.00002 to 0.09002. The three events carry 0.05,
        // 0.02 and 0.02, which add up to 0.09: each reports the step since the one before, not the
        // running total.
        for (var i = 0; i < 9; i++)
            revenue.TrackAdRevenue(new AdRevenueData(0.01m, "USD", "other", "net", "unit", "banner"));
        Assert.Equal(["0.05000", "0.02000", "0.02000"], appsFlyerSdk.Events.Where(e => e.Name == "ccrtcumulative").Select(e => e.Values["af_revenue"]));
        // The mediation name picks the source: "max" gave applovin_max_sdk above, and "other"
        // falls to publisher_sdk.
        Assert.Equal("publisher_sdk", adjustSdk.AdRevenues[^1].Source);

        // A sandbox purchase reaches neither partner: AppsFlyer has no event yet, and the later
        // Single on tok3 finds tx-2 alone.
        revenue.TrackIapRevenue(new IapRevenueData(1.99m, "EUR", "tx-1", Sandbox: true));
        Assert.DoesNotContain(appsFlyerSdk.Events, e => e.Name == "af_purchase");
        revenue.TrackIapRevenue(new IapRevenueData(1.99m, "EUR", "tx-2", Sandbox: false));
        Assert.Equal("1.99", appsFlyerSdk.Events.Single(e => e.Name == "af_purchase").Values["af_revenue"]);
        var purchase = adjustSdk.Events.Single(e => e.Token == "tok3");
        Assert.Equal(("tx-2", "EUR"), (purchase.DeduplicationId, purchase.Currency));
    }

    [Fact]
    public void GC_pro_goes_out_once_after_enough_games_and_strong_interstitials_and_before_its_game_end()
    {
        using var run = new AnalyticsRun(folder.Path);
        run.Remote.Values["appsflyer_gc_pro_events"] = "[{\"games\":5,\"interstitial_count\":3,\"interstitial_avg_cpm\":10}]";
        var (hub, appsFlyer, adjust) = Start(run);
        var revenue = new RevenueTracker(appsFlyer, adjust);
        // Values are per impression, so a CPM is a thousand times as much: 12, 10, 9 and 0.1. The
        // first three average 10.33 and pass the limit of 10, while all four would average 7.775,
        // so the weak fourth must not count against the rule.
        foreach (var value in new[] { 0.012m, 0.01m, 0.009m, 0.0001m })
            revenue.TrackAdRevenue(new AdRevenueData(value, "USD", "max", "net", "unit", "interstitial"));
        for (var i = 0; i < 7; i++)
            hub.LogGameEnd(Quorvex.Analytics.Hub.GameEndReason.Win, null, null);
        run.Server.CompleteInitCall();
        run.StepSeconds(3);
        var names = run.Server.PostedEvents().Select(e => (string)e["name"]!).Where(n => n is "GC_pro" or "Game_End").ToList();
        // The fifth game meets the rule's five games, and GC_pro is posted ahead of that game's
        // own Game_End. The two further games do not send it again.
        Assert.Equal(["Game_End", "Game_End", "Game_End", "Game_End", "GC_pro", "Game_End", "Game_End", "Game_End"], names);
        Assert.Single(appsFlyerSdk.Events, e => e.Name == "GC_pro");
    }

    [Fact]
    public void After_the_revenue_timeframe_only_firebase_hears_revenue_and_the_threshold_is_logged_without_timeframe()
    {
        using var run = new AnalyticsRun(folder.Path);
        run.Remote.Values["appsflyer_client_ad_revenue_threshold"] = 0.5f;
        var (_, appsFlyer, adjust) = Start(run);
        // Moves the clock 25 hours on after the start, past the revenue timeframe.
        run.Clock.Advance(25 * 3600);
        // One payment of 1 exceeds the threshold of 0.5 at once, so the test needs no running
        // total.
        new RevenueTracker(appsFlyer, adjust).TrackAdRevenue(new AdRevenueData(1m, "USD", "max", "net", "unit", "rewarded"));
        Assert.DoesNotContain(appsFlyerSdk.Events, e => e.Name is "client_ad_revenue" or "ccrtcumulative");
        Assert.Contains(firebase.Events, e => e.Name == "client_ad_revenue");
        run.Server.CompleteInitCall();
        run.StepSeconds(16);
        var names = run.Server.PostedEvents().Select(e => (string)e["name"]!).ToList();
        Assert.Contains("CCRTNoTimeframe", names);
        Assert.DoesNotContain("CustomClientRevenueThresholdReached", names);
    }

    [Fact]
    public void New_attribution_is_stored_and_re_runs_the_init_call_once()
    {
        using var run = new AnalyticsRun(folder.Path);
        var (hub, _, adjust) = Start(run);
        appsFlyerSdk.DeliverConversionData("organic", "");
        // The same data a second time is not new, so the init call is re-run once.
        appsFlyerSdk.DeliverConversionData("organic", "");
        Assert.Equal("organic", AppsFlyerManager.MediaSource);
        Assert.Equal(1, run.Server.Reinits);
        adjustSdk.ReportAttribution(new AdjustAttribution(TrackerToken: "t1", Network: "net", Campaign: "c"));
        // Differs from the first report in the tracker token alone, which does not count as new
        // attribution: the raw data keeps t1, and the second re-run is the one Adjust's first
        // report caused.
        adjustSdk.ReportAttribution(new AdjustAttribution(TrackerToken: "t2", Network: "net", Campaign: "c"));
        Assert.Equal(("net", "c"), (adjust.MediaSource, adjust.Campaign));
        Assert.Equal("t1", adjust.RawAttributionData!["TrackerToken"]);
        Assert.Equal(2, run.Server.Reinits);
        Assert.True(adjust.GetId().IsCompletedSuccessfully);
    }
}
