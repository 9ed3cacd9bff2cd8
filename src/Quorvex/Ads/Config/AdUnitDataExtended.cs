/*
 * Wraps one network unit with its request limit, ranking multiplier and floor settings; absent
 * JSON members keep the initial values given here.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class AdUnitDataExtended
{
    [JsonProperty("adunit")]
    public AdUnitData? AdUnit;

    [JsonProperty("request_count_limit")]
    public int RequestLimitCount = -1;

    [JsonProperty("ranking_multiplier")]
    public float RankingMultiplier = 1;

    [JsonProperty("cpm_floor")]
    public CpmFloorSettings CpmFloor = new();
}
