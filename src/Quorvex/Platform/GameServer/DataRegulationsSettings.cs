using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

public sealed class DataRegulationsSettings
{
    [JsonProperty("gdpr")] public bool GDPR { get; set; }
}
