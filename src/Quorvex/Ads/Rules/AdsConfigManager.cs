/*
 * Answers whether an interstitial may show now and remembers what earlier shows did, so that later
 * answers can depend on it. Init loads the configuration, registers the restriction checks and
 * subscribes to the show events, and must run before a listed placement is asked about, or no
 * restriction applies. CheckIfInterstitialAvailable handles the bypasses, then runs the checks
 * against the candidate ad. InterstitialWillBeShown advances the count and counter snapshots at
 * the start of a show, while InterstitialShown and RewardedVideoShown record time and network
 * afterwards. Retry delays for loading come from the same configuration.
 */
using System.Globalization;
using Engine.Loop;
using Engine.Settings;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Config;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Proxy;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Rules;

/// <summary>
/// The interstitial show rules of the ads configuration: a placement must be listed, then every restriction check runs
/// and all must pass. Keeps the bookkeeping the checks read and reports each decision as "Ad_Check".
/// </summary>
public sealed partial class AdsConfigManager
{
    public const string RuleTypeTimeBased = "time_based";
    public const string RuleTypeCustom = "custom";
    public const string RulesBypassEnabledPrefsKey = "QVX_AdManager_RulesBypassEnabled";
    public const string NewcomersIntertstitialCountPrefsKey = "QVX_AdConfig_NewcomersIntertstitialCount";

    private readonly AdManager adManager;
    private readonly IProxy proxy;
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    /// <summary>
    /// The last show per placement, overwritten on each new one. The two time maps and the shown
    /// count live in memory only, so cooldowns start afresh with each process.
    /// </summary>
    private readonly Dictionary<string, DateTimeWithPause> interstitialShownTimes = [];
    private readonly Dictionary<string, DateTimeWithPause> rewardedShownTimes = [];
    /// <summary>
    /// A list rather than a dictionary, so checks run in the order they were registered.
    /// </summary>
    private readonly List<KeyValuePair<string, Func<string, bool>>> interstitialRestrictions = [];
    private bool initialized;
    private int interstitialShownCount;
    /// <summary>
    /// Set only while CheckIfInterstitialAvailable runs its checks; null otherwise, and also when
    /// the opportunity has no ad unit.
    /// </summary>
    private AdInfo? interstitialAdInfo;
    /// <summary>
    /// Filled only when null, so a generator set through ProbabilityRandom before Init is kept.
    /// </summary>
    private Random? probabilyCheckRandom;

    public AdsConfigManager(AdManager adManager)
    {
        this.adManager = adManager;
        proxy = adManager.Proxy;
    }

    /// <summary>
    /// Not null at any time: a default record stands in until remote configuration arrives.
    /// </summary>
    public AdsConfig Config { get; private set; } = new();

    /// <summary>Whether the current record came from remote config (else it is the default-built one).</summary>
    public bool HasConfig { get; private set; }

    public string? NetworkThatShowedLastImpression { get; private set; }

    /// <summary>
    /// Kept in stored settings, so it goes on across restarts; each change is saved at once. It is
    /// raised per check that reaches the restrictions, whether or not an ad shows.
    /// </summary>
    public int NewcomersIntertstitialCount
    {
        get => StoredSettings.GetInt(NewcomersIntertstitialCountPrefsKey);
        private set
        {
            StoredSettings.SetInt(NewcomersIntertstitialCountPrefsKey, value);
            StoredSettings.Save();
        }
    }

    /// <summary>
    /// Only a stored 1 means on; any other number leaves the rules in force.
    /// </summary>
    public static bool RulesBypassEnabled
    {
        get => StoredSettings.GetInt(RulesBypassEnabledPrefsKey) == 1;
        set => StoredSettings.SetInt(RulesBypassEnabledPrefsKey, value ? 1 : 0);
    }

    /// <summary>Makes a test's probability draws repeatable.</summary>
    internal Random ProbabilityRandom
    {
        set => probabilyCheckRandom = value;
    }

    /// <summary>
    /// The guard makes repeated calls harmless; a second pass would subscribe the handlers again.
    /// </summary>
    public void Init()
    {
        if (initialized)
            return;
        probabilyCheckRandom ??= Runtime.Current.Service<SharedRandom>().Generator;
        proxy.RemoteConfig.Updated += UpdateConfig;
        // Called directly as well as on the event, because the remote configuration may already be
        // present and would then raise no event now.
        UpdateConfig();
        RegisterInterstitialRestriction("newcomers_result", CheckNewcomersRestrictions);
        RegisterInterstitialRestriction("frequency_result", CheckFrequencyRestrictions);
        RegisterInterstitialRestriction("probability_result", CheckProbabilityRestrictions);
        RegisterInterstitialRestriction("interstitial_cpm_result", CheckInterstitialCpmRestriction);
        RegisterInterstitialRestriction("newcomers_cpm_result", CheckNewcomersCpmRestriction);
        adManager.InterstitialWasShown += args => InterstitialShown(args.Placement, LastNetwork(args));
        adManager.RewardedVideoWasShown += args => RewardedVideoShown(args.Placement, LastNetwork(args));
        initialized = true;
    }

