using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Platform.GameServer;

public class AttributionRecord
{
    [JsonProperty("media_source")] public string? MediaSource { get; set; }

    [JsonProperty("campaign")] public string? Campaign { get; set; }

    [JsonProperty("raw")] public Dictionary<string, JToken?>? Raw { get; set; }
}
