/*
 * Checks that a show's task completes after its ad is closed: for a pair of ads on one network,
 * past a throwing listener, after an event with a missing field, and through the callback
 * interface. The tests start an AdsRun, step until ads are loaded, show one through the manager,
 * then close its view or feed the provider a raw hidden event. Completion is reached by stepping
 * frames, except for the raw event, which must end the show within the call.
 */
using StandIns.Ads;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>A provider's close callback is taken before it runs, so the second ad of a pair keeps its own.</summary>
public sealed class CloseCallbackTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("google")]
    [InlineData("max")]
    public async Task A_back_to_back_pair_on_one_network_ends_after_its_second_ad(string mediation)
    {
        // Two slots on the same network give the pair two units of one provider, which is where a
        // close callback kept for the first ad could be mixed up with the second's.
        var config = $$"""
            {
              "mediation": "max", "interstitial_prefetch_delay": 0,
              "placements": { "game_end": { "interstitial_probability": 1, "interstitial_back_to_back_frequency": 0 } },
              "interstitial_adslots": { "adslots": { "a": { "adunits": [ { "adunit": { "mediation": "{{mediation}}", "android_adunit_id": "A" } } ] },
                                                     "b": { "adunits": [ { "adunit": { "mediation": "{{mediation}}", "android_adunit_id": "B" } } ] } } }
            }
            """;
        using var run = new AdsRun(fixture, config);
        run.Start();
        // Both slots must be loaded before the show, so that the pair has its second ad.
        Assert.True(run.StepUntil(() => run.Manager.InterstitialAdSlotLoaders.Take(2).All(l => l.AdSlotLayout.AdUnits[0].IsLoaded)));
        // The max network has a property of its own, the others are looked up by name. The view is
        // read afresh on each call, so the result changes when the second ad replaces the first.
        SampleAdView? Showing() => mediation == "max" ? run.Ads.Max.Showing : run.Ads.Network(mediation).Showing;

        var result = run.Manager.ShowInterstitial("game_end");
        var first = Showing()!;
        run.StepSeconds(2.1);
        first.Close();
        // Comparing with the first view matters: a non-null view alone could still be the ad just
        // closed.
        Assert.True(run.StepUntil(() => Showing() is not null && Showing() != first));
        run.StepSeconds(2.1);
        Showing()!.Close();
        Assert.True(run.StepUntil(() => result.Task.IsCompleted));

        Assert.True(await result.Task);
        Assert.Equal(2, result.Ads!.Count);
    }

    [Fact]
    public void A_throwing_listener_of_the_hidden_event_still_ends_the_show()
    {
        using var run = new AdsRun(fixture, Configs.Single("google"));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
        // An exception in a handler skips the handlers after it and returns to whoever raised the
        // event, so ending the show must not depend on this event returning normally.
        run.Manager.Providers.First(p => p.Name == "google").InterstitialAdHidden += _ => throw new InvalidOperationException("listener fault");

        var result = run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId);
        run.StepSeconds(2.1);
        run.Ads.Network("google").Showing!.Close();

        Assert.True(run.StepUntil(() => result.Task.IsCompleted));
        Assert.Contains(run.TakeErrors(), e => e.Contains("listener fault", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_hidden_event_that_cannot_be_read_still_ends_the_show()
    {
        using var run = new AdsRun(fixture, Configs.Single("google"));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));

        var result = run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId);
        var google = (Quorvex.Ads.Native.NativeAdProvider)run.Manager.Providers.First(p => p.Name == "google");
        // The payload has no network_name, so reading it fails with an error that names the field.
        // No frame is stepped afterwards, so the show must end inside ProcessCallback.
        google.ProcessCallback("""{ "action": "OnInterstitialHiddenEvent", "adunit_id": "int_1" }""");

        Assert.True(result.Task.IsCompleted);
        Assert.True(await result.Task);
        Assert.False(run.Manager.IsShowingAd);
        Assert.Contains(run.TakeErrors(), e => e.Contains("network_name", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Events_through_the_callback_interface_reach_the_provider_that_made_it()
    {
        // Interstitials come from google and rewarded videos from inmobi, so a close delivered to
        // the wrong provider leaves a show unfinished.
        const string config = """
            {
              "mediation": "max", "interstitial_prefetch_delay": 0, "rewarded_video_prefetch_delay": 0,
              "interstitial_adslots": { "adslots": { "int": { "adunits": [ { "adunit": { "mediation": "google", "android_adunit_id": "int_1" } } ] } } },
              "rewarded_video_adslots": { "adslots": { "rv": { "adunits": [ { "adunit": { "mediation": "inmobi", "android_adunit_id": "rv_1" } } ] } } }
            }
            """;
        using var run = new AdsRun(fixture, config);
        // Both networks are switched over before Start, so the setting is in place before either
        // loads an ad.
        run.Ads.Network("google").UseReceiver = true;
        run.Ads.Network("inmobi").UseReceiver = true;
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial && run.Manager.HasCachedRewardedVideo));

        var interstitial = run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId);
        run.StepSeconds(2.1);
        run.Ads.Network("google").Showing!.Close();
        Assert.True(run.StepUntil(() => interstitial.Task.IsCompleted));

        var rewarded = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        // The longer wait lets the reward be earned before the close, which the true result at the
        // end needs.
        run.StepSeconds(5.2);
        run.Ads.Network("inmobi").Showing!.Close();
        Assert.True(run.StepUntil(() => rewarded.Task.IsCompleted), "the rewarded video's close went to another provider");
        Assert.True(await rewarded.Task);
    }
}
