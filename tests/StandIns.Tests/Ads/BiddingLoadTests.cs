/*
 * Checks a bidding network's load from two sides. An interstitial must be cached while the network
 * still reports itself uninitialised, and a token callback for an ad unit without a pending
 * request must reach its listener and also be reported as an error. Both tests build an AdsRun on
 * the platform fixture, set it up and then call Start; the second feeds raw JSON straight to the
 * provider's ProcessCallback.
 */
using Quorvex.Ads.Native;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>The auction of a bidding network: it starts without waiting for the network SDK, and every token event is heard.</summary>
public sealed class BiddingLoadTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_bidding_load_asks_for_its_token_while_the_network_is_still_starting()
    {
        using var run = new AdsRun(fixture, Configs.Single("meta", interstitialId: "123_456"));
        // 3600 frames keep the network starting beyond the wait below; the IsInitialized check
        // proves it had not finished when the ad was cached.
        run.Ads.Network("meta").InitFrames = 60 * 60;
        run.Start();

        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial, 3));
        Assert.False(run.Ads.Network("meta").IsInitialized());
        Assert.DoesNotContain("Ad_Request_FailedToLoad_Interstitial", run.EventNames);
    }

    [Theory]
    [InlineData("{\"action\":\"OnTokenCollected\",\"adUnitId\":\"ghost_unit\",\"token\":\"tok-ghost\"}")]
    [InlineData("{\"action\":\"OnTokenCollectionFailed\",\"adUnitId\":\"ghost_unit\",\"error\":\"no token\"}")]
    public void A_token_event_that_nobody_asked_for_is_raised_then_reported(string message)
    {
        using var run = new AdsRun(fixture, Configs.Single("meta", interstitialId: "123_456"));
        run.Start();
        var meta = run.Manager.Providers.OfType<NativeBksAdProvider>().First(p => p.Name == "meta");
        var heard = new List<string>();
        meta.TokenCollected += info => heard.Add(info.AdUnit + " " + info.Token);
        meta.TokenFailedToCollect += error => heard.Add(error.AdUnit + " " + error.Message);

        meta.ProcessCallback(message);

        // Both listeners write to one list, so a single match proves that one event was raised
        // once, and not both.
        Assert.Single(heard, h => h.StartsWith("ghost_unit ", StringComparison.Ordinal));
        Assert.Contains(run.TakeErrors(), e => e.Contains("No bidding token was requested for ad unit \"ghost_unit\"", StringComparison.Ordinal));
    }
}
