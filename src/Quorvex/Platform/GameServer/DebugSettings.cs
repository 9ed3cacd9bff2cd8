using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

public sealed class DebugSettings
{
    [JsonProperty("enabled")] public bool Enabled { get; set; }

    [JsonProperty("slack_config")] public SlackSettings SlackConfig { get; set; }
}
