using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

public sealed class AttributionData
{
    [JsonProperty("appsflyer")] public AppsFlyerAttributionData? AppsFlyer { get; set; }

    [JsonProperty("adjust")] public AdjustAttributionData? Adjust { get; set; }
}
