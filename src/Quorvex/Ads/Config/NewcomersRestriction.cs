/*
 * Carries the limits that hold ads back for newcomers: by session, impressions, seconds and a
 * counter named by key. Absent keys leave false, 0 or null.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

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
