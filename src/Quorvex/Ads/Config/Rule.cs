/*
 * Holds one frequency rule in flat form: Type names the kind, and the time, count and key settings
 * of the kinds sit side by side. Nothing here checks which of them belong to the type.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class Rule
{
    [JsonProperty("type")]
    public string? Type;

    [JsonProperty("min_time_between_interstitials")]
    public float MinTimeBetweenInterstitials;

    [JsonProperty("min_time_adjustment")]
    public float MinTimeAdjustment;

    /// <summary>
    /// 1 is the neutral factor, so an absent key scales nothing.
    /// </summary>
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

    /// <summary>
    /// On unless the configuration says false, unlike the other switches here.
    /// </summary>
    [JsonProperty("reset_timer_after_interstitial")]
    public bool ResetTimerAfterInterstitial = true;

    [JsonProperty("min_time_between_interstitials_per_network")]
    public Dictionary<string, float>? MinTimeBetweenInterstitialsPerNetwork;
}
