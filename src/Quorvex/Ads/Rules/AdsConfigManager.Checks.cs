/*
 * Holds the checks that decide whether an interstitial may show for a placement, each answering
 * true to let it through. Init registers the five restriction checks, and
 * CheckIfInterstitialAvailable runs them after setting interstitialAdInfo and raising the stored
 * newcomers count, both of which are read here. The frequency check folds groups of rules, and
 * each rule looks either at the time since earlier shows or at how far a custom counter has moved
 * since its snapshot. Missing restrictions, unknown rule types and unusable counters pass, while a
 * missing probability counts as 0.
 */
using System.Globalization;
using Engine.Loop;
using Quorvex.Ads.Config;

namespace Quorvex.Ads.Rules;

public sealed partial class AdsConfigManager
{
    private const string And = "and";
    private const string Or = "or";

    /// <summary>
    /// Gives null both when there is no placement map and when the placement is not in it, so
    /// callers can chain with "?." and treat the two alike.
    /// </summary>
    private PlacementConfig? Entry(string placement) =>
        Config.Placements is { } map && map.TryGetValue(placement, out var entry) ? entry : null;

    /// <summary>
    /// Applies up to three limits in order: impressions, time, then an optional custom counter. The
    /// first limit not yet exceeded blocks the show, and the later ones are then not evaluated or
    /// logged.
    /// </summary>
    private bool CheckNewcomersRestrictions(string placement)
    {
        var n = Entry(placement)?.Restrictions?.NewcomersRestrictions;
        if (n is null)
            return true;
        // A restriction limited to the first session lapses as soon as the app is no longer in its
        // first startup, whatever the counts say.
        if (!proxy.AppInfo.FirstStartup && n.FirstSessionOnly)
            return true;
        // The count was already raised for this check, so the first one sees 1. With
        // BlockFirstImpressions at 3, checks 1, 2 and 3 are blocked and the fourth goes on to the
        // time limit. It counts checks that reached the restrictions, not ads shown.
        var c = NewcomersIntertstitialCount;
        logger.Info?.Log(Format("[QVXSDK][Ads] Newcomers count rule: {0} > {1} -> {2}", c, n.BlockFirstImpressions, c > n.BlockFirstImpressions));
        if (c <= n.BlockFirstImpressions)
            return false;
        var t = proxy.AppInfo.LifetimeSessionLength(n.TimeCountsInBackground);
        logger.Info?.Log(Format("[QVXSDK][Ads] Newcomers time rule: {0} > {1} -> {2}", t, n.BlockFirstSeconds, t > n.BlockFirstSeconds));
        if (!(t > n.BlockFirstSeconds))
            return false;
        // The counter limit is optional. Without a key, having passed the count and time limits is
        // enough.
        var key = n.CustomCounterKey;
        if (string.IsNullOrEmpty(key))
            return true;
        if (!adManager.CustomCounters.TryGetCustomCounter(key, out var counter))
        {
            logger.Warning?.Log("[QVXSDK][Ads] Newcomers custom counter rule \"" + key + "\": No counter exists with such name -> True");
            return true;
        }
        // The value is an object because user attributes can be of any type. Only a boxed int can
        // be compared, so a long, a string or null passes with a warning.
        if (counter.CurrentValue is not int v)
        {
            logger.Warning?.Log("[QVXSDK][Ads] Newcomers custom counter rule \"" + key + "\": Current value type " + TypeName(counter.CurrentValue) + " instead of integer -> True");
            return true;
        }
        logger.Info?.Log(Format("[QVXSDK][Ads] Newcomers custom counter rule \"{0}\": {1} > {2} -> {3}", key, v, n.BlockCustomCounter, v > n.BlockCustomCounter));
        return v > n.BlockCustomCounter;
    }

    private bool CheckFrequencyRestrictions(string placement)
    {
        var f = Entry(placement)?.Restrictions?.FrequencyRestrictions;
        if (f is null)
            return true;
        return Fold(f.Operator, f.Groups, CheckGroupRules);
    }

    /// <summary>
    /// A null group has a null operator, which Fold fails. A group with the "and" operator and no
    /// rules passes.
    /// </summary>
    private bool CheckGroupRules(Group? group)
    {
        var result = Fold(group?.Operator, group?.Rules, CheckRule);
        logger.Info?.Log(Format("[QVXSDK][Ads] Group \"{0}\" -> {1}", group?.Operator, result));
        return result;
    }

