/*
 * Carries a unit's range and waterfall floor settings, either of which may be null.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class CpmFloorSettings
{
    [JsonProperty("range")]
    public CpmRange? Range;

    [JsonProperty("waterfall")]
    public CpmWaterfall? Waterfall;
}
