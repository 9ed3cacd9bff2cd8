using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

/// <summary>One interstitial placement's show rules; the map key is the placement id.</summary>
public sealed class PlacementConfig
{
    /// <summary>At the default 0 the probability check practically never passes.</summary>
    [JsonProperty("interstitial_probability")]
    public float InterstitialProbability;

    [JsonProperty("interstitial_back_to_back_frequency")]
    public int BackToBackFrequency = -1;

    [JsonProperty("interstitial")]
    public Restrictions? Restrictions;
}

public sealed class Restrictions
{
    [JsonProperty("newcomers_restrictions")]
    public NewcomersRestriction? NewcomersRestrictions;

    [JsonProperty("ad_frequency_restrictions")]
    public FrequencyRestrictions? FrequencyRestrictions;

    [JsonProperty("impression_restrictions")]
    public ImpressionRestrictions? ImpressionRestrictions;
}

public sealed class NewcomersRestriction
{
    [JsonProperty("first_session_only")]
    public bool FirstSessionOnly;

    [JsonProperty("block_first_impressions")]
    public int BlockFirstImpressions;

    [JsonProperty("block_first_seconds")]
    public float BlockFirstSeconds;

    [JsonProperty("timer_counts_in_background")]
    public bool TimeCountsInBackground;

    [JsonProperty("custom_counter_key")]
    public string? CustomCounterKey;

    [JsonProperty("block_custom_counter")]
    public int BlockCustomCounter;
}

public sealed class FrequencyRestrictions
{
    [JsonProperty("operator")]
    public string? Operator;

    [JsonProperty("rules")]
    public List<Group>? Groups;
}

public sealed class Group
{
    [JsonProperty("operator")]
    public string? Operator;

    [JsonProperty("rules")]
    public List<Rule>? Rules;
}

public sealed class Rule
{
    [JsonProperty("type")]
    public string? Type;

    [JsonProperty("min_time_between_interstitials")]
    public float MinTimeBetweenInterstitials;

    [JsonProperty("min_time_adjustment")]
    public float MinTimeAdjustment;

    [JsonProperty("min_time_multiplier")]
    public float MinTimeMultiplier = 1;

    [JsonProperty("min_time_min_value")]
    public float MinTimeMinValue;

    [JsonProperty("min_time_max_value")]
    public float MinTimeMaxValue;

    [JsonProperty("min_time_placements")]
    public List<string>? MinTimePlacements;

    [JsonProperty("key")]
    public string? Key;

    [JsonProperty("min_count_between_interstitials")]
    public int MinCountBetweenInterstitials;

    [JsonProperty("timer_counts_in_background")]
    public bool TimerCountsInBackground;

    [JsonProperty("reset_timer_after_rewarded_video")]
    public bool ResetTimerAfterRewardedVideo;

    [JsonProperty("reset_timer_after_interstitial")]
    public bool ResetTimerAfterInterstitial = true;

    [JsonProperty("min_time_between_interstitials_per_network")]
    public Dictionary<string, float>? MinTimeBetweenInterstitialsPerNetwork;
}

public sealed class ImpressionRestrictions
{
    [JsonProperty("min_cpm_value")]
    public double MinCpmValue;
}

/// <summary>A CPM floor that falls over the first interstitial checks.</summary>
public sealed class NewcomersCpmRestriction
{
    [JsonProperty("initial_floor")]
    public float InitialFloor;

    [JsonProperty("static_decrease")]
    public float StaticDecrease;

    [JsonProperty("multiplier_decrease")]
    public float MultiplierDecrease = 1;

    [JsonProperty("applies_for_first_n_ad_checks")]
    public int AppliesForFirstNAdChecks;
}
