/*
 * Runs the ad manager against the simulated backend and checks how a downloaded model takes part
 * in the interstitial decision. Ready starts a run and steps it until an interstitial is cached
 * and, when a model address is given, until the model is loaded; tests that expect no model or a
 * failing download do their own waiting. The outcome is then read from the show result and from
 * the analytics payloads, which tell the rules' verdict apart from the model's. Each test gets its
 * own fixture, and a second run on the same fixture acts as the next start of the game.
 */
using Engine.Tasks;
using Quorvex.Ads.ML;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>The learned decision runs the backend's model through the inference runtime and decides either way.</summary>
public sealed class LearnedDecisionTests : IDisposable
{
    private const string Bundle = "https://staging.game.backend.invalid/files/ads/ad_timing_config.json";
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// A null address leaves the ml_ad_check_config record out altogether instead of writing an
    /// empty one, which is how a test gets a run where only the rules decide. The probability
    /// belongs to the game_end placement: 1 lets its rules pass and 0 makes them refuse.
    /// </summary>
    private static string Config(string? ml, float probability) => Configs.Single("max", extra: $$"""
        {{(ml is null ? string.Empty : $"\"ml_ad_check_config\": {{ \"url\": \"{ml}\" }},")}}
        "placements": { "game_end": { "interstitial_probability": {{probability}} } },
        """);

    private static MLAdCheckInterstitialController Controller(AdsRun run) => (MLAdCheckInterstitialController)run.Manager.InterstitialController;

    /// <summary>
    /// The cached interstitial and the model arrive independently, so both are awaited: a show
    /// before the model is ready would not test the model's decision. The second wait is skipped
    /// without an address, because no model would ever appear.
    /// </summary>
    private static AdsRun Ready(PlatformFixture fixture, string? ml, float probability)
    {
        var run = new AdsRun(fixture, Config(ml, probability));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
        if (ml is not null)
            Assert.True(run.StepUntil(() => Controller(run).ConfigLoader.ModelInference is not null, 10), "the model did not load");
        return run;
    }

    /// <summary>
    /// The rows set the two deciders against each other. With probability 1 and no impressions both
    /// agree to show; with 0 the rules refuse but the model still shows; with 1 and six impressions
    /// the rules agree but the model refuses.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, true)]
    [InlineData(0f, 0, true)]
    [InlineData(1f, 6, false)]
    public void The_model_decides_over_the_rules_in_both_directions(float probability, int interstitialsThisSession, bool shows)
    {
        using var run = Ready(fixture, Bundle, probability);
        // Set after the model has loaded and just before the show, so the decision reads this
        // count as its session feature.
        run.Manager.Stats.Session.InterstitialImpressionCount = interstitialsThisSession;

        var result = run.Manager.ShowInterstitial("game_end");

        Assert.Equal(shows, result.WasShown);
        var decision = run.Analytics.Last("Ad_Call_Decision_Interstitial").Payload;
        Assert.Equal("ml", decision["decision_source"]);
        // This field keeps the rules' own verdict even when the model overrides it. In the second
        // row it is false while the ad is shown, in the third it is true while the ad is held
        // back.
        Assert.Equal(probability >= 1f, decision["ad_check_show_ad"]);
        // The model's result is sent as text, so it is compared with "True" or "False" and not
        // with a boolean.
        Assert.Equal(shows ? "True" : "False", decision["ad_check_ml_ml_result"]);
        var check = run.Analytics.Last("Ad_Check_ML").Payload;
        Assert.True(((Dictionary<string, object?>)check["prediction"]!).ContainsKey("score"));
        Assert.False(((Dictionary<string, object?>)check["client_features"]!).ContainsKey("ltv_bucket"));
        Assert.Equal(Controller(run).ConfigLoader.BundleId, check["ml_bundle_id"]);
    }

    [Fact]
    public void Without_the_record_the_rules_decide_and_no_learned_result_is_sent()
    {
        using var run = Ready(fixture, null, 1f);
        Assert.True(run.Manager.ShowInterstitial("game_end").WasShown);
        var decision = run.Analytics.Last("Ad_Call_Decision_Interstitial").Payload;
        Assert.Equal("gs", decision["decision_source"]);
        // The key itself must still be in the payload with a null value, since indexing a
        // dictionary by a missing key would throw.
        Assert.Null(decision["ad_check_ml_ml_result"]);
        Assert.DoesNotContain("Ad_Check_ML", run.EventNames);
    }