    /// <summary>
    /// Takes the last ad of the show, so the network cooldown follows the one seen most recently;
    /// null when the show carried no ads.
    /// </summary>
    private static string? LastNetwork(AdWasShownEventArgs args) => args.Ads.Count > 0 ? args.Ads[^1].NetworkName : null;

    /// <summary>
    /// Replaces the whole record. Checks read Config afresh, so new rules apply from the next
    /// check, while show times and counts are kept.
    /// </summary>
    public void UpdateConfig()
    {
        var remote = proxy.RemoteConfig.AdsConfig;
        HasConfig = remote is not null;
        Config = remote ?? new AdsConfig();
        logger.Verbose?.Log("[QVXSDK][Ads] AdsConfig:\n " + JSON.Serialize(Config, true));
    }

    /// <summary>
    /// Only tells whether the configuration admits the placement; no restriction is run and nothing
    /// is counted. Without a placement map, each one is enabled.
    /// </summary>
    public bool PlacementEnabled(InterstitialPlacement placement) =>
        Config.Placements is null || Config.Placements.ContainsKey(placement.Id) || placement.Id == Placements.InterstitialAlwaysShow.Id;

    /// <summary>
    /// Registering an existing key swaps the check in place and keeps its position, so a host can
    /// replace a built-in rule. The key also names the result in the "Ad_Check" payload.
    /// </summary>
    public void RegisterInterstitialRestriction(string analyticsKey, Func<string, bool> check)
    {
        var index = interstitialRestrictions.FindIndex(p => p.Key == analyticsKey);
        var entry = new KeyValuePair<string, Func<string, bool>>(analyticsKey, check);
        if (index >= 0)
            interstitialRestrictions[index] = entry;
        else
            interstitialRestrictions.Add(entry);
    }

    public void UnregisterInterstitialRestriction(string analyticsKey) => interstitialRestrictions.RemoveAll(p => p.Key == analyticsKey);

