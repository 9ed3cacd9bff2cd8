/*
 * Joins single rules under one operator, one level below FrequencyRestrictions.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class Group
{
    [JsonProperty("operator")]
    public string? Operator;

    [JsonProperty("rules")]
    public List<Rule>? Rules;
}