    [Fact]
    public void A_bundle_that_fails_to_load_is_reported_and_leaves_the_rules_to_decide()
    {
        // Ready cannot be used here, as it waits for a model that never loads from this address.
        // The test waits for the failure report instead.
        using var run = new AdsRun(fixture, Config("https://staging.game.backend.invalid/files/ads/missing.json", 1f));
        run.Start();
        Assert.True(run.StepUntil(() => run.EventNames.Contains("ML_Bundle_Processed")));
        Assert.Equal(false, run.Analytics.Last("ML_Bundle_Processed").Payload["outcome"]);
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));

        Assert.True(run.Manager.ShowInterstitial("game_end").WasShown);
        // A configured model that failed is told apart from no model at all: the result reads
        // "Faulty" here and null when the record is absent, although the rules decide in both
        // cases.
        Assert.Equal("Faulty", run.Analytics.Last("Ad_Call_Decision_Interstitial").Payload["ad_check_ml_ml_result"]);
        Assert.Equal("Model is not downloaded", run.Analytics.Last("Ad_Check_ML").Payload["error"]);
        run.TakeErrors();
    }

    [Fact]
    public void The_loaded_bundle_is_remembered_and_loads_from_the_cache_on_the_next_start()
    {
        string? bundleId;
        // The first run is disposed before the next one is built, so only what it stored through
        // the shared fixture can carry over.
        using (var run = Ready(fixture, Bundle, 1f))
            bundleId = Controller(run).ConfigLoader.BundleId;

        // This config names no model address, so the model can come only from what the earlier run
        // remembered.
        using var next = new AdsRun(fixture, Configs.Single("max"));
        next.Start();
        Assert.True(next.StepUntil(() => Controller(next).ConfigLoader.ModelInference is not null));
        Assert.Equal(bundleId, Controller(next).ConfigLoader.BundleId);
        // A download would report ML_Bundle_Processed, so its absence shows that the cache was
        // used.
        Assert.DoesNotContain(next.Analytics.Events, e => e.Name == "ML_Bundle_Processed");
    }

    [Fact]
    public void A_download_cancelled_for_the_loaded_bundle_does_not_stay_in_progress()
    {
        const string slow = "https://staging.game.backend.invalid/files/ads/slow_config.json";
        using var run = Ready(fixture, Bundle, 1f);
        var loader = Controller(run).ConfigLoader;
        // The 30-frame delay keeps the slow download in flight while the next call asks for the
        // bundle that is already loaded, which cancels it.
        fixture.Backend.SetFault("/files/ads/slow_config.json", new StandIns.Backend.BackendFault { DelayFrames = 30 });

        loader.DownloadConfig(slow, "g1", cached: false).Forget();
        loader.DownloadConfig(Bundle, "g2", cached: false).Forget();
        // Forty frames outlast the 30-frame delay, so nothing of the first download is pending
        // when the reports are counted.
        run.Step(40);
        var reports = run.Analytics.Events.Count(e => e.Name == "ML_Bundle_Processed");
        fixture.Backend.SetFault("/files/ads/slow_config.json", null);
        // The same address is asked for again. If the cancelled download were still marked as in
        // progress, this call would be ignored and the report count would never rise.
        loader.DownloadConfig(slow, "g3", cached: false).Forget();
        Assert.True(run.StepUntil(() => run.Analytics.Events.Count(e => e.Name == "ML_Bundle_Processed") > reports));

        // The slow file does not exist on the backend, so a real new attempt ends with this error;
        // the report itself is the proof that the attempt was made.
        Assert.Equal(new List<string> { "Failed to download config" }, run.Analytics.Last("ML_Bundle_Processed").Payload["validation_errors"]);
        run.TakeErrors();
    }

    [Theory]
    [InlineData(Engine.Hosting.NetworkReachability.NotReachable, "offline")]
    [InlineData(Engine.Hosting.NetworkReachability.ReachableViaCarrierDataNetwork, "cellular")]
    [InlineData(Engine.Hosting.NetworkReachability.ReachableViaLocalAreaNetwork, "wifi")]
    public void The_network_feature_follows_the_device_reachability(Engine.Hosting.NetworkReachability reachability, string quality)
    {
        using var run = new AdsRun(fixture);
        // NetworkQuality is static and takes no run, so the reachability has to be set on the live
        // run's device service before it is called.
        run.Run.Service<Engine.Hosting.DeviceNetwork>().InternetReachability = reachability;
        Assert.Equal(quality, Quorvex.Ads.ML.ClientFeatures.NetworkQuality());
    }
}