    /// <summary>
    /// Works from the cheapest decision down: bypass, missing map, unlisted placement, then the
    /// restrictions. The early exits leave the newcomers count alone, and only the bypass among
    /// them sends an event.
    /// </summary>
    public bool CheckIfInterstitialAvailable(AdOpportunity opportunity)
    {
        var p = opportunity.Placement;
        logger.Info?.Log("[QVXSDK][Ads] Checking restriction rules for placement \"" + p + "\"");
        var bypass = RulesBypassEnabled;
        if (bypass || p == Placements.InterstitialAlwaysShow.Id)
        {
            logger.Info?.Log(bypass ? "[QVXSDK][Ads] Restriction rules disabled -> True" : "[QVXSDK][Ads] Debug always show placement -> True");
            proxy.Analytics.SendAdEvent(AnalyticEvents.AdCheck, new Dictionary<string, object?> { ["debug_always_pass"] = true });
            return true;
        }
        if (Config.Placements is null)
        {
            logger.Info?.Log("[QVXSDK][Ads] Config.Placements is null -> True");
            return true;
        }
        if (!Config.Placements.ContainsKey(p))
        {
            logger.Warning?.Log("[QVXSDK][Ads] No configuration for placement \"" + p + "\" -> False");
            return false;
        }
        var unit = opportunity.AdUnit;
        // The candidate's ad must be in place before the loop, as the two cpm checks read it from
        // the field and not from a parameter.
        interstitialAdInfo = unit?.AdInfo;
        // Raised before the checks, which rely on the first one seeing 1, and not taken back if
        // the show is refused.
        NewcomersIntertstitialCount++;
        var payload = new Dictionary<string, object?>();
        var result = true;
        try
        {
            // Iterates over a copy, so a check may register or remove restrictions without
            // breaking the loop.
            foreach (var (key, check) in interstitialRestrictions.ToList())
            {
                var passed = check(p);
                payload[key] = passed;
                // Does not stop at the first failure, so the event reports the result of each
                // restriction.
                result &= passed;
            }
        }
        finally
        {
            // Cleared even if a check throws, so a later reader cannot mistake this ad for a
            // current candidate.
            interstitialAdInfo = null;
        }
        // Written after the check results, so these names win over a restriction registered under
        // the same key.
        payload["placement"] = p;
        payload["placement_id"] = p;
        payload["date_time"] = Time.UtcNow.ToString(CultureInfo.InvariantCulture);
        payload["show_ad"] = result;
        payload["funnel_id"] = unit?.FunnelId;
        payload["ad_opportunity_id"] = opportunity.Id;
        payload["count"] = adManager.Stats.Runtime.InterstitialOpportunityCount;
        payload["ad_unit_loaded"] = unit?.IsLoaded ?? false;
        proxy.Analytics.SendAdEvent(AnalyticEvents.AdCheck, payload);
        logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads] Final rules result for placement \"{0}\" -> {1}", p, result));
        return result;
    }

    /// <summary>The check in progress sees its candidate's ad here (absent without a candidate).</summary>
    internal AdInfo? CandidateAd => interstitialAdInfo;

    /// <summary>
    /// To be called before the ad opens: it lengthens a growing cooldown by one step and takes new
    /// snapshots of all custom counters, so count-based rules start again from 0. Unlisted
    /// placements change nothing.
    /// </summary>
    public void InterstitialWillBeShown(string? adUnitId, string? placement)
    {
        if (!IsListed(placement))
            return;
        interstitialShownCount++;
        adManager.CustomCounters.ResetCustomCounters();
    }

    /// <summary>
    /// Stamps the time once the show is over, so the cooldown does not include the ad's own length.
    /// </summary>
    public void InterstitialShown(string? placement, string? networkName)
    {
        if (!IsListed(placement))
            return;
        interstitialShownTimes[placement!] = DateTimeWithPause.UtcNow;
        NetworkThatShowedLastImpression = networkName;
    }

    /// <summary>
    /// Needs only a placement map, not a listed placement, since "any_rv" rules count rewarded
    /// videos from each placement.
    /// </summary>
    public void RewardedVideoShown(string? placement, string? networkName)
    {
        if (Config.Placements is null || placement is null)
            return;
        rewardedShownTimes[placement] = DateTimeWithPause.UtcNow;
        NetworkThatShowedLastImpression = networkName;
        // Only counters named by custom rules that ask for a reset after rewarded videos get a new
        // snapshot; the rest keep theirs until the next interstitial.
        UpdateFrequencyRestrictionsCustomCounters(rule => rule.ResetTimerAfterRewardedVideo);
    }

    private bool IsListed(string? placement) => placement is not null && Config.Placements is { } map && map.ContainsKey(placement);

    /// <summary>
    /// Walks the rules of all placements, not just the one shown. Counters are shared by key, so a
    /// new snapshot also affects other rules that name the same key.
    /// </summary>
    private void UpdateFrequencyRestrictionsCustomCounters(Func<Rule, bool> selector)
    {
        foreach (var entry in Config.Placements?.Values ?? Enumerable.Empty<PlacementConfig>())
        {
            var frequency = entry.Restrictions?.FrequencyRestrictions;
            if (frequency is null)
                continue;
            foreach (var group in frequency.Groups ?? [])
            {
                foreach (var rule in group?.Rules ?? [])
                {
                    if (rule?.Type == RuleTypeCustom && selector(rule) && rule.Key is not null)
                        adManager.CustomCounters.UpdateCustomCounter(rule.Key);
                }
            }
        }
    }

    /// <summary>The retry delay of a slot's n-th exhausted pass: its own refresh settings, else the root's.</summary>
    public float GetRetryRequestTimeout(int retryCount, string adSlot)
    {
        // Interstitial slots are searched first, so they win if a rewarded slot has the same name.
        var settings = SlotRefresh(Config.InterstitialAdSlots, adSlot) ?? SlotRefresh(Config.RewardedAdSlots, adSlot);
        return settings is not null
            ? CalculateRetryRequestTimeout(settings.Period, settings.PeriodIncrementValue, settings.PeriodMaxValue, retryCount)
            : CalculateRetryRequestTimeout(Config.RefreshPeriod, Config.RefreshPeriodIncrementValue, Config.RefreshPeriodMaxValue, retryCount);
    }

    /// <summary>
    /// An unknown slot and a slot without refresh settings both give null, which sends the caller
    /// to the next source.
    /// </summary>
    private static RefreshSettings? SlotRefresh(AdSlotsConfig? slots, string slot) =>
        slots?.AdSlots is { } map && map.TryGetValue(slot, out var layout) ? layout?.PeriodRefreshSettings : null;

    /// <summary>
    /// Grows linearly up to the cap, with retryCount starting at 1. With period 10, increment 5 and
    /// max 30, retries 1, 2 and 5 wait 10, 15 and 30, and later ones stay at 30.
    /// </summary>
    public static float CalculateRetryRequestTimeout(float period, float increment, float max, int retryCount) =>
        Math.Min(period + increment * (retryCount - 1), max);
}
