/*
 * Exercises the rules that allow or refuse an interstitial, without loading or showing an ad. Run
 * builds a config around one placement's restrictions, the rules component is initialised, and
 * Check asks it for a verdict. State that builds up between checks, such as the newcomers' count
 * and the last interstitial shown, is driven by repeated checks, direct reports and stepped time.
 */
using Engine.Settings;
using Quorvex.Ads.Config;
using Quorvex.Ads.Core;
using Quorvex.Ads.Rules;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>The interstitial rules: newcomers, frequency groups, cooldown growth and clamps, and the bypass.</summary>
public sealed class RulesTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The restrictions are inserted as raw JSON, so callers must pass a complete object; "{}"
    /// stands for no restrictions. The probability defaults to 1, which leaves the restrictions
    /// alone to decide.
    /// </summary>
    private static AdsRun Run(PlatformFixture fixture, string restrictions, float probability = 1) => new(fixture, $$"""
        { "mediation": "dummy", "placements": { "p": { "interstitial_probability": {{probability}}, "interstitial": {{restrictions}} }, "q": { "interstitial_probability": 1 } } }
        """);

    private static bool Check(AdsRun run, string placement = "p") =>
        run.Manager.RulesComponent.CheckIfInterstitialAvailable(new AdOpportunity(placement, null));

    /// <summary>
    /// Two checks are to be blocked, and both are used up in the first run. The third happens after
    /// a restart and passes only because the count was stored; a count starting again from zero
    /// would refuse it.
    /// </summary>
    [Fact]
    public void Newcomers_are_spared_for_their_first_checks_and_the_count_survives_a_restart()
    {
        const string rule = """{ "newcomers_restrictions": { "block_first_impressions": 2 } }""";
        using (var run = Run(fixture, rule))
        {
            run.Manager.RulesComponent.Init();
            Assert.False(Check(run));
            Assert.False(Check(run));
        }
        using var next = Run(fixture, rule);
        next.Manager.RulesComponent.Init();
        Assert.True(Check(next));
        Assert.Equal(true, next.Analytics.Last("Ad_Check").Payload["show_ad"]);
    }

    [Fact]
    public void A_custom_counter_holds_newcomers_back_until_it_passes_its_mark()
    {
        using var run = Run(fixture, """{ "newcomers_restrictions": { "custom_counter_key": "max_level_won", "block_custom_counter": 10 } }""");
        run.Manager.RulesComponent.Init();
        var level = 9;
        // The counter is registered as a function and read again at each check, so changing the
        // local variable is enough. With the mark at 10, a level of 9 is refused and 11 passes.
        run.Manager.RegisterCustomCounter("max_level_won", () => level);
        Assert.False(Check(run));
        level = 11;
        Assert.True(Check(run));
    }

    /// <summary>
    /// With no groups to evaluate, "and" holds because nothing fails, while "or" and "xor" fail
    /// because nothing passes.
    /// </summary>
    [Theory]
    [InlineData("and", true)]
    [InlineData("or", false)]
    [InlineData("xor", false)]
    public void Frequency_operators_over_no_groups(string op, bool passes)
    {
        using var run = Run(fixture, $$"""{ "ad_frequency_restrictions": { "operator": "{{op}}", "rules": [] } }""");
        run.Manager.RulesComponent.Init();
        Assert.Equal(passes, Check(run));
    }

    /// <summary>
    /// Each interstitial turns the wait into wait × 1.5 + 10, starting from 60: 60 × 1.5 + 10 =
    /// 100, then 160. The third step would give 250 and is cut to the maximum of 200.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 100)]
    [InlineData(2, 160)]
    [InlineData(3, 200)]
    public void The_cooldown_grows_with_each_interstitial_and_stops_at_its_maximum(int shown, float seconds)
    {
        using var run = Run(fixture, "{}");
        var rule = new Rule { MinTimeBetweenInterstitials = 60, MinTimeMultiplier = 1.5f, MinTimeAdjustment = 10, MinTimeMaxValue = 200 };
        Assert.Equal(seconds, run.Manager.RulesComponent.CooldownTimeBeforeInterstitial(rule, shown), 3);
    }

    [Fact]
    public void A_time_based_rule_waits_its_cooldown_after_an_interstitial_and_leaves_out_the_pause()
    {
        using var run = Run(fixture, """{ "ad_frequency_restrictions": { "operator": "and", "rules": [ { "operator": "and", "rules": [ { "type": "time_based", "min_time_between_interstitials": 60 } ] } ] } }""");
        var rules = run.Manager.RulesComponent;
        rules.Init();
        Assert.True(Check(run));
        // The show is reported to the rules directly, which starts the cooldown without an ad
        // being displayed.
        rules.InterstitialShown("p", "net");
        run.StepSeconds(70);
        // Paused time is subtracted from the wait: 70 − 20 = 50 seconds is short of the 60 needed.
        // Fifteen more seconds make it 65, and the check passes.
        run.Proxy.TotalPauseTime = 20;
        Assert.False(Check(run));
        run.StepSeconds(15);
        Assert.True(Check(run));
    }

    [Fact]
    public void The_bypass_passes_everything_and_reports_only_that()
    {
        // A probability of 0 would refuse the placement, so a passing check can come only from the
        // bypass.
        using var run = Run(fixture, "{}", probability: 0);
        run.Manager.RulesComponent.Init();
        StoredSettings.SetInt(AdsConfigManager.RulesBypassEnabledPrefsKey, 1);
        Assert.True(Check(run));
        Assert.Equal(["debug_always_pass"], run.Analytics.Last("Ad_Check").Payload.Keys);
        // A bypassed check does not count towards the newcomers' limit either.
        Assert.Equal(0, run.Manager.RulesComponent.NewcomersIntertstitialCount);
    }

    [Fact]
    public void An_unlisted_placement_fails_and_without_placements_everything_passes()
    {
        using var run = Run(fixture, "{}");
        run.Manager.RulesComponent.Init();
        Assert.False(Check(run, "elsewhere"));
        // The same placement name now passes: it is refused only when the config has a list of
        // placements that leaves it out.
        run.Proxy.SetConfig("""{ "mediation": "dummy" }""");
        Assert.True(Check(run, "elsewhere"));
    }
}
