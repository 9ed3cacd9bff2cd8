using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

public sealed class Config
{
    [JsonProperty("url")] public string? Url { get; set; }
}
