using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Ads.Config;

/// <summary>Signals the server computed (handed on as they are) and the names the client computes itself.</summary>
public sealed class Signals
{
    [JsonProperty("server")]
    public Dictionary<string, JToken?> Server = [];

    [JsonProperty("client")]
    public List<string> Client = [];
}
