/*
 * Carries the minimum CPM for an impression, 0 when absent.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class ImpressionRestrictions
{
    [JsonProperty("min_cpm_value")]
    public double MinCpmValue;
}
