/*
 * Exercises the fake ad provider, whose units go ahead of the real networks when the proxy is in
 * debug mode. Started makes the run for these tests: it stores the enabled flag, calls Start and
 * steps a few frames. From there a test either inspects the candidate list or shows a fake ad. An
 * unpaid close, a missing screen and a throwing listener must all complete the show's task.
 */
using Engine.Settings;
using Quorvex.Ads.Fake;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>Fake ads go in front of the real ones only in debug mode, and the tester closes them by hand.</summary>
public sealed class FakeAdTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Builds and starts a run with the fake ads' stored setting on whatever debug is, so debug
    /// alone decides whether they lead. The setting is written before Start, and five frames pass
    /// so that callers find units ready. The extra text goes into the configuration as raw JSON
    /// members, hence the trailing comma where it is passed. The caller must dispose the run.
    /// </summary>
    private AdsRun Started(bool debug, string extra = "")
    {
        var run = new AdsRun(fixture, Configs.Single("max", extra: extra), proxy => proxy.DebugMode = debug);
        StoredSettings.SetInt(FakeAdProvider.EnabledPrefsKey, 1);
        run.Start();
        run.Step(5);
        return run;
    }

    [Theory]
    [InlineData(true, "fake")]
    [InlineData(false, "max")]
    public void The_fake_interstitial_leads_the_candidates_only_in_debug_mode(bool debug, string first)
    {
        using var run = Started(debug);
        Assert.Equal(first, run.Manager.SelectInterstitialAdUnit(null, false)![0].Mediation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Without_its_screen_a_fake_ad_ends_at_once_unpaid(bool rewarded)
    {
        using var run = Started(debug: true);
        // A template that builds no fake-ad screen, as a broken bundle would.
        Engine.Templates.Template.Register(FakeAdScreen.TemplateName, _ => { });
        var result = rewarded ? run.Manager.ShowRewardedVideo("game_lost_to_revived") : run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId);

        // The show counts as shown, yet with no screen to close it must complete inside the call,
        // before a frame is stepped.
        Assert.True(result.WasShown);
        Assert.True(result.Task.IsCompleted);
        // An interstitial yields true once it ends; a rewarded video yields false because no
        // reward was earned.
        Assert.Equal(!rewarded, await result.Task);
        Assert.False(run.Manager.IsShowingAd);
        Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to show fake ad screen", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_fake_rewarded_video_closed_without_the_reward_pays_nothing_and_reloads()
    {
        using var run = Started(debug: true);
        var result = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        var screen = Engine.Scenes.GameObject.Find("QuorvexAdsFakeScreen")!.GetComponent<FakeAdScreen>()!;
        run.Step();
        Assert.Equal("Placement: game_lost_to_revived", screen.PlacementInfoText!.Text);
        screen.CloseWithNoReward();

        Assert.True(run.StepUntil(() => result.Task.IsCompleted));
        Assert.False(await result.Task);
        // The same unit must be loaded again by the time the task has completed, so that the next
        // call can be served.
        Assert.True(run.Manager.FakeProvider!.RewardedUnit.IsLoaded);
    }

    [Fact]
    public async Task A_throwing_listener_of_the_fake_hidden_event_still_ends_the_show()
    {
        using var run = Started(debug: true);
        // The handler throws while the close is being handled; that must neither leave the task
        // pending nor keep IsShowingAd set.
        run.Manager.FakeProvider!.RewardedAdHidden += _ => throw new InvalidOperationException("listener fault");
        var result = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        run.Step();
        Engine.Scenes.GameObject.Find("QuorvexAdsFakeScreen")!.GetComponent<FakeAdScreen>()!.CloseWithNoReward();

        Assert.True(run.StepUntil(() => result.Task.IsCompleted));
        Assert.False(await result.Task);
        Assert.False(run.Manager.IsShowingAd);
        Assert.Contains(run.TakeErrors(), e => e.Contains("listener fault", StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_swap_on_an_interstitial_call_may_take_the_fake_rewarded_video()
    {
        using var run = Started(debug: true, extra: "\"ads_enable_rewarded_instead_interstitial\": true,");
        // With its interstitial unloaded, the fake provider can offer only its rewarded unit. The
        // selection then writes the reason, no_fill, into the dictionary the caller passed in.
        run.Manager.FakeProvider!.InterstitialUnit.IsLoaded = false;
        var parameters = new Dictionary<string, object?>();
        var list = run.Manager.SelectInterstitialAdUnit(parameters, false)!;
        Assert.Same(run.Manager.FakeProvider.RewardedUnit, list[0]);
        Assert.Equal("no_fill", parameters["swap_reason"]);
    }
}
