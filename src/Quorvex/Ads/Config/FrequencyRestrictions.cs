/*
 * Joins rule groups under one operator; the JSON key "rules" fills Groups.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class FrequencyRestrictions
{
    [JsonProperty("operator")]
    public string? Operator;

    [JsonProperty("rules")]
    public List<Group>? Groups;
}
