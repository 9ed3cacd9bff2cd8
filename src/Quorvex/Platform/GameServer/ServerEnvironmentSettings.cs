using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

public sealed class ServerEnvironmentSettings
{
    [JsonProperty("ServerUrl")] public string? ServerUrl { get; set; }
}
