/*
 * Breaks one chosen step of a provider and checks that loads end as failures and that shows
 * complete without leaving the manager busy. LoadFaults pairs a provider with a step name, and
 * Break turns that name into a missing plugin, a flag on the simulated network or a fault on the
 * backend. Load faults are set before the run starts so that the first load meets them, while
 * display faults are set only after ads are cached.
 */
using StandIns.Backend;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>Whatever step of whichever provider fails, its loads end as failures and its shows end: nothing waits.</summary>
public sealed class ProviderStepFaultTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The step names must match the cases in Break. A name without a case, such as "no fill" or
    /// "bid payload", falls to its default branch and makes loads fail.
    /// </summary>
    public static TheoryData<string, string> LoadFaults => new()
    {
        // mediation, the step that fails
        { "google", "plugin missing" },
        { "inmobi", "sdk never ready" },
        { "bidmachine", "no fill" },
        { "meta", "sdk never ready" },
        { "meta", "bidding token" },
        { "liftoff", "auction unreachable" },
        { "liftoff", "auction refused" },
        { "meta", "bid payload" },
        { "max", "no fill" },
    };

    private void Break(AdsRun run, string mediation, string step)
    {
        // The max SDK is not among the networks, so this is null for it. The steps that use the
        // network directly must therefore be paired with another provider; only the default branch
        // handles max.
        var network = mediation == "max" ? null : run.Ads.Network(mediation);
        switch (step)
        {
            case "plugin missing":
                run.Ads.Networks.Remove(run.Ads.Networks.First(n => n.Value == network).Key);
                break;
            case "sdk never ready":
                network!.NeverInitialize = true;
                break;
            case "bidding token":
                network!.FailTokens = true;
                break;
            case "auction unreachable":
                fixture.Backend.SetFault("/bks/auction", new BackendFault { Unreachable = true });
                break;
            case "auction refused":
                fixture.Backend.SetFault("/bks/auction", new BackendFault { Status = System.Net.HttpStatusCode.ServiceUnavailable });
                break;
            default:
                (network?.Fill ?? run.Ads.Max.Fill).FailLoads = true;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(LoadFaults))]
    public void A_failed_load_step_fails_the_load_and_the_show_answers_at_once(string mediation, string step)
    {
        using var run = new AdsRun(fixture, Configs.Single(mediation, interstitialId: "123_456"));
        Break(run, mediation, step);
        run.Start();

        // Bidding steps concern interstitials only; rewarded videos of those networks load by floor.
        var bidding = step is "bidding token" or "auction unreachable" or "auction refused" or "bid payload";
        // Under a bidding fault only the interstitial has to fail, because the rewarded video can
        // still load. Waiting for both would then run into the limit.
        var ended = run.StepUntil(() => run.EventNames.Contains("Ad_Request_FailedToLoad_Interstitial") && (bidding || run.EventNames.Contains("Ad_Request_FailedToLoad_Rewarded")), 25);
        // The errors are collected before the assertion so that its message can include them when
        // a load never ends.
        var errors = run.TakeErrors();
        Assert.True(ended, "a load never ended: " + string.Join(", ", run.EventNames) + " " + string.Join("; ", errors));
        // A failure event alone is not enough: a unit still marked as loading would block its next
        // request.
        Assert.DoesNotContain(run.Manager.Providers.SelectMany(p => p.Interstitials), u => u.IsLoading);
        var interstitial = run.Manager.ShowInterstitial("game_end");
        var rewarded = run.Manager.ShowRewardedVideo("game_lost_to_revived");

        Assert.False(interstitial.WasShown);
        // No frame is stepped after the shows, so both tasks must have completed within the calls
        // themselves.
        Assert.True(interstitial.Task.IsCompleted && rewarded.Task.IsCompleted);
        Assert.False(run.Manager.IsShowingAd);
    }

    [Theory]
    [InlineData("max")]
    [InlineData("google")]
    [InlineData("liftoff")]
    public async Task A_display_failure_ends_the_show_unrewarded(string mediation)
    {
        using var run = new AdsRun(fixture, Configs.Single(mediation));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial && run.Manager.HasCachedRewardedVideo));
        var fill = mediation == "max" ? run.Ads.Max.Fill : run.Ads.Network(mediation).Fill;
        // Set only after both formats are cached, so the loads succeed and the fault hits the
        // display alone.
        fill.FailShows = true;

        var interstitial = run.Manager.ShowInterstitial("game_end");
        // The first show has to end before the second begins, since the manager holds one ad on
        // screen at a time.
        Assert.True(run.StepUntil(() => interstitial.Task.IsCompleted));
        var rewarded = run.Manager.ShowRewardedVideo("game_lost_to_revived");
        Assert.True(run.StepUntil(() => rewarded.Task.IsCompleted));

        // An interstitial's task gives true after a display failure, as the library always has.
        Assert.True(await interstitial.Task);
        Assert.False(await rewarded.Task);
        Assert.Contains("Ad_FailedToDisplay_Interstitial", run.EventNames);
        Assert.Contains("Ad_FailedToDisplay_Rewarded", run.EventNames);
        Assert.False(run.Manager.IsShowingAd);
    }
}
