/*
 * Tests what happens when an AdManager over a DummyAdProvider is asked for an interstitial or a
 * rewarded video. Each test starts a run from a JSON configuration, loads or fails units by hand
 * through the provider's debug calls, then asks the manager for a show. The call answers at once
 * through WasShown, while the Task of a show that began completes as frames are stepped. That is
 * why tests step until the Task is done before they read its value or IsShowingAd.
 */
using Quorvex.Ads.Core;
using Quorvex.Ads.Fake;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>The show path over the harness provider: pairs, overlaps, display failures and what each answers.</summary>
public sealed class ShowPathTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The two dollar signs make single braces literal JSON, so {{frequency}} is the one value
    /// substituted, pasted in as a bare number. Tests pass "0" where a pair is expected and "-1"
    /// where a single ad is enough.
    /// </summary>
    private static string TwoUnits(string frequency) => $$"""
        {
          "mediation": "dummy",
          "interstitial_prefetch_delay": 0,
          "placements": { "game_end": { "interstitial_probability": 1, "interstitial_back_to_back_frequency": {{frequency}} } },
          "interstitial_adslots": { "adslots": { "a": { "adunits": [ { "adunit": { "mediation": "dummy", "android_adunit_id": "A" } } ] },
                                                 "b": { "adunits": [ { "adunit": { "mediation": "dummy", "android_adunit_id": "B" } } ] } } },
          "rewarded_video_adslots": { "adslots": { "rv": { "adunits": [ { "adunit": { "mediation": "dummy", "android_adunit_id": "R" } } ] } } }
        }
        """;

    private static DummyAdProvider Dummy(AdsRun run) => (DummyAdProvider)run.Manager.PrimaryProvider!;

    private static AdsRun Started(PlatformFixture fixture, string config)
    {
        var run = new AdsRun(fixture, config);
        run.Start();
        run.Step(3);
        return run;
    }

    [Fact]
    public async Task A_back_to_back_pair_shows_two_ads_under_one_completion()
    {
        using var run = Started(fixture, TwoUnits("0"));
        Dummy(run).DebugLoadInterstitial("A", null);
        Dummy(run).DebugLoadInterstitial("B", null);
        var wasShown = new List<AdWasShownEventArgs>();
        run.Manager.InterstitialWasShown += wasShown.Add;

        var result = run.Manager.ShowInterstitial("game_end");
        // Waits until both displays are counted, then loads A again before the Task is awaited.
        // The single event holding two ads shows that this reload does not turn the pair into
        // three.
        Assert.True(run.StepUntil(() => run.Manager.Stats.InterstitialShowSuccessCount == 2));
        Dummy(run).DebugLoadInterstitial("A", null);
        Assert.True(run.StepUntil(() => result.Task.IsCompleted));

        Assert.True(await result.Task);
        var shown = Assert.Single(wasShown);
        Assert.Equal(2, shown.Ads.Count);
        Assert.False(run.Manager.IsShowingAd);
    }

    [Fact]
    public async Task A_pair_whose_second_ad_cannot_start_ends_like_a_single_show()
    {
        using var run = Started(fixture, TwoUnits("0"));
        Dummy(run).DebugLoadInterstitial("A", null);
        Dummy(run).DebugLoadInterstitial("B", null);
        var result = run.Manager.ShowInterstitial("game_end");
        // Both units are failed after the first show was accepted, so nothing is left for the
        // second ad. The Task must still end with true, and one close event is expected rather
        // than two.
        Dummy(run).DebugFailToLoadInterstitial("A");
        Dummy(run).DebugFailToLoadInterstitial("B");

        Assert.True(run.StepUntil(() => result.Task.IsCompleted));
        Assert.True(await result.Task);
        Assert.False(run.Manager.IsShowingAd);
        Assert.Single(run.Analytics.Events, e => e.Name == "Ad_Close_Interstitial");
    }

    [Fact]
    public void A_second_show_during_the_first_is_refused()
    {
        using var run = Started(fixture, TwoUnits("-1"));
        Dummy(run).DebugLoadInterstitial("A", null);
        Dummy(run).TestAdDuration = TimeSpan.FromSeconds(1);
        var first = run.Manager.ShowInterstitial("game_end");
        // No frame runs between the two calls, so the first show is still open here. The refused
        // request comes back with a Task that is already complete, so its caller has nothing to
        // wait for.
        var second = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        Assert.True(first.WasShown);
        Assert.False(second.WasShown);
        Assert.True(second.Task.IsCompleted);
        Assert.True(run.StepUntil(() => first.Task.IsCompleted));
    }

    /// <summary>
    /// The two kinds answer a failed display differently: an interstitial's Task gives true because
    /// the flow may go on, a rewarded video's gives false because no reward was earned.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public async Task A_display_failure_still_ends_the_show_and_pays_nothing(bool interstitial, bool expected)
    {
        using var run = Started(fixture, TwoUnits("-1"));
        Dummy(run).DebugLoadInterstitial("A", null);
        Dummy(run).DebugLoadRewardedVideo("R", null);
        AdShowResult result;
        if (interstitial)
        {
            // The failure has to be set before the show is requested, as it applies to the display
            // that follows.
            Dummy(run).DebugFailedToDisplayInterstitial();
            result = run.Manager.ShowInterstitial("game_end");
        }
        else
        {
            Dummy(run).DebugFailedToDisplayRewardedVideo();
            result = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        }
        Assert.True(run.StepUntil(() => result.Task.IsCompleted));
        Assert.Equal(expected, await result.Task);
        Assert.False(run.Manager.IsShowingAd);
    }

    [Fact]
    public void A_placement_that_the_configuration_does_not_list_shows_nothing_and_counts_nothing()
    {
        using var run = Started(fixture, TwoUnits("-1"));
        Dummy(run).DebugLoadInterstitial("A", null);
        var result = run.Manager.ShowInterstitial("saga_to_game");
        Assert.False(result.WasShown);
        Assert.Equal(0, run.Manager.Stats.Runtime.InterstitialOpportunityCount);
        // A was loaded all along, and this show with the same ad succeeds, so the refusal above
        // came from the placement and not from a missing ad.
        Assert.True(run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId).WasShown);
    }
}
