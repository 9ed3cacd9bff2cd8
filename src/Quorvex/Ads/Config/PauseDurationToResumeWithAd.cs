/*
 * Carries the two bounds of a pause duration, both 0 when absent.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class PauseDurationToResumeWithAd
{
    [JsonProperty("min")]
    public float Min;

    [JsonProperty("max")]
    public float Max;
}
