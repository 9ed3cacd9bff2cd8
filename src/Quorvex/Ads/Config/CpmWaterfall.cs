/*
 * Lists the lines that CpmHelper.CalculateWaterfallCpm turns into floors, sorted highest first.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class CpmWaterfall
{
    [JsonProperty("lines")]
    public List<WaterfallLine>? Lines;
}
