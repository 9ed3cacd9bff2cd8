/*
 * Gives CpmHelper the start, step and bounds of a multiplier, which it clamps between Min and Max.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

/// <summary>Multipliers of the base floor.</summary>
public sealed class CpmRange
{
    [JsonProperty("min")]
    public float Min;

    [JsonProperty("initial")]
    public float Initial;

    [JsonProperty("max")]
    public float Max;

    [JsonProperty("step")]
    public float Step;
}
