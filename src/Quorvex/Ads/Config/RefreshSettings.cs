/*
 * Describes a growing refresh period; the defaults keep it constant at 20 with increment 0.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class RefreshSettings
{
    [JsonProperty("period")]
    public float Period = 20;

    [JsonProperty("period_increment_value")]
    public float PeriodIncrementValue;

    [JsonProperty("period_max_value")]
    public float PeriodMaxValue = 20;
}
