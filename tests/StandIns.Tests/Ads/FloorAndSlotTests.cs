/*
 * Checks the numbers behind ad requests: price floors, retry delays, which configured entries
 * become units, when a slot asks again, and what the day and session statistics store. The floor
 * and delay formulas are called directly with small inputs. The slot and statistics tests start an
 * AdsRun whose primary provider is the dummy, then trigger loads and failures by hand and count
 * the logged events. The statistics are read both from memory and from the JSON files under
 * AdStats.
 */
using Quorvex.Ads.Config;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Rules;
using Quorvex.Ads.Stats;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>Floors, retry delays, slot reloads and the per-day and per-session counters.</summary>
public sealed class FloorAndSlotTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The expected floors fit (10 - step * 1) * 0.5^step: step 1 gives 9 * 0.5 = 4.5 and step 2
    /// gives 8 * 0.25 = 2. Step 3 would give 0.875, but the restriction covers just the first three
    /// checks, 0 to 2, so the floor is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 4.5f)]
    [InlineData(2, 2f)]
    [InlineData(3, 0f)]
    public void The_newcomers_floor_falls_and_then_stops(int step, float floor) =>
        Assert.Equal(floor, CpmHelper.CalculateNewcomersRestrictionCpm(new NewcomersCpmRestriction { InitialFloor = 10, StaticDecrease = 1, MultiplierDecrease = 0.5f, AppliesForFirstNAdChecks = 3 }, step), 4);

    [Fact]
    public void A_waterfall_picks_its_lines_from_the_highest_and_a_broken_record_keeps_the_base_floor()
    {
        var waterfall = new CpmWaterfall { Lines = [new() { Type = "fixed", Value = 5 }, new() { Type = "multiplier", Value = 2 }, new() { Type = "fixed", Value = 1 }] };
        // With a base floor of 3 the lines are worth 5, 3 * 2 = 6 and 1, and they are taken by
        // value and not by position: 6, 5, 1. Index 3, past the last line, gives 6 again.
        Assert.Equal([6f, 5f, 1f, 6f], Enumerable.Range(0, 4).Select(i => CpmHelper.CalculateWaterfallCpm(3, i, waterfall)));
        // A line of an unknown type adds no floor of its own, so the base of 3 comes back and not
        // the 9.
        Assert.Equal(3f, CpmHelper.CalculateWaterfallCpm(3, 0, new CpmWaterfall { Lines = [new() { Type = "other", Value = 9 }] }));
        // A minimum of 2 above a maximum of 1 makes the range unusable; the multiplier is then 1,
        // which leaves the base floor as it is, however many fills are passed.
        Assert.Equal(1f, CpmHelper.CalculateCpmRangeMultiplier(4, new CpmRange { Min = 2, Max = 1, Initial = 1, Step = 1 }));
    }

    [Fact]
    public void A_range_floor_climbs_with_fills_until_pinned_and_falls_back_on_a_failure()
    {
        using var run = new AdsRun(fixture, Configs.Single("max"));
        var unit = new InterstitialAdUnit(new Quorvex.Ads.Fake.DummyAdProvider(), run.Manager.AnalyticsHelper, run.Manager.PublisherSignals, run.Manager.Stats, "t", new AdUnitSettings(() => "x"));
        // The floor is the base times a multiplier that starts at Initial and moves by Step: 4 * 1
        // = 4 at first, then 4 * 1.25 = 5 after one fill.
        var floor = new CustomAdSlotLayoutCpmFloorProvider(unit) { BaseCpmFloor = 4, Settings = new CpmFloorSettings { Range = new CpmRange { Min = 0.5f, Initial = 1, Max = 2, Step = 0.25f } } };
        var seen = new List<float> { floor.CpmFloor };
        for (var i = 0; i < 5; i++)
        {
            floor.OnLoaded();
            seen.Add(floor.CpmFloor);
        }
        floor.OnFailedToLoad();
        seen.Add(floor.CpmFloor);
        // The fourth fill reaches the maximum multiplier, 2, and the fifth stays there. The
        // failure then gives 1.75 * 4 = 7 at once, so the fill beyond the maximum is not
        // remembered; if it were, the floor would still be 8.
        Assert.Equal([4f, 5f, 6f, 7f, 8f, 8f, 7f], seen);
    }

    [Fact]
    public void Retry_delays_grow_by_the_slot_settings_up_to_their_maximum()
    {
        // The delay is 10 + 5 * (n - 1), capped at 30, with attempts counted from 1: attempt 3
        // waits 20, attempt 5 reaches 30 and attempt 6 stays there.
        Assert.Equal([10f, 15f, 20f, 25f, 30f, 30f], Enumerable.Range(1, 6).Select(n => AdsConfigManager.CalculateRetryRequestTimeout(10, 5, 30, n)));
        using var run = new AdsRun(fixture, """{ "interstitial_adslots": { "adslots": { "s": { "refresh_settings": { "period": 7, "period_max_value": 9 } } } } }""");
        // The run is not started, so the rules are initialised by hand before they are asked for a
        // delay.
        run.Manager.RulesComponent.Init();
        Assert.Equal(7f, run.Manager.RulesComponent.GetRetryRequestTimeout(1, "s"));
        // This id has no refresh settings in the configuration, so the period of 7 and the maximum
        // of 9 that belong to slot s must not touch it.
        Assert.Equal(20f, run.Manager.RulesComponent.GetRetryRequestTimeout(3, "quorvex_interstitial"));
    }

    [Fact]
    public void A_unit_takes_the_settings_of_the_entry_that_made_it_when_an_entry_makes_none()
    {
        // The middle entry names a mediation without a provider and makes no unit, so the
        // positions of units and entries differ from there on.
        const string config = """
            { "mediation": "dummy", "interstitial_adslots": { "adslots": { "s": { "adunits": [
              { "adunit": { "mediation": "dummy", "android_adunit_id": "A" }, "ranking_multiplier": 1 },
              { "adunit": { "mediation": "nobody", "android_adunit_id": "B" }, "ranking_multiplier": 2 },
              { "adunit": { "mediation": "dummy", "android_adunit_id": "C" }, "ranking_multiplier": 3 } ] } } } }
            """;
        using var run = new AdsRun(fixture, config);
        run.Start();
        var units = run.Manager.InterstitialAdSlotLoaders[0].AdSlotLayout.AdUnits;
        Assert.Equal(["A", "C"], units.Select(u => u.Settings.AdUnitId));
        // C is the second unit but the third entry. Pairing units with entries by index would give
        // it the multiplier 2 of the entry that was dropped.
        Assert.Equal(3.0, units[1].Settings.RevenueMultiplier);
        run.TakeErrors();
    }

    [Fact]
    public void A_loader_skips_a_unit_past_its_limit_and_waits_the_retry_delay_after_an_empty_pass()
    {
        // A may be requested once and B has no limit; the refresh period of 20 is the wait after a
        // pass in which no unit filled.
        const string config = """
            { "mediation": "dummy", "interstitial_prefetch_delay": 0, "ad_request_refresh_period": 20, "interstitial_adslots": { "adslots": { "s": { "adunits": [
              { "adunit": { "mediation": "dummy", "android_adunit_id": "A" }, "request_count_limit": 1 },
              { "adunit": { "mediation": "dummy", "android_adunit_id": "B" } } ] } } } }
            """;
        using var run = new AdsRun(fixture, config);
        run.Start();
        run.Step(3);
        var dummy = (Quorvex.Ads.Fake.DummyAdProvider)run.Manager.PrimaryProvider!;
        // Failing A lets the loader go on to B, and failing B ends the pass with nothing loaded,
        // which starts the wait.
        dummy.DebugFailToLoadInterstitial("A");
        dummy.DebugFailToLoadInterstitial("B");
        // Requests made so far are the baseline, so that only those after the empty pass are
        // judged.
        var requests = run.Analytics.Events.Count(e => e.Name == "Ad_Request_Interstitial");
        run.StepSeconds(19);
        Assert.Equal(requests, run.Analytics.Events.Count(e => e.Name == "Ad_Request_Interstitial"));
        run.StepSeconds(2);
        // 21 seconds have now passed, more than the period of 20. A has used its one request, so
        // the new pass must hold a single request, for B.
        var after = run.Analytics.Events.Where(e => e.Name == "Ad_Request_Interstitial").Skip(requests).ToList();
        Assert.Equal("B", Assert.Single(after).Payload["adunit"]);
    }

    [Fact]
    public void Game_ends_keep_their_streaks_and_closed_ads_keep_their_revenue_as_a_cpm()
    {
        // The replacement turns each quoted max in the configuration into dummy, so that the
        // primary provider is the dummy that the cast below needs.
        using var run = new AdsRun(fixture, Configs.Single("dummy").Replace("\"max\"", "\"dummy\""));
        run.Start();
        run.Step(3);
        var stats = run.Manager.Stats;
        run.Analytics.Raise("Game_End", "lose", new() { ["game_length"] = 12.5 });
        // The length arrives as text here and must still be added: 12.5 + 7.5 = 20.
        run.Analytics.Raise("Game_End", "lose", new() { ["game_length"] = "7.5" });
        run.Analytics.Raise("Game_End", "win");
        // The win sets the loss streak from 2 back to 0 and starts a win streak of 1. It carries
        // no game_length, so the total stays at 20.
        Assert.Equal((1, 0, 20f), (stats.Session.GameEndWinStreakCount, stats.Session.GameEndLoseStreakCount, stats.Session.TotalGameLength));

        ((Quorvex.Ads.Fake.DummyAdProvider)run.Manager.PrimaryProvider!).DebugLoadInterstitial("int_1", new Quorvex.Ads.Core.AdInfo { Revenue = 0.0025 });
        var shown = run.Manager.ShowInterstitial(Placements.AlwaysShowId);
        Assert.True(run.StepUntil(() => shown.Task.IsCompleted));
        // Revenue is kept per thousand impressions: 0.0025 * 1000 = 2.5, in both the session and
        // the day record.
        Assert.Equal([2.5], stats.Session.InterstitialRevenues);
        Assert.Equal([2.5], stats.Day.InterstitialRevenues);
        // Reading the file while the run is still alive shows that the counters reach the disk
        // without waiting for a shutdown.
        var reread = Newtonsoft.Json.JsonConvert.DeserializeObject<SessionStats>(File.ReadAllText(Path.Combine(Quorvex.Platform.Storage.PersistentData.DataPath, "AdStats", "Session.json")))!;
        Assert.Equal(1, reread.GameEndWinCount);
    }

    [Fact]
    public void The_day_and_session_files_keep_their_members_in_their_stored_order()
    {
        using var run = new AdsRun(fixture, Configs.Single("dummy").Replace("\"max\"", "\"dummy\""));
        run.Start();
        run.Step(3);
        ((Quorvex.Ads.Fake.DummyAdProvider)run.Manager.PrimaryProvider!).DebugLoadInterstitial("int_1", new Quorvex.Ads.Core.AdInfo { Revenue = 0.0025 });
        var shown = run.Manager.ShowInterstitial(Placements.AlwaysShowId);
        Assert.True(run.StepUntil(() => shown.Task.IsCompleted));

        // JObject keeps properties in file order and the comparison is by position, so a renamed,
        // added, removed or moved member fails the test.
        static string[] Members(string file) => [.. Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(Quorvex.Platform.Storage.PersistentData.DataPath, "AdStats", file))).Properties().Select(p => p.Name)];
        Assert.Equal(["interstitial_impression_count", "rewarded_video_impression_count", "banner_impression_count", "day", "session_count",
            "game_start_count", "interstitial_revenues", "rewarded_video_revenues"], Members("Day.json"));
        Assert.Equal(["interstitial_opportunity_count", "rewarded_video_opportunity_count", "interstitial_impression_count", "rewarded_video_impression_count",
            "banner_impression_count", "session_resume_fresh_count", "session_resume_background_count", "last_interstitial_finished_timestamp",
            "last_rewarded_video_finished_timestamp", "last_interstitial_length", "last_rewarded_video_length", "total_interstitial_length",
            "total_rewarded_video_length", "interstitial_click_count", "rewarded_video_click_count", "interstitial_close_count", "rewarded_video_close_count",
            "interstitial_revenues", "rewarded_video_revenues", "total_game_length", "game_end_win_count", "game_end_lose_count", "game_end_other_count",
            "game_end_win_streak_count", "game_end_lose_streak_count"], Members("Session.json"));
    }
}
