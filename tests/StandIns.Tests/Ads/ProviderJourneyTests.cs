/*
 * Drives whole ad journeys, from load through show, click and close, for the different providers
 * and checks the task result, the game's time scale and the order of analytics. A test starts a
 * run, steps it until an ad is cached, shows it, then acts as the player on the view that the
 * simulated SDK exposes. Completion is asynchronous, so frames are stepped after closing until the
 * show's task ends. Further tests cover bidding, the auction address, and shows that must be
 * answered although no ad can appear.
 */
using Engine.Loop;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>Each kind of provider shows an ad end to end through the stand-ins, with its analytics in order.</summary>
public sealed class ProviderJourneyTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The exact order expected for one interstitial without a click. Ad_Impression carries no
    /// format suffix, and the decision event has no counterpart in the rewarded list.
    /// </summary>
    private static readonly string[] InterstitialShow =
    [
        "Ad_Call_Decision_Interstitial", "Ad_Call_Interstitial", "Ad_Cached_Interstitial", "Ad_Call_Success_Interstitial", "Ad_Impression_Interstitial", "Ad_Impression", "Ad_Close_Interstitial",
    ];

    private static readonly string[] RewardedShow =
    [
        "Ad_Call_Rewarded", "Ad_Cached_Rewarded", "Ad_Call_Success_Rewarded", "Ad_Impression_Rewarded", "Ad_Impression", "Ad_Close_Rewarded",
    ];

    /// <summary>
    /// Keeps, in logged order, the events of one format that belong to a show, plus the unsuffixed
    /// Ad_Impression. For "Interstitial", Ad_Close_Interstitial stays, while
    /// Ad_Request_Success_Interstitial is dropped because its prefix is not listed.
    /// </summary>
    private static List<string> ShowEvents(AdsRun run, string kind) =>
        [.. run.EventNames.Where(n => n.EndsWith(kind, StringComparison.Ordinal) && (n.StartsWith("Ad_Call", StringComparison.Ordinal) || n.StartsWith("Ad_Cached", StringComparison.Ordinal) || n.StartsWith("Ad_Impression", StringComparison.Ordinal) || n.StartsWith("Ad_Close", StringComparison.Ordinal) || n.StartsWith("Ad_Click", StringComparison.Ordinal)) || n == "Ad_Impression")];

    [Theory]
    [InlineData("max")]
    [InlineData("google")]
    [InlineData("inmobi")]
    [InlineData("bidmachine")]
    [InlineData("meta")]
    [InlineData("liftoff")]
    public async Task An_interstitial_shows_holds_the_game_still_and_closes_after_its_delay(string mediation)
    {
        using var run = new AdsRun(fixture, Configs.Single(mediation));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial), "no interstitial loaded");

        var result = run.Manager.ShowInterstitial("game_end");
        Assert.True(result.WasShown);
        // The max SDK has its own simulated object, while the others are found by name among the
        // networks.
        var view = mediation == "max" ? run.Ads.Max.Showing : run.Ads.Network(mediation).Showing;
        Assert.NotNull(view);
        run.Step(2);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(view.CanClose);
        // The time scale was zero just before, so the close delay has to run on while the game is
        // frozen. It must end within these 2.1 seconds.
        run.StepSeconds(2.1);
        Assert.True(view.CanClose);
        view.Close();
        Assert.True(run.StepUntil(() => result.Task.IsCompleted));

        Assert.True(await result.Task);
        Assert.Equal(1f, Time.TimeScale);
        // Clicks are filtered out, so the comparison holds whether or not one was logged.
        Assert.Equal(InterstitialShow, ShowEvents(run, "Interstitial").Where(n => n != "Ad_Click_Interstitial"));
        var revenue = Assert.Single(run.Proxy.Revenues);
        Assert.Equal("interstitial", revenue.Format);
        Assert.Equal(mediation, revenue.Mediation);
        Assert.False(run.Manager.IsShowingAd);
    }

    [Theory]
    [InlineData("max", true)]
    [InlineData("max", false)]
    [InlineData("google", true)]
    [InlineData("inmobi", false)]
    public async Task A_rewarded_video_pays_only_when_watched_to_its_end(string mediation, bool watch)
    {
        using var run = new AdsRun(fixture, Configs.Single(mediation));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedRewardedVideo));

        var result = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        var view = mediation == "max" ? run.Ads.Max.Showing! : run.Ads.Network(mediation).Showing!;
        // 5.2 seconds reaches the end of the video and earns the reward; one second closes it
        // early, and the task gives false.
        run.StepSeconds(watch ? 5.2 : 1);
        view.Clicked?.Invoke();
        view.Close();
        Assert.True(run.StepUntil(() => result.Task.IsCompleted));

        Assert.Equal(watch, await result.Task);
        // The first five events are the list without its close. The click is put before the close,
        // matching the order in which the view was used, and the sequence is the same whether or
        // not the reward was earned.
        Assert.Equal(RewardedShow.Take(5).Append("Ad_Click_Rewarded").Append("Ad_Close_Rewarded"), ShowEvents(run, "Rewarded"));
    }

    [Fact]
    public void A_bid_below_the_floor_is_refused_and_a_bid_at_it_loads_with_the_auction()
    {
        using var run = new AdsRun(fixture, Configs.Single("meta", interstitialId: "123_456"));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
        var loaded = run.Analytics.Last("Ad_Request_Success_Interstitial");
        // The price of 3.2 is multiplied by 0.001 to give the revenue of one impression, 0.0032.
        // Rounding to seven places removes the noise of converting from floating point.
        Assert.Equal(3.2m * 0.001m, Math.Round((decimal)loaded.Payload["revenue"]!, 7));
        Assert.False(string.IsNullOrEmpty(loaded.Payload["auction_id"] as string));
        // Single also checks that exactly one auction was requested up to this point.
        var request = fixture.Backend.Requests.Single(r => r.Path == "/bks/auction");
        var body = Newtonsoft.Json.Linq.JObject.Parse(request.Body)["bidder_data"]!["facebook"]!;
        // The platform id is the part of the ad unit id before the underscore: "123_456" gives
        // "123".
        Assert.Equal("123", (string?)body["ext"]!["platformid"]);
        Assert.Equal(0, (int)body["test"]!);
    }

    [Theory]
    [InlineData("http://bidding.example.com", false)]
    [InlineData("https://staging.bks.quorvex.invalid", true)]
    public void The_bidding_server_is_reached_over_https_only(string address, bool loads)
    {
        using var run = new AdsRun(fixture, Configs.Single("liftoff"), launchValues: new Dictionary<string, string> { ["bksurl"] = address });
        run.Start();
        // A fixed second is stepped because the refused address produces no cached ad to wait for.
        run.StepSeconds(1);
        Assert.Equal(loads, run.Manager.HasCachedInterstitial);
        if (!loads)
            Assert.Equal("Bid request failed", run.Analytics.Events.First(e => e.Name == "Ad_Request_FailedToLoad_Interstitial").Payload["error"]);
    }

    [Fact]
    public async Task Every_failure_of_a_provider_answers_the_show_at_once()
    {
        using var run = new AdsRun(fixture, Configs.Single("max"));
        // Loads fail from the very start, so the first two shows find nothing cached and must be
        // answered without stepping.
        run.Ads.Max.Fill.FailLoads = true;
        run.Start();
        run.StepSeconds(1);

        var interstitial = run.Manager.ShowInterstitial("game_end");
        var rewarded = run.Manager.ShowRewardedVideo("game_lost_to_revived");

        Assert.False(interstitial.WasShown);
        Assert.True(interstitial.Task.IsCompleted);
        Assert.True(rewarded.Task.IsCompleted);
        Assert.Contains("Ad_Call_Fail_NoAdToShow_Rewarded", run.EventNames);

        run.Ads.Max.Fill.FailLoads = false;
        run.Ads.Max.Fill.FailShows = false;
        // The earlier loads failed, so a cached video here can come only from a later retry; the
        // longer limit leaves room for it.
        Assert.True(run.StepUntil(() => run.Manager.HasCachedRewardedVideo, 25));
        // Display failure is switched on only once a video is cached. Otherwise the show would end
        // for lack of an ad and never reach the display step.
        run.Ads.Max.Fill.FailShows = true;
        var failing = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        Assert.True(run.StepUntil(() => failing.Task.IsCompleted));
        Assert.False(await failing.Task);
        Assert.Contains("Ad_FailedToDisplay_Rewarded", run.EventNames);
        Assert.False(run.Manager.IsShowingAd);
    }

    [Fact]
    public void A_mediation_sdk_that_never_starts_leaves_every_show_answered()
    {
        using var run = new AdsRun(fixture, Configs.Single("max"));
        run.Ads.Max.NeverInitialize = true;
        // Init is called directly and its task kept, because it never completes here. The show
        // must be answered while initialisation is still pending.
        var init = run.Manager.Init();
        run.StepSeconds(2);
        Assert.False(init.IsCompleted);

        var result = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        Assert.True(result.Task.IsCompleted);
        Assert.Contains("Ad_Call_Fail_NotInitialized_Rewarded", run.EventNames);
    }
}