    /// <summary>"and" over nothing passes, "or" over nothing fails, any other operator fails; every item is evaluated.</summary>
    private static bool Fold<T>(string? op, List<T>? items, Func<T, bool> check)
    {
        // The start value is the neutral one for each operator: true for "and", false for "or". An
        // unknown or null operator also starts false and nothing in the loop changes it.
        var result = op == And;
        foreach (var item in items ?? [])
        {
            // The check stands left of the non-short-circuit operator, so each rule still runs and
            // logs its result once the outcome is settled.
            if (op == Or)
                result = check(item) | result;
            else if (op == And)
                result = check(item) & result;
        }
        return result;
    }

    /// <summary>
    /// A null rule and an unrecognised type both fall to the last arm and pass. Under an "or"
    /// operator, one such rule is enough to pass the whole group.
    /// </summary>
    private bool CheckRule(Rule? rule) => rule?.Type switch
    {
        RuleTypeTimeBased => CheckTimeBasedRule(rule),
        RuleTypeCustom => CheckCustomRule(rule),
        _ => true,
    };

    /// <summary>
    /// Passes when the time since the latest matching show is strictly greater than the cooldown:
    /// at a cooldown of 30, exactly 30 seconds still blocks.
    /// </summary>
    private bool CheckTimeBasedRule(Rule rule)
    {
        // Must come first, because the lines below use MinTimePlacements as non-null.
        DefaultMinTimePlacements(rule);
        var a = TimeFrom(rule.MinTimePlacements!, rule.TimerCountsInBackground);
        var c = CooldownTimeBeforeInterstitial(rule, interstitialShownCount);
        var network = string.IsNullOrEmpty(NetworkThatShowedLastImpression) ? "none" : NetworkThatShowedLastImpression;
        var passed = a > c;
        logger.Info?.Log(Format("[QVXSDK][Ads] Checking time based rule [{0}]: {1} > {2} ({3}) -> {4}", string.Join(",", rule.MinTimePlacements!), a, c, network, passed));
        return passed;
    }

    /// <summary>
    /// Fills the list from the two reset flags only when it is null; an explicit list, even an
    /// empty one, is kept. The result is written into the rule itself, so it stays until the
    /// configuration is replaced.
    /// </summary>
    private static void DefaultMinTimePlacements(Rule rule)
    {
        if (rule.MinTimePlacements is not null)
            return;
        rule.MinTimePlacements = [];
        if (rule.ResetTimerAfterInterstitial)
            rule.MinTimePlacements.Add("any_int");
        if (rule.ResetTimerAfterRewardedVideo)
            rule.MinTimePlacements.Add("any_rv");
    }

    /// <summary>
    /// Finds the most recent matching show by taking the smallest elapsed time. "any_int" matches
    /// each interstitial, "any_rv" each rewarded video and "any" both; other entries must equal the
    /// placement id.
    /// </summary>
    private float TimeFrom(List<string> placements, bool countsInBackground)
    {
        // Infinity stands for "no matching show yet" and exceeds any finite cooldown, so the first
        // show is not held back.
        var smallest = float.PositiveInfinity;
        foreach (var (placement, time) in interstitialShownTimes)
        {
            if (placements.Any(x => x == placement || x == "any_int" || x == "any"))
                smallest = Math.Min(smallest, time.SecondsPassed(countsInBackground));
        }
        foreach (var (placement, time) in rewardedShownTimes)
        {
            if (placements.Any(x => x == placement || x == "any_rv" || x == "any"))
                smallest = Math.Min(smallest, time.SecondsPassed(countsInBackground));
        }
        return smallest;
    }

    /// <summary>
    /// Computes the required gap in seconds, either from the per-network table or by growing the
    /// base gap once per interstitial shown. It changes no state, so it can be asked about any
    /// count.
    /// </summary>
    public float CooldownTimeBeforeInterstitial(Rule rule, int shownCount)
    {
        var c = rule.MinTimeBetweenInterstitials;
        // When a per-network table exists, its value or the plain base gap is returned at once;
        // growth and the limits below do not apply.
        if (rule.MinTimeBetweenInterstitialsPerNetwork is { } perNetwork)
        {
            var network = NetworkThatShowedLastImpression;
            return !string.IsNullOrEmpty(network) && perNetwork.TryGetValue(network, out var value) ? value : c;
        }
        // With a base of 30, multiplier 1.5 and adjustment 5, two shows give 30 -> 50 -> 80. A
        // count of 0 leaves the base unchanged.
        for (var i = 0; i < shownCount; i++)
            c = c * rule.MinTimeMultiplier + rule.MinTimeAdjustment;
        // A limit of 0 or less is switched off. The minimum is applied last, so it wins if it is
        // larger than the maximum.
        if (rule.MinTimeMaxValue > 0)
            c = Math.Min(c, rule.MinTimeMaxValue);
        if (rule.MinTimeMinValue > 0)
            c = Math.Max(c, rule.MinTimeMinValue);
        return c;
    }

