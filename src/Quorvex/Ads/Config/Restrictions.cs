/*
 * Groups a placement's newcomer, frequency and impression rules; a null member means the
 * configuration gave none of that kind.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class Restrictions
{
    [JsonProperty("newcomers_restrictions")]
    public NewcomersRestriction? NewcomersRestrictions;

    [JsonProperty("ad_frequency_restrictions")]
    public FrequencyRestrictions? FrequencyRestrictions;

    [JsonProperty("impression_restrictions")]
    public ImpressionRestrictions? ImpressionRestrictions;
}
