/*
 * Describes one waterfall line as a type and a value.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class WaterfallLine
{
    /// <summary>
    /// Types are compared exactly and unknown ones skipped. With a base floor of 4, value 2 gives 2
    /// as fixed and 8 as multiplier.
    /// </summary>
    public const string Fixed = "fixed";
    public const string Multiplier = "multiplier";

    [JsonProperty("type")]
    public string? Type;

    [JsonProperty("value")]
    public float Value;
}