    /// <summary>
    /// Measures how far the counter has moved since its snapshot, which is renewed when a listed
    /// interstitial is about to show and, for rules with ResetTimerAfterRewardedVideo, after a
    /// rewarded video.
    /// </summary>
    private bool CheckCustomRule(Rule rule)
    {
        var key = rule.Key ?? string.Empty;
        if (!adManager.CustomCounters.TryGetCustomCounter(key, out var counter))
        {
            logger.Warning?.Log("[QVXSDK][Ads] Checking custom counter rule \"" + key + "\": No counter exists with such name -> True");
            return true;
        }
        if (counter.CurrentValue is not int current)
        {
            logger.Warning?.Log("[QVXSDK][Ads] Checking custom counter rule \"" + key + "\": Current value type " + TypeName(counter.CurrentValue) + " instead of integer -> True");
            return true;
        }
        if (counter.CachedValue is not int cached)
        {
            logger.Warning?.Log("[QVXSDK][Ads] Checking custom counter rule \"" + key + "\": Cached value type " + TypeName(counter.CachedValue) + " instead of integer -> True");
            return true;
        }
        // Reaching the minimum is enough: with a snapshot of 10 and a minimum of 2, a current
        // value of 12 passes and 11 does not.
        var passed = current - cached >= rule.MinCountBetweenInterstitials;
        logger.Info?.Log(Format("[QVXSDK][Ads] Checking custom counter rule \"{0}\": {1} - {2} > {3} -> {4}", key, current, cached, rule.MinCountBetweenInterstitials, passed));
        return passed;
    }

    private bool CheckProbabilityRestrictions(string placement)
    {
        var probability = Entry(placement)?.InterstitialProbability ?? 0f;
        // The draw lies from 0 up to but not including 1, so a probability of 1 passes each time.
        // The fallback covers a check made before Init chose a generator.
        var x = (probabilyCheckRandom ??= Runtime.Current.Service<SharedRandom>().Generator).NextDouble();
        var passed = x <= probability;
        logger.Info?.Log(Format("[QVXSDK][Ads] Checking probability: random = {0}, probability = {1} -> {2}", x, probability, passed));
        return passed;
    }

    /// <summary>
    /// With no candidate ad there is no revenue to judge, so the check passes.
    /// </summary>
    private bool CheckInterstitialCpmRestriction(string placement)
    {
        var impression = Entry(placement)?.Restrictions?.ImpressionRestrictions;
        if (interstitialAdInfo is null || impression is null)
            return true;
        // Revenue is per impression and the minimum is per thousand: 0.004 becomes 4.
        var cpm = interstitialAdInfo.Revenue * 1000;
        var passed = impression.MinCpmValue <= cpm;
        logger.Info?.Log(Format("[QVXSDK][Ads] Checking interstitial revenue: min cpm = {0}, actual cpm = {1} -> {2}", impression.MinCpmValue, cpm, passed));
        return passed;
    }

    private bool CheckNewcomersCpmRestriction(string placement)
    {
        if (interstitialAdInfo is null || Config.NewcomersCpmRestriction is null)
            return true;
        // The count was raised before the checks ran, so subtracting one hands the helper 0 for
        // the first check.
        var floor = CpmHelper.CalculateNewcomersRestrictionCpm(Config.NewcomersCpmRestriction, NewcomersIntertstitialCount - 1);
        var cpm = interstitialAdInfo.Revenue * 1000;
        var passed = cpm >= floor;
        logger.Info?.Log(Format("[QVXSDK][Ads] Checking newcomers cpm restriction: min cpm = {0}, actual cpm = {1} -> {2} ", floor, cpm, passed));
        return passed;
    }

    private static string TypeName(object? value) => value?.GetType().FullName ?? "Null";

    /// <summary>
    /// The invariant culture keeps numbers in the log the same on each device, with a point as the
    /// decimal mark.
    /// </summary>
    private static string Format(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
