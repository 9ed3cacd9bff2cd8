/*
 * Follows the Amazon bid from the configuration into the parameters of the mediation unit. Both
 * tests load an interstitial, show it and close it, which makes the manager load another; only
 * then do they count bid requests or warnings. That second load is what tells "once per run" from
 * "once per load".
 */
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>The publisher ad service's one pre-bid per run for the mediation SDK's first interstitial.</summary>
public sealed class AmazonPreBidTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// A fragment of JSON that ends in a comma, so it can be spliced in before further members. An
    /// empty id stands for a missing interstitial slot.
    /// </summary>
    private static string Amazon(string interstitialId) =>
        $"\"amazon\": {{ \"android_sdk_key\": \"amz-key\", \"android_interstitial_id\": \"{interstitialId}\", \"android_banner_id\": \"amz_banner\" }},";

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_first_interstitial_load_carries_the_bid_or_its_error_and_later_loads_ask_no_more(bool debugLogs, bool failBids)
    {
        // The one launch value is expected to switch on both the service's logging and its test
        // mode.
        var launch = debugLogs ? new Dictionary<string, string> { ["adlogs"] = "1" } : null;
        using var run = new AdsRun(fixture, Configs.Single("max", extra: Amazon("amz_int")), launchValues: launch);
        run.Ads.Amazon.FailBids = failBids;
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
        var shown = run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId);
        run.Ads.Max.Showing!.Close();
        // Waiting for a cached ad after the close makes sure that the second load is over before
        // requests are counted.
        Assert.True(run.StepUntil(() => shown.Task.IsCompleted && run.Manager.HasCachedInterstitial, 30));

        Assert.Equal("amz-key", run.Ads.Amazon.AppKey);
        Assert.Equal((debugLogs, debugLogs), (run.Ads.Amazon.Logging, run.Ads.Amazon.Testing));
        Assert.Equal(["interstitial amz_int network:max"], run.Ads.Amazon.BidRequests);
        var parameters = run.Ads.Max.UnitParameters["int_1"];
        // A failed bid is passed on under the error key rather than left out, so the load goes
        // ahead either way.
        Assert.Equal(failBids ? "no bid" : "bid:interstitial amz_int network:max", parameters[failBids ? "amazon_ad_error" : "amazon_ad_response"]);
    }

    [Fact]
    public void Without_an_interstitial_slot_every_load_warns_and_none_asks_for_a_bid()
    {
        using var run = new AdsRun(fixture, Configs.Single("max", extra: Amazon("")), launchValues: new Dictionary<string, string> { ["qvxloglevel"] = "Warning" });
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
        var shown = run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId);
        run.Ads.Max.Showing!.Close();
        Assert.True(run.StepUntil(() => shown.Task.IsCompleted && run.Manager.HasCachedInterstitial, 30));

        Assert.Empty(run.Ads.Amazon.BidRequests);
        // Loads are counted from analytics, as their exact number is not fixed. At least two are
        // needed, and equality with the warnings rules out both a silent load and a doubled
        // warning.
        var loads = run.Analytics.Names.Count(n => n == "Ad_Request_Interstitial");
        var warnings = run.Entries.Count(e => e.Message.Contains("Amazon interstitial id is null or empty", StringComparison.Ordinal));
        Assert.True(loads >= 2, $"{loads} loads");
        Assert.Equal(loads, warnings);
    }
}
