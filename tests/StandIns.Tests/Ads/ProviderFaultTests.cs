/*
 * Injects exceptions into provider calls and into event listeners, and checks that the manager
 * still finishes the load or the show. Faults inside a provider come from ThrowingProvider, whose
 * units are handed straight to the manager; faults in listeners are attached to providers the
 * manager created itself. Each test also looks for its own exception text among the logged errors,
 * so a fault may be contained but not swallowed silently.
 */
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>A provider whose calls throw neither keeps the game waiting for a close nor leaves its unit loading.</summary>
public sealed class ProviderFaultTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_show_that_throws_closes_unrewarded_and_frees_the_manager(bool rewarded)
    {
        using var run = new AdsRun(fixture, Configs.Single("google"));
        run.Start();
        // This provider is not part of the run's config, so it is initialised by hand and its unit
        // is passed to the show call directly.
        var provider = new ThrowingProvider { Initialized = true };
        await provider.Init(run.Manager);
        var settings = new AdUnitSettings(() => "T");
        var unit = rewarded ? provider.GetRewardedVideoAdUnit("T", null, settings) : provider.GetInterstitialAdUnit("T", null, settings);
        // The unit is marked loaded by hand, because a request to this provider throws and could
        // never fill it.
        unit.IsLoaded = true;

        var result = rewarded
            ? run.Manager.ShowRewardedVideo(Placements.RewardedVideoAlwaysShow, unit)
            : run.Manager.ShowInterstitial(Placements.InterstitialAlwaysShow, unit);

        // WasShown tells that a show was attempted, not that it succeeded: it is true even though
        // the provider threw.
        Assert.True(result.WasShown);
        // The exception surfaces inside the show call, so the task must be complete without
        // stepping a single frame.
        Assert.True(result.Task.IsCompleted);
        // The two formats answer a failed display differently: an interstitial's task gives true,
        // a rewarded video's gives false because no reward was earned.
        Assert.Equal(!rewarded, await result.Task);
        Assert.False(run.Manager.IsShowingAd);
        Assert.Contains(rewarded ? "Ad_FailedToDisplay_Rewarded" : "Ad_FailedToDisplay_Interstitial", run.EventNames);
        Assert.Contains(run.TakeErrors(), e => e.Contains("sdk fault", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_throwing_listener_of_the_impression_or_the_click_still_ends_the_show(bool rewarded)
    {
        // The mediation value is replaced in the config text so that the dummy provider also
        // serves as the mediation, and the shows below go through it.
        using var run = new AdsRun(fixture, Configs.Single("dummy").Replace("\"mediation\": \"max\"", "\"mediation\": \"dummy\"", StringComparison.Ordinal));
        run.Start();
        var dummy = run.Manager.Providers.OfType<Quorvex.Ads.Fake.DummyAdProvider>().Single();
        run.Step(2);
        // Both branches do the same for their format: load an ad, arrange a click during the show,
        // and make the impression and click listeners throw. One show therefore meets both faults.
        if (rewarded)
        {
            dummy.DebugLoadRewardedVideo(null);
            dummy.DebugInvokeRewardedAdClickedDuringShow();
            dummy.RewardedAdShown += _ => throw new InvalidOperationException("impression listener fault");
            dummy.RewardedAdClicked += _ => throw new InvalidOperationException("click listener fault");
        }
        else
        {
            dummy.DebugLoadInterstitial(null);
            dummy.DebugInvokeInterstitialAdClickedDuringShow();
            dummy.InterstitialAdShown += _ => throw new InvalidOperationException("impression listener fault");
            dummy.InterstitialAdClicked += _ => throw new InvalidOperationException("click listener fault");
        }

        var result = rewarded ? run.Manager.ShowRewardedVideo("p") : run.Manager.ShowInterstitial("p");

        Assert.True(result.WasShown);
        Assert.True(run.StepUntil(() => result.Task.IsCompleted), "the show never ended");
        Assert.True(await result.Task);
        Assert.False(run.Manager.IsShowingAd);
        var impression = rewarded ? "Ad_Impression_Rewarded" : "Ad_Impression_Interstitial";
        var click = rewarded ? "Ad_Click_Rewarded" : "Ad_Click_Interstitial";
        var close = rewarded ? "Ad_Close_Rewarded" : "Ad_Close_Interstitial";
        // The filter keeps the log's order and any repeats, so this fails if one of the events is
        // missing, sent twice or out of place.
        Assert.Equal([impression, click, close], run.EventNames.Where(n => n == impression || n == click || n == close));
        var errors = run.TakeErrors();
        Assert.Contains(errors, e => e.Contains("impression listener fault", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("click listener fault", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_request_that_throws_counts_as_a_failed_load()
    {
        using var run = new AdsRun(fixture, Configs.Single("google"));
        run.Start();
        var provider = new ThrowingProvider { Initialized = true };
        await provider.Init(run.Manager);
        var unit = provider.GetInterstitialAdUnit("T", null, new AdUnitSettings(() => "T"));
        var failed = 0;
        unit.OnFailedToLoad += (_, _) => failed++;

        // The request throws at once, so the unit must have left its loading state and raised the
        // failure by the time this returns. The counter checks that it is raised exactly once; no
        // frames are stepped.
        unit.Request(0);

        Assert.False(unit.IsLoading);
        Assert.Equal(1, failed);
        Assert.Contains(run.TakeErrors(), e => e.Contains("sdk fault", StringComparison.Ordinal));
    }

    [Fact]
    public void A_network_without_its_plugin_leaves_the_others_to_start_and_load()
    {
        using var run = new AdsRun(fixture, Configs.Single("max"));
        // The network is taken out before the start, so its provider finds no plugin when it
        // initialises. The dictionary is searched by network name because its key is not known
        // here.
        run.Ads.Networks.Remove(run.Ads.Networks.First(n => n.Value.Network == "google").Key);
        run.Start();

        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
        Assert.Contains(run.TakeErrors(), e => e.Contains("is not available", StringComparison.Ordinal));
    }

    [Fact]
    public void A_throwing_listener_of_the_bidding_token_does_not_stall_the_load()
    {
        using var run = new AdsRun(fixture, Configs.Single("meta", interstitialId: "123_456"));
        run.Start();
        var meta = run.Manager.Providers.OfType<Quorvex.Ads.Native.NativeBksAdProvider>().First(p => p.Name == "meta");
        // Providers are looked up after the start, and the listener is attached before stepping on
        // to the cached interstitial, so the token is collected with the faulty listener in place.
        meta.TokenCollected += _ => throw new InvalidOperationException("listener fault");

        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
        Assert.Contains(run.TakeErrors(), e => e.Contains("listener fault", StringComparison.Ordinal));
    }

    /// <summary>
    /// Requests and shows throw synchronously, before any callback can be called. The manager and
    /// the unit must therefore end the operation themselves, since this provider never reports
    /// back.
    /// </summary>
    private sealed class ThrowingProvider : AdProvider
    {
        public override string Name => "throwing";

        public override void RequestInterstitial(string adUnitId, float cpmFloor, IAdUnitSettings? settings) => throw new InvalidOperationException("sdk fault");

        public override void ShowInterstitial(string adUnitId, Action? callback) => throw new InvalidOperationException("sdk fault");

        public override void RequestRewardedVideo(string adUnitId, float cpmFloor, IAdUnitSettings? settings) => throw new InvalidOperationException("sdk fault");

        public override void ShowRewardedVideo(string adUnitId, Action<bool>? callback) => throw new InvalidOperationException("sdk fault");
    }
}
